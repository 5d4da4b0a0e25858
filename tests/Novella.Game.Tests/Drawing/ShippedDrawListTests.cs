/*
 * Runs the shipped game through GameKit and checks the draw list of a frame: canvas order, tints,
 * outlines, clips and which object lies on top at a point. AtTitle clicks past the disclaimer,
 * InPlay goes on from there to the first story line, and each test starts from one of them or from
 * a new kit. Item picks a single draw item by object path and kind. Clicks and pointer moves use
 * fixed canvas points, so they depend on the shipped layout.
 */
using Novella.Engine.Drawing;
using Novella.Engine.Input;
using Novella.Engine.Ui;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.Drawing;

/// <summary>What the player sees of the shipped game, read from its draw list.</summary>
public sealed class ShippedDrawListTests
{
    private const string FirstLine = "The first morning of the new term. The school gate is crowded.";

    private static bool Shown(GameKit kit, string screen) => StoryScreens.Of(kit.World).Get(screen)?.IsShown == true;

    /// <summary>Agrees to the disclaimer and waits for the title ring to settle.</summary>
    private static GameKit AtTitle()
    {
        var kit = new GameKit();
        kit.Tick(40);
        kit.Click(760, 828);
        Assert.True(kit.TickUntil(() => Shown(kit, "TitleUI")));
        kit.Tick(60);
        return kit;
    }

    /// <summary>New Game from the title, until the first story line is on the screen.</summary>
    private static GameKit InPlay()
    {
        var kit = AtTitle();
        kit.Click(960, 674);
        Assert.True(kit.TickUntil(() => kit.IsTextVisible(FirstLine)));
        return kit;
    }

    /// <summary>
    /// Fails on no match as well as on several. The kind is part of the key because one object can
    /// yield several items, as NewGame does with its picture and its outline.
    /// </summary>
    private static DrawItem Item(DrawList list, string path, DrawKind kind)
        => Assert.Single(list.Items, i => i.Object?.Path == path && i.Kind == kind);

    [Fact]
    public void NoTwoCanvasesOfTheShippedGameShareADrawOrder()
    {
        using var kit = new GameKit();
        kit.Tick();
        var canvases = kit.World.FindAllOfType<UiCanvas>(includeInactive: true);
        // Without this, a world with no canvases would pass, since the grouping below would find
        // nothing shared.
        Assert.True(canvases.Count > 10);
        var shared = canvases.GroupBy(c => c.DrawOrder).Where(g => g.Count() > 1)
            .Select(g => $"{g.Key}: {string.Join(", ", g.Select(c => c.Object.Path))}");
        Assert.Empty(shared);
    }

    [Fact]
    public void AtTheTitleNewGameIsOnTopWithTheFocusOutlineAndLoadIsFadedWithoutSaves()
    {
        using var kit = AtTitle();
        Assert.True(kit.IsOnTop("NewGame", 960, 674));
        var list = kit.DrawList();
        var newGame = Item(list, "TitleCanvas/TitleUI/Ring/NewGame", DrawKind.Picture);
        var outline = Item(list, "TitleCanvas/TitleUI/Ring/NewGame", DrawKind.Outline);
        Assert.Equal(newGame.Target, outline.Target);
        // Both items cover the same rectangle, so the outline must come later in the list to be
        // drawn over the picture.
        Assert.True(list.Items.ToList().IndexOf(outline) > list.Items.ToList().IndexOf(newGame));
        var load = Item(list, "TitleCanvas/TitleUI/Ring/Load", DrawKind.Picture);
        Assert.Equal(new Color(0.7f, 0.7f, 0.7f, 0.6f), load.Tint);
    }

    [Fact]
    public void ASteadyTitleFrameIsUnchangedAndItsListAllocatesNothing()
    {
        using var kit = AtTitle();
        kit.DrawList();
        kit.Tick();
        var version = kit.DrawList().Version;
        // The counter belongs to this thread, and only the DrawList call stands between its two
        // readings. The list was already read for this frame, so a repeated read is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var list = kit.DrawList();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(list.Changed);
        Assert.Equal(version, list.Version);
    }

    [Theory]
    [InlineData(Key.F4, "SettingsUI")]
    [InlineData(Key.F2, "SaveLoadUI")]
    [InlineData(Key.L, "BacklogUI")]
    public void AMenuOpenedInPlayCoversTheStageUntilEscapeClosesIt(Key key, string screen)
    {
        using var kit = InPlay();
        Assert.True(kit.IsOnTop("StoryStage", 960, 540));
        kit.Key(key);
        Assert.True(kit.TickUntil(() => Shown(kit, screen), 120));
        kit.Tick(60);
        Assert.True(kit.IsOnTop(screen, 960, 540));
        kit.Key(Key.Escape);
        // Closing is judged by what is on top at the centre, not by IsShown, so nothing of the
        // menu may still cover the stage there.
        Assert.True(kit.TickUntil(() => kit.IsOnTop("StoryStage", 960, 540), 120));
    }

    [Fact]
    public void TheLogClipsItsOldestLinesToItsMaskedView()
    {
        using var kit = InPlay();
        // Ten clicks need not give ten lines, as a click on a line still being printed only
        // completes it. More than six messages are enough to push the oldest out of the view.
        for (var i = 0; i < 10; i++)
        {
            kit.Click(960, 540);
            kit.Tick(60);
        }
        kit.Key(Key.L);
        kit.Tick(60);
        var messages = kit.DrawList().Items
            .Where(i => i.Kind == DrawKind.Text && i.Object!.Path.StartsWith("BacklogCanvas/BacklogUI/View/Content/") && i.Object.Name == "Message")
            .ToList();
        Assert.True(messages.Count > 6);
        Assert.All(messages, m => Assert.Equal(new Rect(160, 150, 1600, 860), m.Clip));
        Assert.Equal(FirstLine, messages[0].Text);
        // The oldest message stays in the list although its clip leaves nothing of it to see.
        Assert.True(messages[0].VisibleRect.IsEmpty);
        Assert.False(messages[^1].VisibleRect.IsEmpty);
    }

    [Theory]
    [InlineData(false, 0.9f)]  // under the pointer
    [InlineData(true, 0.72f)]  // held down
    public void APanelButtonIsShadedUnderThePointerAndWhilePressed(bool pressed, float shade)
    {
        using var kit = InPlay();
        // Read before the pointer reaches the button, as the base for the shade: at 0.72 a red of
        // 0.5 becomes 0.36, while alpha is unchanged.
        var normal = Item(kit.DrawList(), "ControlPanelCanvas/ControlPanelUI/Log", DrawKind.Rectangle).Tint;
        kit.MoveTo(1201, 42);
        if (pressed)
        {
            // Next holds the input of the coming frame, so both flags are set before the tick. No
            // release follows, and the button is still down when the list is read.
            kit.World.Input.Next.MousePressed[0] = true;
            kit.World.Input.Next.MouseDown[0] = true;
        }
        kit.Tick();
        var tint = Item(kit.DrawList(), "ControlPanelCanvas/ControlPanelUI/Log", DrawKind.Rectangle).Tint;
        Assert.Equal(new Color(normal.R * shade, normal.G * shade, normal.B * shade, normal.A), tint);
    }
}
