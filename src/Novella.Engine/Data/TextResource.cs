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

    /// <summary>The whole text (UTF-8, a byte-order mark removed); fails with <see cref="FileNotFoundException"/> when missing.</summary>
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

    /// <summary>UTF-8 text without its byte-order mark; bytes that are not UTF-8 read as U+FFFD.</summary>
    public static string Decode(byte[] bytes) => Encoding.UTF8.GetString(WithoutMark(bytes));

    /// <summary>
    /// UTF-8 text without its byte-order mark; <paramref name="problem"/> tells where bytes that are not UTF-8 begin
    /// (they read as U+FFFD), else it is null.
    /// </summary>
    public static string Decode(byte[] bytes, out string? problem)
    {
        problem = null;
        try { return StrictUtf8.GetString(WithoutMark(bytes)); }
        catch (DecoderFallbackException failure)
        {
            problem = $"it holds bytes that are not UTF-8 (from byte {failure.Index}); they are read as U+FFFD";
            return Decode(bytes);
        }
    }

    private static ReadOnlySpan<byte> WithoutMark(byte[] bytes)
    {
        var span = bytes.AsSpan();
        return span.Length >= 3 && span[0] == 0xEF && span[1] == 0xBB && span[2] == 0xBF ? span[3..] : span;
    }

    public override string ToString() => Name;
}
