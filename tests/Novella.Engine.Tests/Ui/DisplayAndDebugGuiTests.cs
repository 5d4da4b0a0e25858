/*
 * Tests the headless display and the debug overlay drawn over it. DisplayScreen keeps the size and
 * mode it is given, and DebugGui.Run calls OnDebugGui on the components and returns the text boxes
 * they asked for, scaled to the screen.
 */
using System.Numerics;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class DisplayAndDebugGuiTests
{
    private sealed class Console : SceneComponent
    {
        /// <summary>
        /// Makes the overlay throw before it sets a scale or adds a box.
        /// </summary>
        public bool Fail;

        protected internal override void OnDebugGui(DebugGuiContext context)
        {
            if (Fail) throw new InvalidOperationException("overlay broke");
            var screen = DisplayScreen.Of(World);
            var gui = DebugGui.Of(World);
            gui.Scale = new Vector3(screen.Width / 1200f, screen.Height / 800f, 1);
            gui.TextBox(new Rect(10, 10, 540, 370), "*begin log");
        }
    }

    [Fact]
    public void TheHeadlessScreenAppliesSizesAndModes()
    {
        using var t = new TestWorld();
        var screen = DisplayScreen.Of(t.World);
        Assert.Equal((1920, 1080), (screen.Width, screen.Height));
        // The sizes are ordered by area, so the last entry used below is the largest.
        Assert.Equal(screen.Sizes.OrderBy(s => s.Width * s.Height), screen.Sizes);

        screen.Apply(screen.Sizes[^1].Width, screen.Sizes[^1].Height, DisplayMode.BorderlessFullScreen);
        screen.Apply(1280, 720, DisplayMode.BorderlessFullScreen);
        // Changing the mode alone must keep the 1280 by 720 size applied before.
        screen.Mode = DisplayMode.Windowed;

        Assert.Equal((1280, 720, DisplayMode.Windowed), (screen.Width, screen.Height, screen.Mode));
        Assert.Throws<ArgumentOutOfRangeException>(() => screen.Apply(0, 720, DisplayMode.Windowed));
    }

    [Fact]
    public void TextBoxesAreScaledToTheScreenAndAFailingOverlayIsLogged()
    {
        using var t = new TestWorld();
        var obj = t.World.CreateObject("console");
        obj.Add<Console>().Fail = true;
        // Stands beside the failing overlay on the same object, and its box must still be drawn.
        obj.Add<Console>();
        var boxes = DebugGui.Of(t.World).Run(t.World);
        var box = Assert.Single(boxes);
        // The scale is 1920 / 1200 = 1.6 across and 1080 / 800 = 1.35 down, so x is 10 * 1.6 = 16
        // and the height 370 * 1.35 = 499.5.
        Assert.Equal(new Rect(16, 13.5f, 864, 499.5f), box.ScreenRect);
        Assert.Equal("*begin log", box.Text);
        Assert.Contains(t.Errors, e => e.Contains("OnDebugGui"));
        // The scale set by an overlay does not outlast the run.
        Assert.Equal(Vector3.One, DebugGui.Of(t.World).Scale);
    }
}
