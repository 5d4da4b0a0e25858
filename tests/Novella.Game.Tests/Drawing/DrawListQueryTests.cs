using Novella.Engine.Drawing;
using Novella.Engine.Ui;
using Novella.TestKit;

namespace Novella.Game.Tests.Drawing;

/// <summary>The kit's questions about a draw list, on a few widgets of a small world.</summary>
public sealed class DrawListQueryTests
{
    [Theory]
    [InlineData(1f, false, false)]   // an opaque rectangle over the whole label hides it
    [InlineData(0.9f, false, true)]  // a translucent one does not
    [InlineData(1f, true, true)]     // nor one that leaves part of it free
    public void ATextIsHiddenOnlyWhenALaterOpaqueItemCoversItWhole(float coverAlpha, bool coverSmaller, bool visible)
    {
        using var test = new GameTestWorld();
        var canvas = test.World.CreateObject("Canvas");
        canvas.Add<UiCanvas>();
        var label = test.World.CreateObject("Label", canvas).Place(100, 100, 400, 50).Add<UiText>();
        label.Text = "Hello";
        var cover = test.World.CreateObject("Cover", canvas).Place(50, 50, coverSmaller ? 200 : 600, 200).Add<UiImage>();
        cover.Alpha = coverAlpha;
        var list = new DrawList();

        new DrawListBuilder().Build(test.World, 1920, 1080, list);

        Assert.Equal(visible, list.IsTextVisible("Hello"));
        Assert.False(list.IsTextVisible("Goodbye"));
        Assert.Same(cover.Object, list.TopmostAt(100, 120)?.Object);
        Assert.Null(list.TopmostAt(1000, 1000));
    }
}
