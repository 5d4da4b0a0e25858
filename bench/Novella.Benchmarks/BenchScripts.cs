using System.Text;
using Novella.Story.Scripts;

namespace Novella.Benchmarks;

/// <summary>Scripts made for measuring: a scene waiting on a text line, and long stories for skipping and parsing.</summary>
internal static class BenchScripts
{
    /// <summary>A scene of the demo story that ends waiting for the player on a text line.</summary>
    public static StoryScript Waiting()
        => ScriptParser.Parse("BenchWaiting", string.Join("\n",
            "@back classroom",
            "@char Devu.casual.front",
            "@set day=\"Monday\"",
            "Devu: The bell has not rung yet. Sit down, we have a few minutes.",
            "Devu: This line waits for the player."));

    /// <summary>A story of the given number of lines: text lines with a command every fifth line.</summary>
    public static string Long(int lines)
    {
        var text = new StringBuilder();
        text.AppendLine("# start");
        for (var i = 1; i < lines; i++)
        {
            if (i % 10 == 0) text.AppendLine($"@set counter+=1");
            else if (i % 5 == 0) text.AppendLine($"@char Devu.casual.{(i % 2 == 0 ? "front" : "side")}");
            else text.AppendLine($"Devu: Line {i} of the long story, with a few more words to print \"quoted\".");
        }
        return text.ToString();
    }
}
