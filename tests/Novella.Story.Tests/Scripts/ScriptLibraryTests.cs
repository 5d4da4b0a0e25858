/*
 * Checks that a long script is parsed in slices across frames and then kept by the library, and
 * that text is split into lines correctly.
 */
using Novella.Story.Scripts;
using Novella.Story.Stage;

namespace Novella.Story.Tests.Scripts;

public sealed class ScriptLibraryTests
{
    [Fact]
    public void ALongScriptIsReadASliceAFrameThenPlaysAndIsKept()
    {
        using var t = new StoryTestWorld();
        var lines = Enumerable.Range(1, 25_000).Select(i => $"Narrator: Line number {i} of a long script.").ToArray();
        t.Script("Long", lines);
        var library = t.Services.Get<ScriptLibrary>();
        Task<StoryScript?> load = null!;
        t.Run(() => load = library.Load("Long"));
        Assert.False(load.IsCompleted);
        // Play is asked for while the load is still running; it has to wait for the script and
        // start once that is ready.
        t.Play("Long");
        // The first slice is read at once, one more on each later frame.
        var slices = (25_000 + ScriptLibrary.ParseLinesPerFrame - 1) / ScriptLibrary.ParseLinesPerFrame;
        Assert.True(slices > 2);
        // Load has read one slice already, so after slices - 2 frames one is left, and the next
        // frame completes the task. With 3 slices that is 1 frame, then 1 more.
        t.Tick(slices - 2);
        Assert.False(load.IsCompleted);
        t.Tick();
        Assert.True(load.IsCompletedSuccessfully);
        t.Tick(2);
        Assert.True(t.Player.IsWaitingForInput);
        var script = library.LoadNow("Long");
        Assert.Equal(25_000, script!.Lines.Count);
        Assert.Equal("Line number 1 of a long script.", t.Services.Get<PrinterCast>().Default.Message);
        // The player and LoadNow hold the same object, so the script was not parsed a second time.
        Assert.Same(script, t.Player.CurrentScript);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void ParsingSplitsLinesOnEveryLineEndAndKeepsTheLastEmptyLine()
    {
        // \r\n counts as one line end, \r and \n alone as one each, and the text after the final
        // \n is an empty line of its own.
        Assert.Equal(new[] { "a", "b", "c", "", "d", "" }, ScriptParser.SplitLines("a\r\nb\rc\n\nd\n"));
        Assert.Equal(new[] { "" }, ScriptParser.SplitLines(""));
    }
}
