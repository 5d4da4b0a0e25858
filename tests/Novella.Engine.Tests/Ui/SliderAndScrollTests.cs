/*
 * Checks sliders and scroll views by setting their values from code and by dragging, arrow keys,
 * wheel and clicks. Positions are compared in canvas units, which equal screen pixels in the
 * fixture's 1920x1080 screen.
 */
using Novella.Engine.Input;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class SliderAndScrollTests
{
    [Fact]
    public void SliderValueStaysInRangeAndSizesItsFill()
    {
        using var ui = new UiFixture();
        var obj = ui.Widget("slider", 0, 0, 400, 20);
        var fill = ui.Widget("fill", 0, 0, 400, 20, obj).Add<UiImage>();
        var slider = obj.Add<UiSlider>();
        slider.Fill = fill;
        var seen = new List<float>();
        slider.Changed.Subscribe(seen.Add);

        slider.Value = 0.25f;
        slider.Value = 0.25f;
        slider.Value = 3f;
        slider.Value = -1f;

        // The repeated 0.25 raises nothing, while 3 and -1 are clamped to 1 and 0 before they are
        // announced.
        Assert.Equal(new[] { 0.25f, 1f, 0f }, seen);
        slider.Value = 0.5f;
        Assert.Equal(200f, fill.Transform.Size.X);
    }

    [Fact]
    public void DraggingAndArrowKeysMoveTheSlider()
    {
        using var ui = new UiFixture();
        var obj = ui.Widget("slider", 100, 0, 400, 20);
        obj.Add<UiImage>();
        var slider = obj.Add<UiSlider>();
        slider.Max = 10;
        // The slider spans x 100 to 500, so 200 is a quarter of the way, 2.5 of 10, and 400 gives
        // 7.5.
        ui.Press(200, 10);
        Assert.Equal(2.5f, slider.Value);
        ui.MoveTo(400, 10);
        ui.Test.Tick();
        Assert.Equal(7.5f, slider.Value);
        ui.Release(400, 10);
        // The press has selected the slider, so the arrow key reaches it and adds 1 at this range.
        ui.Key(Key.Right);
        Assert.Equal(8.5f, slider.Value);
    }

    [Fact]
    public void VerticalPositionPlacesTheContentAndTheMaskClipsIt()
    {
        using var ui = new UiFixture();
        var view = ui.Widget("view", 0, 100, 400, 300);
        view.Add<UiImage>();
        view.Add<UiMask>();
        // Content of 1300 in a view of 300 can move 1000 units. Position 1 is the top, so 0 puts
        // the content's top at 100 - 1000 = -900.
        var content = ui.Widget("content", 0, 100, 400, 1300, view);
        var scroll = view.Add<UiScrollView>();
        scroll.Content = content.Transform;

        scroll.VerticalPosition = 1;
        Assert.Equal(100f, content.Transform.WorldRect.TopLeft.Y, 0.001f);
        scroll.VerticalPosition = 0;
        Assert.Equal(-900f, content.Transform.WorldRect.TopLeft.Y, 0.001f);
        scroll.VerticalPosition = 0.5f;
        Assert.Equal(-400f, content.Transform.WorldRect.TopLeft.Y, 0.001f);
        scroll.VerticalPosition = 7;
        Assert.Equal(1f, scroll.VerticalPosition);

        // The wheel scrolls while the pointer is over the view: 60 units of the 1000 the content can move.
        scroll.VerticalPosition = 1;
        ui.MoveTo(200, 200);
        ui.Next.Wheel = -1;
        ui.Test.Tick();
        Assert.Equal(0.94f, scroll.VerticalPosition, 0.0001f);

        // A row 1000 units below the content's top: in the view at the bottom, under the view (masked) half way.
        scroll.VerticalPosition = 1;
        var button = ui.Button("row", 0, 1100, 400, 100, content);
        var clicks = 0;
        button.Clicked.Subscribe(() => clicks++);
        scroll.VerticalPosition = 0;
        ui.Click(50, 150);
        scroll.VerticalPosition = 0.5f;
        // Half way, the row lies at y 600 to 700, so this click is on it, but the view's mask ends
        // at 400.
        ui.Click(50, 650);
        Assert.Equal(1, clicks);
    }
}
