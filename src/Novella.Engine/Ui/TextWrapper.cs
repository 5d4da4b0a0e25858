namespace Novella.Engine.Ui;

/// <summary>Breaks text into lines that fit a width, at spaces; explicit line breaks are kept and a word longer than the width gets a line of its own.</summary>
public static class TextWrapper
{
    /// <summary>The lines of the text; <paramref name="measure"/> gives a string's width in the same units as <paramref name="width"/>.</summary>
    public static List<string> Wrap(string text, float width, bool wrap, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap || width <= 0) { lines.Add(paragraph); continue; }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(candidate) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }
}
