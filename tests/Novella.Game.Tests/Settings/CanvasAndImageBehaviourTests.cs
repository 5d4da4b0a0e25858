/*
 * Checks small canvas and image behaviours in scenes built on the spot: clicks limited by a
 * picture's alpha, and draw orders written at start. The click test needs no tick, whereas the
 * draw orders change only when the first tick runs the components' start.
 */
using Novella.Engine.Ui;
using Novella.Game.Settings.Behaviours;

namespace Novella.Game.Tests.Settings;

public sealed class CanvasAndImageBehaviourTests : IDisposable
{
    private readonly GameTestWorld t = new();

    public void Dispose() => t.Dispose();

    [Theory]
    [InlineData(227, false)] // 0.89
    [InlineData(230, true)]  // 0.90
    public void AlphaButtonTakesClicksOnlyWhereThePictureIsNearlyOpaque(byte alpha, bool hits)
    {
        var clicks = 0;
        t.Build(s =>
        {
            var canvas = s.Object("Canvas");
            canvas.Add<UiCanvas>();
            var obj = s.Child(canvas, "Shaped").Place(0, 0, 400, 100);
            // The picture is two pixels wide and stretched over 400 units. The left pixel, with
            // the tested alpha, covers x 0 to 200, and the opaque right one covers 200 to 400.
            obj.Add<UiImage>().Picture = Picture.Whole(new ImageTexture(2, 1, new byte[] { 255, 255, 255, alpha, 255, 255, 255, 255 }));
            obj.Add<UiButton>().Clicked.Subscribe(() => clicks++);
            obj.Add<AlphaButton>();
        });
        t.Click(100, 50);
        Assert.Equal(hits ? 1 : 0, clicks);
        // The opaque half must take the click in both rows, which shows that a miss on the left
        // comes from the alpha and not from the layout.
        t.Click(300, 50);
        Assert.Equal(hits ? 2 : 1, clicks);
    }

    [Fact]
    public void SortingOrdersAreSetAtStartOnTheirCanvases()
    {
        UiCanvas own = null!, referenced = null!;
        t.Build(s =>
        {
            var a = s.Object("Backdrop");
            own = a.Add<UiCanvas>();
            // A value other than zero is needed here, or the later check for 0 could pass without
            // the component doing anything.
            own.DrawOrder = 7;
            a.Add<SetSortingOrderZero>();
            var b = s.Object("Popup");
            referenced = b.Add<UiCanvas>();
            s.Object("Forcer").Add(new ForceSortingOrderOnStart { _canvas = referenced, _sortingOrder = 12 });
            // This one has no canvas. It must report an error without stopping the other
            // components from setting theirs.
            s.Object("Unset").Add<ForceSortingOrderOnStart>();
        });
        Assert.Equal(7, own.DrawOrder);
        t.Tick();
        Assert.Equal(0, own.DrawOrder);
        Assert.Equal(12, referenced.DrawOrder);
        Assert.Single(t.Errors, e => e.Contains("ForceSortingOrderOnStart on \"Unset\" has no canvas set."));
    }
}
