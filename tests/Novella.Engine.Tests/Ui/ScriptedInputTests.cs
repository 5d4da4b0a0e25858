/*
 * Checks the small script language that replays input by frame number. The first tests parse text
 * into steps and look at their order, or at the message for a bad line. The others play a script
 * against a fixture: each loop turn applies one frame's steps to the pending snapshot and then
 * ticks the world, in that order, so the steps count in that same frame.
 */
using System.Numerics;
using Novella.Engine.Input;
using Novella.Engine.Media;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class ScriptedInputTests
{
    /// <summary>
    /// A click is a press on its frame and a release one frame later, and a hold or key with a
    /// frame count K ends K frames on: 2 + 10 = 12. Steps are sorted by frame, not by line. Typed
    /// text loses its outer spaces but keeps the inner ones.
    /// </summary>
    [Theory]
    [InlineData("frame 3 click 10 20", "3 Press 10,20 b0|4 Release 10,20 b0")]
    [InlineData("frame 3 rightclick 10 20", "3 Press 10,20 b1|4 Release 10,20 b1")]
    [InlineData("frame 2 hold 5 6 frames 10", "2 Press 5,6 b0|12 Release 5,6 b0")]
    [InlineData("frame 1 key KeypadPlus", "1 KeyDown KeypadPlus|2 KeyUp KeypadPlus")]
    [InlineData("frame 4 key LeftControl frames 30", "4 KeyDown LeftControl|34 KeyUp LeftControl")]
    [InlineData("frame 9 keyup A\nframe 2 keydown A", "2 KeyDown A|9 KeyUp A")]
    [InlineData("frame 7 wheel -1.5", "7 Wheel -1.5")]
    [InlineData("frame 8 type  two  words ", "8 Type \"two  words\"")]
    [InlineData("# comment\n\nframe 9 screenshot out/a b.png", "9 Screenshot \"out/a b.png\"")]
    [InlineData("frame 5 move 1 2\nframe 4 press 3 4", "4 Press 3,4 b0|5 Move 1,2 b0")]
    public void LinesBecomeStepsInFrameOrder(string text, string expected)
    {
        var steps = InputScript.Parse(text).Steps.Select(Describe);
        Assert.Equal(expected, string.Join("|", steps));
    }

    /// <summary>
    /// The last arm prints a button for a move as well, which is why that expected text ends in b0.
    /// </summary>
    private static string Describe(InputStep s) => s.Kind switch
    {
        InputStepKind.KeyDown or InputStepKind.KeyUp => $"{s.Frame} {s.Kind} {s.Key}",
        InputStepKind.Wheel => $"{s.Frame} {s.Kind} {s.Amount}",
        InputStepKind.Type or InputStepKind.Screenshot => $"{s.Frame} {s.Kind} \"{s.Text}\"",
        _ => $"{s.Frame} {s.Kind} {s.Point.X},{s.Point.Y} b{s.Button}",
    };

    /// <summary>
    /// Key 5 is listed because .NET's enum parsing accepts plain numbers, so a parser has to refuse
    /// them itself. The two-line case shows that the reported number is that of the bad line.
    /// </summary>
    [Theory]
    [InlineData("click 1 2", 1, "frame N")]
    [InlineData("frame 0 click 1 2", 1, "counted from 1")]
    [InlineData("frame 1 click 1", 1, "needs more")]
    [InlineData("frame 1 key Bogus", 1, "unknown key")]
    [InlineData("frame 1 key 5", 1, "unknown key")]
    [InlineData("frame 1 keydown Nope", 1, "unknown key")]
    [InlineData("frame 1 keyup", 1, "needs more")]
    [InlineData("frame 1 key A for 3", 1, "key KEY frames K")]
    [InlineData("frame 1 key A frames 0", 1, "at least one frame")]
    [InlineData("frame 1 click 1 2\nframe x click 1 2", 2, "whole number")]
    [InlineData("frame 1 jump", 1, "unknown command")]
    [InlineData("frame 1 hold 1 2 for 3", 1, "frames K")]
    public void ABadLineIsRejectedWithItsNumber(string text, int line, string reason)
    {
        var failure = Assert.Throws<FormatException>(() => InputScript.Parse(text));
        Assert.Contains($"line {line}", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void AScriptedClickInCanvasUnitsReachesAButtonInASmallerWindow()
    {
        using var ui = new UiFixture();
        DisplayScreen.Of(ui.World).Apply(1280, 720, DisplayMode.Windowed);
        var button = ui.Button("b", 900, 500, 100, 100);
        var clicks = 0;
        button.Clicked.Subscribe(() => clicks++);
        var input = new ScriptedInput(InputScript.Parse("frame 1 click 950 550\nframe 2 screenshot x.png"));
        // The 1920 wide canvas fits this window at a scale of 1280 / 1920 = 2/3, so the scripted
        // point 950, 550 becomes about 633.3, 366.7 in window pixels.
        var window = CanvasPlacement.Fit(new Rect(0, 0, 1280, 720));
        var shots = new List<string>();
        for (var frame = 1; frame <= 3; frame++)
        {
            // Applying a frame also answers the screenshot names due on it, so they are gathered
            // over the whole run.
            shots.AddRange(input.Apply(frame, ui.Next, window));
            ui.Test.Tick();
        }
        Assert.Equal(1, clicks);
        Assert.Equal(new[] { "x.png" }, shots);
        Assert.Equal(new Vector2(950, 550) * (1280f / 1920f), ui.World.Input.PointerPosition);
    }

    [Fact]
    public void AScriptedKeyStaysHeldInTheWorldsInputUntilItsKeyUp()
    {
        using var ui = new UiFixture();
        // Control is held on frames 2 to 4; Shift goes down on 4 and up on 6, so it is held on 4
        // and 5. They overlap on frame 4 alone.
        var input = new ScriptedInput(InputScript.Parse("frame 2 keydown LeftControl\nframe 4 key LeftShift frames 2\nframe 5 keyup LeftControl"));
        var window = CanvasPlacement.Fit(new Rect(0, 0, 1920, 1080));
        var seen = new List<string>();
        for (var frame = 1; frame <= 7; frame++)
        {
            input.Apply(frame, ui.Next, window);
            ui.Test.Tick();
            var raw = ui.World.Input;
            // One mark per state: p for the frame Control goes down, C while it is held, S while
            // Shift is held, and a dash for a key that is up.
            seen.Add($"{(raw.KeyPressedThisFrame(Key.LeftControl) ? "p" : "")}{(raw.KeyHeld(Key.LeftControl) ? "C" : "-")}{(raw.KeyHeld(Key.LeftShift) ? "S" : "-")}");
        }
        Assert.Equal(new[] { "--", "pC-", "C-", "CS", "-S", "--", "--" }, seen);
    }
}
