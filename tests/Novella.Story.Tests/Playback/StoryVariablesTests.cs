using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Scripts;
using Novella.Story.State;

namespace Novella.Story.Tests.Playback;

public sealed class StoryVariablesTests
{
    [Theory]
    [InlineData("day=2", "2")]
    [InlineData("day=\"Monday\"", "Monday")]
    [InlineData("day='two words'", "two words")]
    [InlineData("score+=3", "8")]
    [InlineData("score-=7", "-2")]
    [InlineData("score=score*2+1", "11")]
    [InlineData("fresh+=1", "1")]
    [InlineData("name+=\"!\"", "Devu!")]
    [InlineData("fresh+=\"x\"", "x")]
    [InlineData("flag=score>3", "true")]
    [InlineData("half=score/2", "2.5")]
    public void SetAssignsNumbersAndTexts(string assignment, string expected)
    {
        var variables = new StoryVariables();
        variables.Write("score", "5");
        variables.Write("name", "Devu");
        variables.Assign(assignment);
        var name = assignment[..assignment.IndexOfAny(new[] { '+', '-', '=' })];
        Assert.Equal(expected, variables.Read(name));
    }

    [Theory]
    [InlineData("=1")]
    [InlineData("2x=1")]
    [InlineData("a=")]
    [InlineData("a=\"open")]
    [InlineData("a=b/0")]
    [InlineData("a=\"x\"-1")]
    [InlineData("a=1 2")]
    public void BadAssignmentsFailWithAnExpressionError(string assignment)
        => Assert.Throws<ExpressionError>(() => new StoryVariables().Assign(assignment));

    [Fact]
    public void SetLinesOfAScriptChangeTheVariablesAndReportBadOnes()
    {
        using var t = new StoryTestWorld();
        t.Script("S", "@set a=1;b=a+1", "@set c=", "@set d=\"ok\"");
        t.Play("S");
        Assert.Equal(("1", "2", null, "ok"), (t.Variables.Read("a"), t.Variables.Read("b"), t.Variables.Read("c"), t.Variables.Read("d")));
        Assert.StartsWith("Script \"S\" line 2: @set failed: ", Assert.Single(t.Errors));
    }

    [Theory]
    [InlineData("(", ")", 100_000)]
    [InlineData("!", "", 100_000)]
    [InlineData("-", "", 100_000)]
    [InlineData("(", ")", StoryExpression.MaxDepth + 1)]
    public void AnExpressionNestedTooDeeplyIsRefusedWithItsScriptAndLineAndTheStoryGoesOn(string open, string close, int depth)
    {
        using var t = new StoryTestWorld();
        var nested = string.Concat(Enumerable.Repeat(open, depth)) + "1" + string.Concat(Enumerable.Repeat(close, depth));
        t.Script("S", "@set x=" + nested, "@set y=2 if:" + nested, "@set z=3");
        t.Play("S");
        Assert.Equal((null, null, "3"), (t.Variables.Read("x"), t.Variables.Read("y"), t.Variables.Read("z")));
        Assert.Collection(t.Errors,
            e => Assert.StartsWith("Script \"S\" line 1: @set failed: ", e),
            e => Assert.StartsWith("Script \"S\" line 2: @set: the condition ", e));
        Assert.All(t.Errors, e => Assert.Contains($"nests deeper than {StoryExpression.MaxDepth} levels", e));
        Assert.All(t.Errors, e => Assert.InRange(e.Length, 0, 300));
    }

    [Fact]
    public void AnExpressionNestedToTheLimitIsComputed()
    {
        var depth = StoryExpression.MaxDepth;
        var nested = string.Concat(Enumerable.Repeat("(", depth)) + "1+1" + string.Concat(Enumerable.Repeat(")", depth));
        Assert.Equal("2", StoryExpression.Evaluate(nested, _ => null));
    }

    [Fact]
    public void GlobalVariablesOutliveAStateResetAndTheOthersDoNot()
    {
        using var t = new StoryTestWorld();
        t.Script("S", "@set g_demoCompleted=1", "@set day=2");
        t.Play("S");
        var store = t.Services.Get<GameStateStore>();
        t.Run(() => StoryTask.RunDetached(store.ResetAll(null)));
        t.Tick();
        Assert.Equal("1", t.Variables.Read("g_demoCompleted"));
        Assert.Null(t.Variables.Read("day"));
    }

    [Fact]
    public void GlobalVariablesAndSeenLinesAreKeptAcrossRunsOfTheGame()
    {
        using var t = new StoryTestWorld();
        t.Script("S", "@set g_route=\"Devu\"", "Seen line.", "Unseen line.");
        t.Play("S");
        t.Tick();
        t.Services.Get<GameStateStore>().FlushGlobalState();
        t.Restart();
        Assert.Equal("Devu", t.Variables.Read("g_route"));
        Assert.True(t.Player.Seen.Contains("S", 1));
        Assert.False(t.Player.Seen.Contains("S", 2));
    }
}
