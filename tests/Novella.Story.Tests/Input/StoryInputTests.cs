/*
 * Feeds keys, mouse buttons and the wheel into the world's next input snapshot and checks which
 * `StoryInput` channels start. A test changes `Input.Next`, then ticks so that the snapshot is
 * taken up. Most tests subscribe to every channel, so an unwanted one shows up as well as a
 * missing one. The last test follows a click on to the printed text.
 */
using System.Numerics;
using Novella.Engine.Input;
using Novella.Story.Input;

namespace Novella.Story.Tests.Input;

public sealed class StoryInputTests
{
    /// <summary>
    /// Skip is driven by a key held down, the other keys by the press itself; Cancel and Backlog
    /// can also come from the mouse.
    /// </summary>
    public static TheoryData<string, Action<InputSnapshot>> Presses => new()
    {
        { "Continue", s => s.KeysPressed.Add(Key.Space) },
        { "Continue", s => s.KeysPressed.Add(Key.Enter) },
        { "Cancel", s => s.KeysPressed.Add(Key.Escape) },
        { "Cancel", s => s.MousePressed[1] = true },
        { "Delete", s => s.KeysPressed.Add(Key.Delete) },
        { "Skip", s => s.KeysDown.Add(Key.RightControl) },
        { "AutoPlay", s => s.KeysPressed.Add(Key.A) },
        { "ToggleUI", s => s.KeysPressed.Add(Key.H) },
        { "Backlog", s => s.KeysPressed.Add(Key.L) },
        { "Backlog", s => s.Wheel = 1 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void EachInputRaisesItsChannelOnly(string channel, Action<InputSnapshot> press)
    {
        using var t = new StoryTestWorld();
        var input = t.Services.Get<StoryInput>();
        var started = new List<string>();
        foreach (var c in input.Channels) c.Started.Subscribe(() => started.Add(c.Name));
        press(t.World.Input.Next);
        t.Tick();
        Assert.Equal(channel, Assert.Single(started));
    }

    [Fact]
    public void LetterKeysRaiseNothingWhileBlockedAndADisabledChannelStaysQuiet()
    {
        using var t = new StoryTestWorld();
        var input = t.Services.Get<StoryInput>();
        var started = 0;
        foreach (var c in input.Channels) c.Started.Subscribe(() => started++);
        // Blocking covers the letters A, H and L only. Escape is not a letter, so its channel is
        // switched off separately to keep the count at 0.
        input.LettersBlocked = true;
        input.CancelChannel.Enabled = false;
        t.World.Input.Next.KeysPressed.UnionWith(new[] { Key.A, Key.H, Key.L, Key.Escape });
        t.Tick();
        Assert.Equal(0, started);
    }

    [Fact]
    public void KeysTypedIntoAFocusedTextFieldStayWithItExceptEscape()
    {
        using var t = new StoryTestWorld();
        Novella.Engine.Ui.UiInputField? field = null;
        t.Build(b =>
        {
            var canvas = b.Object("Canvas");
            canvas.Add<Novella.Engine.Ui.UiCanvas>();
            field = b.Child(canvas, "Name").Add<Novella.Engine.Ui.UiInputField>();
        });
        // The field must have the focus before the tick, or Space, Enter, Delete and the letters
        // would start their channels.
        Novella.Engine.Ui.UiFocus.Of(t.World).Select(field);
        var input = t.Services.Get<StoryInput>();
        var started = new List<string>();
        foreach (var c in input.Channels) c.Started.Subscribe(() => started.Add(c.Name));
        // Six keys and a held Control arrive in one frame, and just Escape may get through, so
        // that a player can still leave the field.
        t.World.Input.Next.KeysPressed.UnionWith(new[] { Key.A, Key.Space, Key.Enter, Key.Delete, Key.L, Key.Escape });
        t.World.Input.Next.KeysDown.Add(Key.LeftControl);
        t.Tick();
        Assert.Equal("Cancel", Assert.Single(started));
    }

    [Fact]
    public void AClickOnTheEmptyStageIsTheContinueInputAndAWheelDownIsNotTheBacklog()
    {
        using var t = new StoryTestWorld();
        t.Script("S", "First.", "Second.");
        t.Play("S");
        var backlog = 0;
        t.Services.Get<StoryInput>().BacklogChannel.Started.Subscribe(() => backlog++);
        var next = t.World.Input.Next;
        next.PointerPosition = new Vector2(640, 200);
        // The press and the downward wheel share one frame, which shows that the click works while
        // the wheel starts no backlog.
        next.MousePressed[0] = next.MouseDown[0] = true;
        next.Wheel = -1;
        t.Tick();
        // A click needs the button down in one tick and released in a later one.
        next.MouseDown[0] = false;
        next.MouseReleased[0] = true;
        t.Tick(2);
        Assert.Equal(0, backlog);
        var printer = t.Services.Get<Novella.Story.Stage.PrinterCast>().Default;
        // The first click completes the text of the current line without moving on; the second
        // click below brings the next line.
        Assert.Equal(printer.Message, printer.ShownText);
        Assert.Equal("First.", printer.Message);
        next.MousePressed[0] = next.MouseDown[0] = true;
        t.Tick();
        next.MouseDown[0] = false;
        next.MouseReleased[0] = true;
        t.Tick(2);
        Assert.Equal("Second.", printer.Message);
    }
}
