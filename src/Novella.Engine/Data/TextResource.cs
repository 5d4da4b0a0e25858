using System.Text;

namespace Novella.Engine.Data;

/// <summary>A text content file referred to by name; its text is read from the catalogue when asked.</summary>
public sealed class TextResource
{
    private readonly IContentCatalog? catalog;
    private readonly string? inline;

    public TextResource(IContentCatalog catalog, string name)
    {
        this.catalog = catalog;
        Name = name;
    }

    private TextResource(string name, string text)
    {
        Name = name;
        inline = text;
    }

    /// <summary>A resource whose text is given (tests, generated data).</summary>
    public static TextResource FromText(string name, string text) => new(name, text);

    public string Name { get; }

    public bool Exists => inline is not null || catalog!.Exists(Name);

    /// <summary>The whole text (UTF-8, or as its byte-order mark says); fails with <see cref="FileNotFoundException"/> when missing.</summary>
    public string Text
    {
        get
        {
            if (inline is not null) return inline;
            var bytes = catalog!.ReadBytes(Name) ?? throw new FileNotFoundException($"Content file \"{Name}\" is missing.", Name);
            return Decode(bytes);
        }
    }

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly UnicodeEncoding StrictUtf16 = new(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true);
    private static readonly UnicodeEncoding StrictUtf16Big = new(bigEndian: true, byteOrderMark: false, throwOnInvalidBytes: true);

    /// <summary>The text by its byte-order mark (UTF-8 without one); bytes that do not decode read as U+FFFD.</summary>
    public static string Decode(byte[] bytes) => Decode(bytes, out _);

    /// <summary>
    /// The text by its byte-order mark (UTF-8, UTF-16 little or big endian; UTF-8 without one); <paramref name="problem"/>
    /// tells where bytes that do not decode begin (they read as U+FFFD), else it is null.
    /// </summary>
    public static string Decode(byte[] bytes, out string? problem)
    {
        problem = null;
        var (strict, offset) = EncodingOf(bytes);
        try { return strict.GetString(bytes, offset, bytes.Length - offset); }
        catch (DecoderFallbackException failure)
        {
            problem = $"it holds bytes that are not {strict.WebName.ToUpperInvariant()} (from byte {offset + failure.Index}); they are read as U+FFFD";
            var lenient = Encoding.GetEncoding(strict.CodePage);
            return lenient.GetString(bytes, offset, bytes.Length - offset);
        }
    }

    private static (Encoding Strict, int Offset) EncodingOf(byte[] b)
    {
        if (b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF) return (StrictUtf8, 3);
        if (b.Length >= 2 && b[0] == 0xFF && b[1] == 0xFE) return (StrictUtf16, 2);
        if (b.Length >= 2 && b[0] == 0xFE && b[1] == 0xFF) return (StrictUtf16Big, 2);
        return (StrictUtf8, 0);
    }

    public override string ToString() => Name;
}
