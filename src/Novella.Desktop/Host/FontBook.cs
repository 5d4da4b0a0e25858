/*
 * The constructor takes the first candidate path that exists and loads it with a fixed set of
 * glyphs; when none exists or the load yields no glyphs, it logs a warning and takes the built-in
 * font. It needs an open window, because loading a font creates a GPU texture. Dispose must
 * likewise run before the window closes.
 */
using Novella.Engine.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>The text font: a TTF found on the system with the glyphs the game's texts need, else the window library's own.</summary>
public sealed class FontBook : IDisposable
{
    public const int BaseSize = 64;

    private static readonly string[] Candidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    };

    /// <summary>
    /// True only for a font loaded here from a file; the built-in font belongs to the window
    /// library and must not be unloaded by this class.
    /// </summary>
    private readonly bool owned;

    public FontBook(DebugLog log)
    {
        var path = Candidates.FirstOrDefault(File.Exists);
        if (path is not null)
        {
            var codepoints = Codepoints();
            Font = LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (Font.GlyphCount > 0)
            {
                owned = true;
                // Glyphs are rasterised once at BaseSize and scaled to other sizes when drawn, so
                // filtering smooths their edges.
                SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
                return;
            }
            log.Warning($"The font \"{path}\" could not be loaded; using the built-in font.");
        }
        else log.Warning("No TTF font found on the system (install fonts-dejavu-core); using the built-in font.");
        Font = GetFontDefault();
    }

    public Font Font { get; }

    /// <summary>Latin-1, Latin Extended-A, typographic quotes, dashes, ellipsis, bullet and the euro sign.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        // The two ranges skip the control characters 127 to 159 and give 95 and 224 glyphs; with
        // the 11 below, 330 in all.
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 383; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC });
        return list.ToArray();
    }

    public void Dispose()
    {
        if (owned) UnloadFont(Font);
    }
}
