/*
 * Pins how LogText makes text fit for one log line: Quote wraps it in quotes and escapes it, while
 * Escape leaves quotes and backslashes alone.
 */
using Novella.Engine.Diagnostics;

namespace Novella.Engine.Tests.Diagnostics;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("a \"b\" \\ c", "\"a \\\"b\\\" \\\\ c\"")]
    [InlineData("line\nbreak\ttab\r", "\"line\\nbreak\\ttab\\r\"")]
    [InlineData("\u0000\u001b[2J\u007f", "\"\\u0000\\u001B[2J\\u007F\"")]
    [InlineData("bidi \u202Eevil", "\"bidi \\u202Eevil\"")]
    [InlineData("pair 🙂 é", "\"pair 🙂 é\"")]
    public void QuoteEscapesWhatIsNotPrintable(string text, string shown) => Assert.Equal(shown, LogText.Quote(text));

    /// <summary>
    /// Attribute strings are stored as UTF-8, which cannot hold a lone surrogate, so this text
    /// stands in the method body.
    /// </summary>
    [Fact]
    public void QuoteEscapesLoneSurrogatesAndReplacementCharacters()
        => Assert.Equal("\"lone \\uDFAA and \\uFFFD\"", LogText.Quote("lone \uDFAA and \uFFFD"));

    /// <summary>
    /// The dots come after the closing quote, which tells a cut text from one that ends in dots.
    /// </summary>
    [Fact]
    public void QuoteCutsALongTextShort()
        => Assert.Equal("\"" + new string('x', LogText.MaxShown) + "\"...", LogText.Quote(new string('x', 10_000)));

    [Fact]
    public void EscapeKeepsQuotesAndBackslashesAndEscapesControls()
        => Assert.Equal("bad \"chunk\" C:\\x \\u0001\\u0002", LogText.Escape("bad \"chunk\" C:\\x \u0001\u0002"));
}
