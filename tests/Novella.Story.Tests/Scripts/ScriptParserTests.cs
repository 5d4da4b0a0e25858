/*
 * Checks the script parser line by line, then plays small scripts in a test world to see how
 * damaged files and lines are reported. The parser tests call ScriptParser directly and need no
 * world. The others add a script as text or as raw bytes, play it, tick, and read the printer, the
 * variables and the collected errors. A bad line costs just that line, while a file that is
 * refused plays nothing.
 */
using Novella.Story.Scripts;

namespace Novella.Story.Tests.Scripts;

public sealed class ScriptParserTests
{
    /// <summary>
    /// Malformed lines give the Error kind instead of throwing: a label needs one name without
    /// spaces, a command needs an unquoted name right after the @, and it takes one nameless value
    /// at most and no parameter twice.
    /// </summary>
    [Theory]
    [InlineData("", ScriptLineKind.Blank)]
    [InlineData("   ", ScriptLineKind.Blank)]
    [InlineData("; a comment", ScriptLineKind.Comment)]
    [InlineData("# Start", ScriptLineKind.Label)]
    [InlineData("#", ScriptLineKind.Error)]
    [InlineData("# two words", ScriptLineKind.Error)]
    [InlineData("@back black", ScriptLineKind.Command)]
    [InlineData("@", ScriptLineKind.Error)]
    [InlineData("@ back", ScriptLineKind.Error)]
    [InlineData("@\"back\"", ScriptLineKind.Error)]
    [InlineData("@back \"unclosed", ScriptLineKind.Error)]
    [InlineData("@back one two", ScriptLineKind.Error)]
    [InlineData("@back id:A id:B", ScriptLineKind.Error)]
    [InlineData("Devu: Hello.", ScriptLineKind.Text)]
    [InlineData("Just narration.", ScriptLineKind.Text)]
    public void EachLineKindIsRecognised(string line, ScriptLineKind kind)
        => Assert.Equal(kind, ScriptParser.ParseLine(line, 0).Kind);

    [Theory]
    [InlineData("@back black pose:front time:0.5", "back", "=black|pose=front|time=0.5")]
    [InlineData("@showUI SkipSceneUI", "showUI", "=SkipSceneUI")]
    [InlineData("@goto .Chapter2", "goto", "=.Chapter2")]
    [InlineData("@choice \"Go to the park\" goto:.park set:route=\"Devu\"", "choice", "=Go to the park|goto=.park|set=route=\"Devu\"")]
    [InlineData("@printer text:'single quoted' x:\"a \\\"b\\\" c\"", "printer", "text=single quoted|x=a \"b\" c")]
    [InlineData("@ShakeFX strength:,5 if:'day == \"2\"'", "ShakeFX", "strength=,5|if=day == \"2\"")]
    [InlineData("@set score+=1", "set", "=score+=1")]
    [InlineData("@open url:https://example.org/x", "open", "url=https://example.org/x")]
    [InlineData("@SkipSceneButton gotoAfter:End", "SkipSceneButton", "gotoAfter=End")]
    [InlineData("@say \"a:b\"", "say", "=a:b")]
    public void CommandLinesKeepTheirValuesInOrder(string line, string alias, string args)
    {
        var parsed = ScriptParser.ParseLine(line, 0);
        Assert.Equal(ScriptLineKind.Command, parsed.Kind);
        Assert.Equal(alias, parsed.Command!.Alias);
        Assert.Equal(args, string.Join("|", parsed.Command.Args.Select(a => a.Name + "=" + a.Value)));
    }

    /// <summary>
    /// Text before a colon is an author when it is one word. "It was late" has spaces and ":colon
    /// first" has nothing before the colon, so both stay narration with an empty author and their
    /// full text.
    /// </summary>
    [Theory]
    [InlineData("Devu: Hello there.", "Devu", "Hello there.")]
    [InlineData("Devu:No space.", "Devu", "No space.")]
    [InlineData("It was late: nobody came.", "", "It was late: nobody came.")]
    [InlineData(":colon first", "", ":colon first")]
    public void TextLinesSplitAnAuthorFromTheText(string line, string author, string text)
    {
        var parsed = ScriptParser.ParseLine(line, 0);
        Assert.Equal(author, parsed.Author);
        Assert.Equal(text, parsed.Text);
    }

    [Fact]
    public void LabelsAreInEffectFromTheirLineUntilTheNext()
    {
        var script = ScriptParser.Parse("S", "Before.\r\n# One\nA.\n\n# Two\nB.");
        Assert.Equal(new[] { "", "One", "One", "One", "Two", "Two" }, Enumerable.Range(0, 6).Select(script.LabelForLine));
        Assert.Equal("", script.LabelForLine(99));
        Assert.True(script.HasLabel("Two"));
        Assert.False(script.HasLabel("Three"));
        Assert.Equal(4, script.LineOfLabel("Two"));
    }

    [Fact]
    public void ABadLineIsReportedWithScriptAndLineAndTheRestStillPlays()
    {
        using var t = new StoryTestWorld();
        t.Script("Broken", "@set a=1", "@back \"open", "@set b=2");
        t.Play("Broken");
        t.Tick();
        Assert.Equal("1", t.Variables.Read("a"));
        // The command after the bad line has run, so the error did not stop the script.
        Assert.Equal("2", t.Variables.Read("b"));
        var error = Assert.Single(t.Errors);
        Assert.StartsWith("Script \"Broken\" line 2: a quoted value is not closed", error);
    }

    [Fact]
    public void AMissingScriptIsReportedAndPlaysNothing()
    {
        using var t = new StoryTestWorld();
        t.Play("Nowhere");
        t.Tick();
        Assert.False(t.Player.IsPlaying);
        Assert.Equal("Script \"Nowhere\" not found (Scripts/Nowhere.nvs).", Assert.Single(t.Errors));
    }

    /// <summary>
    /// The same line in UTF-8 and in both UTF-16 byte orders, each after its byte-order mark. The é
    /// is encoded differently in the three, so reading with the wrong encoding would change the
    /// shown text.
    /// </summary>
    public static TheoryData<byte[], string> EncodedScripts => new()
    {
        { System.Text.Encoding.UTF8.GetPreamble().Concat(System.Text.Encoding.UTF8.GetBytes("Devu: Hé.")).ToArray(), "Hé." },
        { System.Text.Encoding.Unicode.GetPreamble().Concat(System.Text.Encoding.Unicode.GetBytes("Devu: Hé.")).ToArray(), "Hé." },
        { System.Text.Encoding.BigEndianUnicode.GetPreamble().Concat(System.Text.Encoding.BigEndianUnicode.GetBytes("Devu: Hé.")).ToArray(), "Hé." },
    };

    [Theory]
    [MemberData(nameof(EncodedScripts))]
    public void AScriptIsReadByItsByteOrderMark(byte[] bytes, string shown)
    {
        using var t = new StoryTestWorld();
        t.Content.Add("Scripts/S.nvs", bytes);
        t.Play("S");
        t.Tick();
        Assert.Equal(shown, t.Services.Get<Novella.Story.Stage.PrinterCast>().Default.Message);
        Assert.Empty(t.Errors);
    }

    /// <summary>
    /// A file counts as empty when it has no bytes, just white space or just a byte-order mark.
    /// ASCII letters in UTF-16 carry a zero byte each, which is how the last case is recognised
    /// without a mark.
    /// </summary>
    public static TheoryData<byte[], string> RefusedScripts => new()
    {
        { Array.Empty<byte>(), "is empty" },
        { System.Text.Encoding.UTF8.GetBytes(" \r\n\t\n"), "is empty" },
        { System.Text.Encoding.UTF8.GetPreamble(), "is empty" },
        { System.Text.Encoding.Unicode.GetBytes("Devu: Hello."), "holds NUL characters: it is not UTF-8 text (UTF-16 without a byte-order mark?)" },
    };

    [Theory]
    [MemberData(nameof(RefusedScripts))]
    public void AnEmptyScriptOrOneThatIsNotTextIsRefusedWithAMessage(byte[] bytes, string why)
    {
        using var t = new StoryTestWorld();
        t.Content.Add("Scripts/S.nvs", bytes);
        t.Play("S");
        t.Tick();
        Assert.False(t.Player.IsPlaying);
        // The single error shows that a refused script is reported once, with no second message
        // from the player.
        Assert.Equal($"Script \"S\" (Scripts/S.nvs) {why}; nothing of it plays.", Assert.Single(t.Errors));
    }

    [Fact]
    public void BytesThatAreNotUtf8AreToldAndTheScriptPlays()
    {
        using var t = new StoryTestWorld();
        // 0xFF cannot occur in UTF-8. It stands at offset 3, after "A: ", so the message names
        // byte 3 and the text shown is the replacement character and the full stop.
        t.Content.Add("Scripts/S.nvs", new byte[] { (byte)'A', (byte)':', (byte)' ', 0xFF, (byte)'.' });
        t.Play("S");
        t.Tick();
        Assert.Equal("\uFFFD.", t.Services.Get<Novella.Story.Stage.PrinterCast>().Default.Message);
        // Looked up in the whole log, not among the errors, because the script is still played.
        Assert.Contains(t.Logged, e => e.Text == "Script \"S\" (Scripts/S.nvs): it holds bytes that are not UTF-8 (from byte 3); they are read as U+FFFD.");
    }

    [Theory]
    [InlineData("# bad\u0007label\u001b[31m red", "the label \"bad\\u0007label\\u001B[31m red\" has spaces: \"# bad\\u0007label\\u001B[31m red\"")]
    [InlineData("@goto S.\u0001\u0002", "@goto failed: Script \"S\" has no label \"\\u0001\\u0002\".")]
    public void MessagesShowTextFromAFileEscaped(string line, string end)
    {
        using var t = new StoryTestWorld();
        t.Script("S", line, "Devu: After.");
        t.Play("S");
        t.Tick();
        Assert.EndsWith(end, Assert.Single(t.Errors));
    }

    [Fact]
    public void MessagesCutALongTextFromAFileShort()
    {
        using var t = new StoryTestWorld();
        // The space before the y makes this an invalid label, so the error quotes a line of over
        // 5000 characters.
        t.Script("S", "# " + new string('x', 5000) + " y");
        t.Play("S");
        t.Tick();
        var error = Assert.Single(t.Errors);
        // The limit covers the whole message, including the script name and the reason, and the
        // closing dots show that text was cut.
        Assert.InRange(error.Length, 0, 300);
        Assert.EndsWith("...", error);
    }
}
