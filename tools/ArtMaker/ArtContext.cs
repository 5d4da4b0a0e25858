using Novella.Tools.ContentKit;
using Raylib_cs;

namespace Novella.Tools.ArtMaker;

/// <summary>Where pictures go and the fonts they are labelled with; makes one picture per call.</summary>
public sealed class ArtContext(ContentFolder content, FontLibrary fonts)
{
    public int Written { get; private set; }

    public FontLibrary Fonts => fonts;

    /// <summary>Paints a new picture of the given size and writes it under its content name.</summary>
    public void Picture(string name, int width, int height, Color background, Action<Canvas> paint)
    {
        using var canvas = new Canvas(width, height, background, fonts);
        paint(canvas);
        canvas.Save(content.PathOf(name));
        Written++;
    }

    public void Text(string name, string text)
    {
        File.WriteAllText(content.PathOf(name), text);
        Written++;
    }
}
