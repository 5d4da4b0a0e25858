/*
 * Checks how story buttons and grid tiles react to real clicks, to focus and to the pointer, on a
 * bare world without a running story. The story component is added to the object that already
 * holds the UiButton, and a tick runs before the first input.
 */
using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Story.Tests.Screens;

public sealed class StoryButtonTests : IDisposable
{
    private readonly ScreenWorld w = new();

    public void Dispose() => w.Dispose();

    private sealed class CountingButton : LabeledStoryButton
    {
        public int Clicks;
        protected override void OnButtonClick() => Clicks++;
    }

    [Fact]
    public void TheClickStepRunsOnlyWhileTheComponentIsEnabledAndTheButtonClickable()
    {
        // Button returns the UiButton; going through its Object puts the counting component beside
        // it.
        var button = w.Button(w.Canvas, "Start", 960, 540).Object.Add<CountingButton>();
        w.Tick();

        w.Click(960, 540);
        button.Enabled = false;
        w.Click(960, 540);
        button.Enabled = true;
        button.Clickable = false;
        w.Click(960, 540);

        // Only the first click counts: the second met a disabled component, the third an
        // unclickable button.
        Assert.Equal(1, button.Clicks);
        Assert.False(button.UIComponent!.Interactable);
    }

    [Fact]
    public void FocusSelectsTheButtonAndATileIsSelectedWhileItHoldsTheFocus()
    {
        var labeled = w.Button(w.Canvas, "Labeled", 300, 300).Object.Add<CountingButton>();
        var tileObject = w.Button(w.Canvas, "Tile", 900, 300).Object;
        var tile = tileObject.Add<GridTile>();
        w.Tick();

        labeled.Focus();
        Assert.True(labeled.UIComponent!.IsSelected);
        Assert.False(tile.Selected);
        UiFocus.Of(w.World).Select(tile.UIComponent);
        Assert.True(tile.Selected);
    }

    [Fact]
    public void ATileClickRaisesItsEventWithTheIdAndTheHoverFadesToTheDesignerAlpha()
    {
        var obj = w.Button(w.Canvas, "Tile", 900, 300).Object;
        // The hover image covers the tile, so it takes no clicks itself and leaves them to the
        // button.
        var hover = w.Panel(obj, "Hover", 900, 300, 200, 80).Add(new UiImage { Tint = new Color(1, 1, 0, 0.4f), ReceivesClicks = false });
        var tile = obj.Add(new GridTile { hoverGraphic = hover });
        var ids = new List<string>();
        tile.Clicked.Subscribe(ids.Add);
        tile.Bind(7, null);
        w.Tick();
        Assert.Equal(0f, hover.Alpha);

        w.Click(900, 300);
        w.Tick(20);

        Assert.Equal(new[] { "7" }, ids);
        // The fade ends at the alpha of the tint, 0.4, and not at full opacity.
        Assert.Equal(0.4f, hover.Alpha, 3);
        // Moves the pointer off the tile, which fades the hover out again.
        w.World.Input.Next.PointerPosition = new System.Numerics.Vector2(10, 10);
        w.Tick(20);
        Assert.Equal(0f, hover.Alpha);
    }
}
