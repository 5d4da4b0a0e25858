/*
 * Checks how JsonCodec maps JSON text to public fields and back: key matching, defaults, refusals
 * and the exact written form. Small nested classes serve as targets, and bad input has to surface
 * as JsonReadError, whose message names the place in the document where that is tested.
 */
using System.Text;
using Novella.Engine.Data;

namespace Novella.Engine.Tests.Data;

public sealed class JsonCodecTests
{
    public sealed class Inner
    {
        public string? name;
        public int count;
    }

    /// <summary>
    /// The initial values differ from the type defaults, so a test can tell a field left alone from
    /// one that was reset. The writer test depends on the order of these fields.
    /// </summary>
    public sealed class Outer
    {
        public string? title = "initial";
        public bool flag;
        public int number = 7;
        public List<Inner>? items;
        public Inner? single;
    }

    [Fact]
    public void KeysMatchExactlyFirstThenIgnoringCase()
    {
        // The loose key comes first, so the exact one must win by its match and not by taking the
        // first. Unknown keys are skipped, nested content included.
        var o = JsonCodec.Read<Outer>("{\"TITLE\":\"loose\",\"title\":\"exact\",\"Number\":3,\"unknown\":{\"deep\":[1,2]}}")!;
        Assert.Equal("exact", o.title);
        Assert.Equal(3, o.number);
        var loose = JsonCodec.Read<Outer>("{\"TiTle\":\"loose\"}")!;
        Assert.Equal("loose", loose.title);
    }

    [Fact]
    public void MissingKeysKeepConstructionValuesAndNullGivesNull()
    {
        var o = JsonCodec.Read<Outer>("{}")!;
        Assert.Equal("initial", o.title);
        Assert.Equal(7, o.number);
        Assert.Null(o.items);
        var n = JsonCodec.Read<Outer>("{\"title\":null,\"items\":null,\"single\":null}")!;
        Assert.Null(n.title);
        Assert.Null(n.items);
    }

    /// <summary>
    /// Nothing is converted between kinds: a quoted 3 is no number, 1 is no flag and 3.5 is not cut
    /// to an int. Null fails for an int, though it is accepted for text, lists and objects.
    /// </summary>
    [Theory]
    [InlineData("{\"number\":\"3\"}")]
    [InlineData("{\"flag\":1}")]
    [InlineData("{\"items\":{}}")]
    [InlineData("{\"single\":[]}")]
    [InlineData("{\"number\":3.5}")]
    [InlineData("{\"number\":null}")]
    [InlineData("{\"title\":")]
    [InlineData("")]
    public void WrongKindsAndBrokenTextFailWithAReadingError(string text)
        => Assert.Throws<JsonReadError>(() => JsonCodec.Read<Outer>(text));

    /// <summary>
    /// The doubled backslash leaves the escape for the JSON reader to decode. A bad value is
    /// reported under its own path, a bad key under the object that holds it, hence the bare "$".
    /// </summary>
    [Theory]
    [InlineData("", "The text is empty.")]
    [InlineData(" \r\n\t", "The text is empty.")]
    [InlineData("{\"title\":\"\\uDFAA\"}", "$.title: a text or key holds a lone UTF-16 surrogate")]
    [InlineData("{\"items\":[{\"name\":\"x\\uD800\"}]}", "$.items[0].name: a text or key holds a lone UTF-16 surrogate")]
    [InlineData("{\"\\uDFAA\":1}", "$: a text or key holds a lone UTF-16 surrogate")]
    public void EmptyTextAndLoneSurrogatesFailWithAReadingErrorSayingWhy(string text, string start)
        => Assert.StartsWith(start, Assert.Throws<JsonReadError>(() => JsonCodec.Read<Outer>(text)).Message);

    public sealed class Numbers
    {
        public float single;
        public double wide;
    }

    /// <summary>
    /// The limit is that of the field's type: float ends near 3.4e38 and double near 1.8e308.
    /// Overflow must fail instead of becoming infinity.
    /// </summary>
    [Theory]
    [InlineData("{\"single\":1e39}")]
    [InlineData("{\"single\":-1e39}")]
    [InlineData("{\"wide\":1e400}")]
    [InlineData("{\"wide\":-1e309}")]
    public void NumbersBeyondTheirTypesRangeFailWithAReadingError(string text)
        => Assert.Contains("expected a finite number", Assert.Throws<JsonReadError>(() => JsonCodec.Read<Numbers>(text)).Message);

    /// <summary>
    /// No target type is involved: numbers at any depth are held to the float limit, so 3.4e38 fits
    /// and 3.5e38 does not. Broken text fails with the same error type.
    /// </summary>
    [Theory]
    [InlineData("[1,{\"a\":[2,3.4e38]}]", true)]
    [InlineData("[1,{\"a\":[2,3.5e38]}]", false)]
    [InlineData("{\"a\":-1e39}", false)]
    [InlineData("{\"a\":", false)]
    public void TheFloatRangeCheckRefusesAnyNumberBeyondIt(string text, bool fits)
    {
        var failure = Record.Exception(() => JsonCodec.CheckFloatRange(text));
        if (fits) Assert.Null(failure);
        else Assert.IsType<JsonReadError>(failure);
    }

    [Fact]
    public void NullDocumentReadsAsNull() => Assert.Null(JsonCodec.Read<Outer>("null"));

    [Fact]
    public void WriterEmitsEveryFieldInOrderOnOneLineWithNullsAndUnescapedLetters()
    {
        var o = new Outer { title = "Zoë \"q\" \\ \n", items = new List<Inner> { new() { name = null, count = 2 } } };
        var text = JsonCodec.Write(o);
        Assert.Equal("{\"title\":\"Zoë \\\"q\\\" \\\\ \\n\",\"flag\":false,\"number\":7,\"items\":[{\"name\":null,\"count\":2}],\"single\":null}", text);
        var bytes = Encoding.UTF8.GetBytes(text);
        // 0xEF is the first byte of a UTF-8 byte order mark, which the text must not begin with.
        Assert.NotEqual(0xEF, bytes[0]);
        var back = JsonCodec.Read<Outer>(text)!;
        Assert.Equal(o.title, back.title);
        Assert.Equal(2, back.items![0].count);
        Assert.Equal("[]", JsonCodec.Write(new List<Inner>()));
    }
}
