/*
 * Checks which widget receives a pointer press when several lie under the same point. The tests
 * stack widgets on the fixture's canvas, attach small recording components, press at a point and
 * compare the counts. Between them they cover picture transparency, canvas and sibling order,
 * widgets that let the pointer through, clicks passed up to a parent, and hover. Most compare the
 * upper widget with a lower one, to show that the press was passed on and not just lost.
 */
using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class PointerHitTests
{
    /// <summary>Counts pointer presses that reach its object.</summary>
    private sealed class PressCounter : SceneComponent
    {
        public int Presses;
        public List<PointerEvent> Events = new();

        protected internal override void OnPointerPressed(PointerEvent pointer)
        {
            Presses++;
            Events.Add(pointer);
        }
    }

    /// <summary>A 2x1 picture: the left pixel has the given alpha, the right one is opaque.</summary>
    private static Picture HalfPicture(byte leftAlpha)
    {
        // Four bytes per pixel in RGBA order, so the fourth is the left pixel's alpha. Stretched
        // over a 400 wide widget, the left pixel covers x 0 to 200 and the right one 200 to 400.
        var texture = new ImageTexture(2, 1, new byte[] { 255, 255, 255, leftAlpha, 255, 255, 255, 255 });
        return Picture.Whole(texture);
    }

    /// <summary>
    /// The cases sit close to the limit: 0.9 * 255 = 229.5, which as a byte is 230, so alpha 229
    /// misses and 230 hits. Comparing with a differently rounded threshold would flip one of them.
    /// </summary>
    [Theory]
    [InlineData(227, 0.9f, false)] // 227/255 = 0.89
    [InlineData(229, 0.9f, false)] // 229/255 = 0.898
    [InlineData(230, 0.9f, true)]  // 230/255 = 0.902, what 0.9 is stored as
    [InlineData(0, 0f, true)]      // no threshold: the rectangle counts
    [InlineData(255, 1f, true)]
    public void AlphaThresholdDecidesOnThePicturesPixels(byte alpha, float threshold, bool hits)
    {
        using var ui = new UiFixture();
        var below = ui.Widget("below", 0, 0, 400, 100);
        below.Add<UiImage>();
        var belowCounter = below.Add<PressCounter>();
        var shaped = ui.Widget("shaped", 0, 0, 400, 100);
        var image = shaped.Add<UiImage>();
        image.Picture = HalfPicture(alpha);
        image.AlphaHitThreshold = threshold;
        var counter = shaped.Add<PressCounter>();

        // x 100 falls on the left pixel, the one whose alpha varies.
        ui.Press(100, 50);

        // Exactly one of the two gets the press: a miss on the shaped widget must fall through to
        // the one below.
        Assert.Equal(hits ? 1 : 0, counter.Presses);
        Assert.Equal(hits ? 0 : 1, belowCounter.Presses);
    }

    [Fact]
    public void OpaqueHalfOfAThresholdedPictureStillHits()
    {
        using var ui = new UiFixture();
        var shaped = ui.Widget("shaped", 0, 0, 400, 100);
        var image = shaped.Add<UiImage>();
        image.Picture = HalfPicture(0);
        image.AlphaHitThreshold = 0.9f;
        var counter = shaped.Add<PressCounter>();
        // The first press lands on the clear half and is not counted; the second lands on the
        // opaque half, so the first recorded event is the one at x 300.
        ui.Press(100, 50);
        ui.Press(300, 50);
        Assert.Equal(1, counter.Presses);
        Assert.Equal(new Vector2(300, 50), counter.Events[0].Position);
    }

    [Fact]
    public void LaterCanvasDrawOrderAndLaterSiblingsAreOnTop()
    {
        using var ui = new UiFixture();
        // This canvas comes from its own scene, so its draw order, and not its place among the
        // fixture's widgets, has to decide.
        var top = ui.Scene(b =>
        {
            var canvas = b.Object("Top");
            canvas.Add<UiCanvas>().DrawOrder = 5;
            return canvas;
        });
        // Created after the canvas, but in a canvas drawn below it.
        var inLowCanvas = ui.Widget("low", 0, 0, 100, 100);
        inLowCanvas.Add<UiImage>();
        var lowCounter = inLowCanvas.Add<PressCounter>();
        var first = ui.Widget("first", 0, 0, 100, 100, top);
        first.Add<UiImage>();
        var firstCounter = first.Add<PressCounter>();
        var second = ui.Widget("second", 0, 0, 100, 100, top);
        second.Add<UiImage>();
        var secondCounter = second.Add<PressCounter>();

        ui.Press(50, 50);
        Assert.Equal((0, 0, 1), (lowCounter.Presses, firstCounter.Presses, secondCounter.Presses));

        // Now this canvas lies below the fixture's, so the low widget is hit. The counts add up
        // over both presses, which is why the second widget still shows 1.
        top.Component<UiCanvas>()!.DrawOrder = -1;
        ui.Press(50, 50);
        Assert.Equal((1, 0, 1), (lowCounter.Presses, firstCounter.Presses, secondCounter.Presses));
    }

    public static TheoryData<string> Blockers => new() { "inactive", "disabled image", "no clicks", "group lets through", "masked out" };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void AWidgetThatCannotBeHitLetsThePointerThrough(string how)
    {
        using var ui = new UiFixture();
        var below = ui.Widget("below", 0, 0, 400, 400);
        below.Add<UiImage>();
        var belowCounter = below.Add<PressCounter>();
        var holder = ui.Widget("holder", 0, 0, 400, 400);
        var over = ui.Widget("over", 0, 0, 400, 400, holder);
        var image = over.Add<UiImage>();
        var counter = over.Add<PressCounter>();
        // The inactive and group cases change the holder and not the widget itself, so they also
        // show that a parent's state reaches its children.
        switch (how)
        {
            case "inactive": holder.Activate(false); break;
            case "disabled image": image.Enabled = false; break;
            case "no clicks": image.ReceivesClicks = false; break;
            case "group lets through": holder.Add<UiGroup>().ReceivesClicks = false; break;
            // The mask now spans x 200 to 400, which leaves the press at x 100 outside it.
            case "masked out": holder.Place(200, 0, 200, 400).Add<UiMask>(); break;
        }

        ui.Press(100, 100);

        Assert.Equal(0, counter.Presses);
        Assert.Equal(1, belowCounter.Presses);
    }

    [Fact]
    public void APressOnALabelReachesTheButtonAboveIt()
    {
        using var ui = new UiFixture();
        var button = ui.Button("button", 0, 0, 400, 100);
        var label = ui.Widget("label", 0, 0, 400, 100, button.Object);
        // The label must take clicks itself, or the press would pass through it to the button's
        // own image and the test would prove nothing. As the topmost hit has no click handler, the
        // click goes up to its parent, the button.
        label.Add<UiText>().ReceivesClicks = true;
        var clicks = 0;
        button.Clicked.Subscribe(() => clicks++);
        ui.Click(10, 10);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFullScreenBlockerStopsClicksOnWidgetsBelowIt()
    {
        using var ui = new UiFixture();
        var button = ui.Button("button", 0, 0, 400, 100);
        var clicks = 0;
        button.Clicked.Subscribe(() => clicks++);
        var blocker = ui.Widget("blocker", 0, 0, 0, 0).FillCanvas();
        // A fully transparent image still blocks, because without an alpha threshold its rectangle
        // counts. Hiding a blocker by its alpha therefore does not free the widgets below; it has
        // to be deactivated, as happens further down.
        blocker.Add<UiImage>().Alpha = 0;
        ui.Click(10, 10);
        Assert.Equal(0, clicks);
        blocker.Activate(false);
        ui.Click(10, 10);
        Assert.Equal(1, clicks);
    }

    /// <summary>Records pointer enter and exit.</summary>
    private sealed class HoverLog : SceneComponent
    {
        public List<string> Seen = new();
        protected internal override void OnPointerEntered() => Seen.Add("in");
        protected internal override void OnPointerExited() => Seen.Add("out");
    }

    [Fact]
    public void EnterAndExitAreSentOnceWhenThePointerCrossesTheWidget()
    {
        using var ui = new UiFixture();
        var tile = ui.Widget("tile", 0, 0, 100, 100);
        tile.Add<UiImage>();
        var hover = tile.Add<HoverLog>();
        // 500 is outside the tile, 50 enters, 60 stays inside and sends nothing, 500 leaves, and
        // 50 enters again. Each move needs its own tick, since the position is read once a frame.
        foreach (var x in new[] { 500f, 50f, 60f, 500f, 50f })
        {
            ui.MoveTo(x, 50);
            ui.Test.Tick();
        }
        Assert.Equal(new[] { "in", "out", "in" }, hover.Seen);
    }

    [Fact]
    public void ANestedCanvasIsHitInItsOwnDrawOrder()
    {
        using var ui = new UiFixture();
        var nested = ui.Widget("nested", 0, 0, 1920, 1080);
        // With draw order 10 the nested canvas beats the outer one, although the later widget
        // would win by sibling order alone.
        nested.Add<UiCanvas>().DrawOrder = 10;
        var inNested = ui.Widget("inNested", 0, 0, 100, 100, nested);
        inNested.Add<UiImage>();
        var nestedCounter = inNested.Add<PressCounter>();
        var later = ui.Widget("later", 0, 0, 100, 100);   // later sibling in the outer canvas
        later.Add<UiImage>();
        var laterCounter = later.Add<PressCounter>();
        ui.Press(50, 50);
        Assert.Equal((1, 0), (nestedCounter.Presses, laterCounter.Presses));
    }
}
