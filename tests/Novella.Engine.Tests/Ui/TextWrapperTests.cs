/*
 * Checks line breaking with a measure of one unit per character, so widths can be counted by hand.
 */
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class TextWrapperTests
{
    // Each character is one unit wide.
    private static float Width(string s) => s.Length;

    /// <summary>
    /// "one two" is exactly 7 wide and still fits. A word wider than the line stays whole.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, true, "one two|three")]
    [InlineData("one two three", 100, true, "one two three")]
    [InlineData("one two three", 3, false, "one two three")]
    [InlineData("a\nb c", 1, true, "a|b|c")]
    [InlineData("extraordinary x", 5, true, "extraordinary|x")]
    [InlineData("", 5, true, "")]
    public void LinesBreakAtSpacesToFitTheWidth(string text, float width, bool wrap, string expected)
        => Assert.Equal(expected, string.Join("|", TextWrapper.Wrap(text, width, wrap, Width)));
}
