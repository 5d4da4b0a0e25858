namespace Novella.Story.Tests.Commands;

public sealed class CommandRegistryTests
{
    private static (StoryTestWorld, ProbeRecord) World(params string[] lines)
    {
        var t = new StoryTestWorld();
        var record = new ProbeRecord();
        t.Services.Add(record);
        t.Script("S", lines);
        return (t, record);
    }

    /// <summary>
    /// Left-out parameters keep their defaults, duration 0.5 and label `none`. Names are matched
    /// without regard to case, and a blank list item counts as 0, so `strength:,5` becomes `[0,5]`.
    /// </summary>
    [Theory]
    [InlineData("@probe count:3", "3 0.5 [] none")]
    [InlineData("@probe count:3 duration:2", "3 2 [] none")]
    [InlineData("@probe first count:-1 strength:,5", "-1 0.5 [0,5] first")]
    [InlineData("@PROBE Count:7 strength:1.5,2", "7 0.5 [1.5,2] none")]
    public void OnlyTheGivenParametersAreAssigned(string line, string expected)
    {
        var (t, record) = World(line);
        // A deconstructed tuple cannot be declared with `using`, so this second variable makes
        // sure the world is disposed.
        using var _ = t;
        t.Play("S");
        // The trailing 0 is the frame: nothing has ticked, so the command ran inside `Play`.
        Assert.Equal(expected + " 0", Assert.Single(record.Runs));
        Assert.Empty(t.Errors);
    }

    /// <summary>
    /// Decimals take a point, as the comma separates list items; that is why `1,5` is refused for
    /// `duration`.
    /// </summary>
    [Theory]
    [InlineData("@probe", "Script \"S\" line 1: @probe: the required parameter \"count\" is missing.")]
    [InlineData("@probe count:many", "Script \"S\" line 1: @probe: the parameter \"count\" needs an integer, not \"many\".")]
    [InlineData("@probe count:1 duration:1,5", "Script \"S\" line 1: @probe: the parameter \"duration\" needs a decimal number, not \"1,5\".")]
    [InlineData("@probe count:1 strength:1,x", "Script \"S\" line 1: @probe: the parameter \"strength\" needs a list of decimal numbers, not \"1,x\".")]
    [InlineData("@probe count:1 colour:red", "Script \"S\" line 1: @probe: the command has no parameter \"colour\".")]
    [InlineData("@nosuch", "Script \"S\" line 1: @nosuch: no command has this name.")]
    public void ALineTheRegistryRejectsIsReportedAndPlaybackGoesOn(string line, string error)
    {
        // The valid second line proves that playback went past the rejected one.
        var (t, record) = World(line, "@probe count:9");
        using var _ = t;
        t.Play("S");
        Assert.Equal(error, Assert.Single(t.Errors));
        Assert.Equal("9 0.5 [] none 0", Assert.Single(record.Runs));
    }

    [Fact]
    public void CommandsThatAnswerDoneGoOnInTheSameFrame()
    {
        var (t, record) = World("@probe count:1", "@probe count:2", "@wait 0.25", "@probe count:3");
        using var _ = t;
        t.Tick(2);
        t.Play("S");
        Assert.Equal(new[] { "1 0.5 [] none 2", "2 0.5 [] none 2" }, record.Runs);
        t.Tick(15);
        Assert.Equal(2, record.Runs.Count);
        t.Tick(2);
        // Started on frame 2, the wait of 0.25 seconds takes 16 ticks, so the third probe runs on
        // frame 18: not yet there after 15 ticks, there after 17.
        Assert.Equal("3 0.5 [] none 18", record.Runs[2]);
    }

    [Fact]
    public void AFailingCommandIsReportedWithCommandScriptAndLine()
    {
        var (t, record) = World("; first", "@fail", "@probe count:1");
        using var _ = t;
        t.Play("S");
        Assert.Equal("Script \"S\" line 2: @fail failed: it broke", Assert.Single(t.Errors));
        Assert.Single(record.Runs);
    }

    /// <summary>
    /// A missing variable used alone reads as false and gives no error, so `!missing` is true.
    /// </summary>
    [Theory]
    [InlineData("day == 2", true)]
    [InlineData("day != 2", false)]
    [InlineData("name == \"Devu\" && day >= 2", true)]
    [InlineData("missing", false)]
    [InlineData("!missing || day < 1", true)]
    public void TheIfConditionPassesALineOverWhenFalse(string condition, bool runs)
    {
        var (t, record) = World("@set day=2", "@set name=\"Devu\"", $"@probe count:1 if:'{condition}'");
        using var _ = t;
        t.Play("S");
        Assert.Equal(runs ? 1 : 0, record.Runs.Count);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void AConditionThatCannotBeReadIsReportedAndTheLinePassedOver()
    {
        var (t, record) = World("@probe count:1 if:'day =='", "@probe count:2");
        using var _ = t;
        t.Play("S");
        Assert.StartsWith("Script \"S\" line 1: @probe: the condition \"day ==\" cannot be read:", Assert.Single(t.Errors));
        Assert.Equal("2 0.5 [] none 0", Assert.Single(record.Runs));
    }

    /// <summary>
    /// Unlike a bare name, a missing variable in a comparison is an error, even against an empty
    /// text. When both sides are missing, the left one is named.
    /// </summary>
    [Theory]
    [InlineData("missing > 1", "missing")]
    [InlineData("missing == \"\"", "missing")]
    [InlineData("day == 2 && (other + 1) >= 1", "other")]
    [InlineData("quizDevu > quizZavor", "quizDevu")]
    public void AComparisonOfAMissingVariableIsReportedWithScriptAndLineAndTheLinePassedOver(string condition, string name)
    {
        var (t, record) = World("@set day=2", $"@probe count:1 if:'{condition}'", "@probe count:2");
        using var _ = t;
        t.Play("S");
        var error = Assert.Single(t.Errors);
        Assert.StartsWith("Script \"S\" line 2: @probe: the condition ", error);
        Assert.Contains($" cannot be read: the variable \"{name}\" is not set", error);
        Assert.Equal("2 0.5 [] none 0", Assert.Single(record.Runs));
    }
}
