/*
 * Checks how a scene of canvases, widgets and sprites becomes a flat, ordered list of draw items.
 * Each test sets up a UiFixture, calls Build, and looks up items by object name and kind. The
 * builder and the list are reused between builds within a test, which the version and allocation
 * tests depend on. The expected rectangles are in screen pixels, apart from CanvasRect, which
 * stays in canvas units.
 */
using Novella.Engine.Drawing;
using Novella.Engine.Tests.Ui;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Drawing;

public sealed class DrawListTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so these two carry state from build
    /// to build but not from test to test.
    /// </summary>
    private readonly DrawListBuilder builder = new();
    private readonly DrawList list = new();

    /// <summary>
    /// Refills and returns the one shared list, so a result from an earlier call shows the newer
    /// frame after the next call. At the default 1920x1080 canvas units equal pixels.
    /// </summary>
    private DrawList Build(UiFixture ui, int width = 1920, int height = 1080)
    {
        builder.Build(ui.World, width, height, list);
        return list;
    }

    /// <summary>
    /// Fails when there is no match and also when there are several, so it proves that the object
    /// drew exactly one item of that kind.
    /// </summary>
    private static DrawItem Only(DrawList list, string name, DrawKind kind = DrawKind.Rectangle)
        => Assert.Single(list.Items, i => i.Object?.Name == name && i.Kind == kind);

    private static Picture Square(int size = 4) => Picture.Whole(new ImageTexture(size, size));

    [Fact]
    public void WorldSpritesBySortingOrderComeUnderCanvasesByDrawOrder()
    {
        using var ui = new UiFixture();
        ui.Widget("onCanvas", 0, 0, 100, 100).Add<UiImage>();
        var top = ui.World.CreateObject("TopCanvas");
        top.Add<UiCanvas>().DrawOrder = 5;
        ui.World.CreateObject("onTop", top).Place(0, 0, 100, 100).Add<UiImage>();
        // The sprites are created after both canvas images, and not in sorting order, so creation
        // order alone cannot give the expected list. The two sprites with order 2 tie and keep the
        // order in which they were created.
        foreach (var (name, order) in new[] { ("late", 2), ("early", -1), ("alsoLate", 2) })
        {
            var sprite = ui.World.CreateObject(name).Add<SpriteLayer>();
            sprite.Picture = Square();
            sprite.SortingOrder = order;
        }

        var names = Build(ui).Items.Select(i => i.Object!.Name).ToArray();

        Assert.Equal(new[] { "early", "late", "alsoLate", "onCanvas", "onTop" }, names);
        Assert.Equal(DrawItem.WorldOrder, list.Items[0].DrawOrder);
        Assert.Equal(5, list.Items[4].DrawOrder);
    }

    [Fact]
    public void AMaskClipsItsBranch()
    {
        using var ui = new UiFixture();
        var view = ui.Widget("view", 100, 100, 200, 200);
        view.Add<UiMask>();
        ui.Widget("inside", 150, 250, 100, 100, view).Add<UiImage>();
        ui.Widget("outside", 100, 400, 100, 100, view).Add<UiImage>();

        Build(ui);

        // The mask spans 100 to 300 on both axes. The inside widget spans y 250 to 350, so its
        // lower half is cut and 100x50 stays visible.
        Assert.Equal(new Rect(100, 100, 200, 200), Only(list, "inside").Clip);
        Assert.Equal(new Rect(150, 250, 100, 50), Only(list, "inside").VisibleRect);
        // This widget starts at y 400, below the mask's end at 300. It still gets an item in the
        // list, but one with an empty visible rectangle.
        Assert.True(Only(list, "outside").VisibleRect.IsEmpty);
    }

    /// <summary>
    /// The tint's alpha is the product, as in 0.5 * 0.5 = 0.25. A negative expected value is a
    /// marker for an empty list, since no real alpha is below zero.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.25f)]
    [InlineData(0f, 1f, -1f)] // nothing drawn
    public void GroupAlphaMultipliesIntoTheTint(float groupAlpha, float ownAlpha, float drawn)
    {
        using var ui = new UiFixture();
        var panel = ui.Widget("panel", 0, 0, 400, 400);
        panel.Add<UiGroup>().Alpha = groupAlpha;
        ui.Widget("child", 0, 0, 100, 100, panel).Add<UiImage>().Alpha = ownAlpha;

        Build(ui);

        // A group alpha of zero leaves the item out altogether instead of adding a fully
        // transparent one.
        if (drawn < 0) Assert.Empty(list.Items);
        else Assert.Equal(drawn, Only(list, "child").Tint.A, 4);
    }

    [Fact]
    public void ButtonsAreShadedByState()
    {
        using var ui = new UiFixture();
        var pressed = ui.Button("pressed", 0, 0);
        var disabled = ui.Button("disabled", 400, 0);
        disabled.Interactable = false;
        ui.Button("normal", 800, 0);

        // The point is the middle of the first button, which covers 200x100 from the origin. The
        // other two start at x 400 and 800 and are not touched.
        ui.Press(100, 50);
        Build(ui);

        // Being held down changes only the shade; the button still counts as interactable, which
        // sets it apart from the disabled one.
        Assert.True(pressed.IsInteractable);
        Assert.Equal(new Color(0.72f, 0.72f, 0.72f, 1f), Only(list, "pressed").Tint);
        Assert.Equal(new Color(0.7f, 0.7f, 0.7f, 0.6f), Only(list, "disabled").Tint);
        Assert.Equal(Color.White, Only(list, "normal").Tint);
    }

    [Fact]
    public void KeyboardFocusDrawsAnOutlineButPointerFocusDoesNot()
    {
        using var ui = new UiFixture();
        var button = ui.Button("button", 0, 0);
        UiFocus.Of(ui.World).Select(button);
        Build(ui);
        var outline = Only(list, "button", DrawKind.Outline);
        Assert.Equal(new Rect(0, 0, 200, 100), outline.Target);
        Assert.Equal(4f, outline.LineWidth);
        // The outline has to be the last item, because later items are drawn over earlier ones and
        // could cover it.
        Assert.Equal(list.Items.Count - 1, list.Items.ToList().IndexOf(outline));

        // The same button stays selected, so only the way it was selected can account for the
        // missing outline.
        UiFocus.Of(ui.World).SelectByPointer(button);
        Build(ui);
        Assert.DoesNotContain(list.Items, i => i.Kind == DrawKind.Outline);
    }

    [Fact]
    public void ThePictureIsFittedWhenItsAspectIsKept()
    {
        using var ui = new UiFixture();
        var image = ui.Widget("image", 0, 0, 400, 100).Add<UiImage>();
        image.Picture = Square();
        image.PreserveAspect = true;

        var item = Only(Build(ui), "image", DrawKind.Picture);

        // The 4x4 picture grows by 25 to fill the height of 100. The 300 units left over in width
        // are split evenly, which puts the left edge at 150.
        Assert.Equal(new Rect(150, 0, 100, 100), item.Target);
        Assert.Equal(new Rect(0, 0, 4, 4), item.Source);
        Assert.Same(image.Picture.Texture, item.Texture);
    }

    [Fact]
    public void TextCarriesItsLayoutScaledToTheScreen()
    {
        using var ui = new UiFixture();
        var label = ui.Widget("label", 0, 0, 400, 100).Add<UiText>();
        label.Text = "Hello";
        label.FontSize = 40;
        label.Alignment = TextAlignment.Center;

        // 960x600: the canvas is scaled by a half and letterboxed 30 pixels down.
        var item = Only(Build(ui, 960, 600), "label", DrawKind.Text);

        // The font size follows the canvas scale: 40 * 0.5 = 20.
        Assert.Equal(("Hello", 20f, TextAlignment.Center, true), (item.Text, item.FontSize, item.Alignment, item.Wrap));
        Assert.Equal(new Rect(0, 30, 200, 50), item.Target);
        // CanvasRect keeps the unscaled size, unlike Target, which is halved and moved down.
        Assert.Equal(new Rect(0, 0, 400, 100), item.CanvasRect);
        // The clip is the canvas area without the bars: 1080 * 0.5 = 540 high, with (600 - 540) /
        // 2 = 30 above it.
        Assert.Equal(new Rect(0, 30, 960, 540), item.Clip);
    }

    [Fact]
    public void OnlyAChangedFrameMovesTheVersion()
    {
        using var ui = new UiFixture();
        var widget = ui.Widget("widget", 0, 0, 100, 100);
        var image = widget.Add<UiImage>();
        image.Picture = Square();

        Build(ui);
        var version = list.Version;
        // A tick passes with nothing altered, so a version that counted builds or frames would
        // fail here.
        ui.Test.Tick();
        Build(ui);
        Assert.False(list.Changed);
        Assert.Equal(version, list.Version);

        // Only the texture's content is marked as changed; the item's place, size and texture
        // object stay the same, so comparing those alone would miss it.
        image.Picture.Texture.MarkChanged();
        Build(ui);
        Assert.True(list.Changed);
        widget.Place(10, 0, 100, 100);
        Build(ui);
        Assert.True(list.Changed);
        // Two changed builds move the version by one each, and the unchanged build in between
        // added nothing.
        Assert.Equal(version + 2, list.Version);
    }

    /// <summary>
    /// The scene mixes buttons, labels, a mask, a group, a sprite and a keyboard outline, so that
    /// each of these paths is covered by the measurement.
    /// </summary>
    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var ui = new UiFixture();
        for (var i = 0; i < 20; i++)
        {
            var button = ui.Button("button" + i, i * 50, 0, 40, 40);
            ui.Widget("label", i * 50, 0, 40, 40, button.Object).Add<UiText>().Text = "label";
        }
        var view = ui.Widget("view", 0, 500, 400, 200);
        view.Add<UiMask>();
        view.Add<UiGroup>().Alpha = 0.5f;
        ui.World.CreateObject("sprite").Add<SpriteLayer>().Picture = Square();
        UiFocus.Of(ui.World).Select(ui.World.FindByName("button3")!.Component<UiButton>());
        // Button1 spans x 50 to 90, so the pointer rests on it and a hovered button is part of the
        // frame.
        ui.MoveTo(60, 20);
        ui.Test.Tick();
        // The first builds may grow buffers and fill caches. They must run before the counter is
        // read, or their one-time allocations would be counted.
        Build(ui);
        Build(ui);

        // The counter covers the current thread only, so tests running in parallel on other
        // threads do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Build(ui);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
