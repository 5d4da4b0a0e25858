/*
 * Hands out fonts by size and weight, loading each pair on first use and keeping it for later
 * calls. The constructor checks that both files exist, so a missing font stops the tool before
 * anything is drawn.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Novella.Tools.ContentKit;

/// <summary>The TTF fonts used for labels, loaded once per size (glyphs are drawn at their loaded size).</summary>
public sealed class FontLibrary
{
    private const string Folder = "/usr/share/fonts/truetype/dejavu/";
    private readonly Dictionary<(int, bool), Font> loaded = new();
    private readonly int[] codepoints;

    public FontLibrary()
    {
        foreach (var file in new[] { Regular, Bold })
            if (!File.Exists(file)) throw new FileNotFoundException($"Font missing: {file} (apt-get install fonts-dejavu-core)");
        SetTraceLogLevel(TraceLogLevel.Error);
        // Covers 32 to 126, printable ASCII, and five more; a character used in a label must be
        // listed here to get its glyph.
        codepoints = Enumerable.Range(32, 95).Concat([0xE9, 0x2014, 0x2019, 0x2026, 0x00B7]).ToArray();
    }

    private static string Regular => Folder + "DejaVuSans.ttf";
    private static string Bold => Folder + "DejaVuSans-Bold.ttf";

    public Font Get(int size, bool bold)
    {
        if (!loaded.TryGetValue((size, bold), out var font))
        {
            font = LoadFontEx(bold ? Bold : Regular, size, codepoints, codepoints.Length);
            if (font.GlyphCount == 0) throw new InvalidOperationException($"Could not load the font at size {size}");
            loaded[(size, bold)] = font;
        }
        return font;
    }
}
