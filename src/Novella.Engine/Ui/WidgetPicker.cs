using System.Numerics;
using Novella.Engine.Media;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>Finds what the pointer is over: canvases by draw order (later drawn on top), then widgets in reverse hierarchy order.</summary>
public sealed class WidgetPicker
{
    private readonly SceneWorld world;

    public WidgetPicker(SceneWorld world) => this.world = world;

    /// <summary>Active, enabled canvases in drawing order: by draw order, equal orders in hierarchy order.</summary>
    public List<UiCanvas> CanvasesInDrawOrder()
    {
        var canvases = world.FindAllOfType<UiCanvas>();
        canvases.RemoveAll(static c => !c.IsActiveAndEnabled);
        // List.Sort is not stable; the index keeps hierarchy order among equal draw orders.
        var order = canvases.Select((c, i) => (c, i)).OrderBy(p => p.c.DrawOrder).ThenBy(p => p.i).Select(p => p.c).ToList();
        return order;
    }

    /// <summary>The graphics that belong to the canvas (not to a canvas nested below it), in hierarchy order.</summary>
    public static List<UiGraphic> GraphicsOf(UiCanvas canvas)
    {
        var list = new List<UiGraphic>();
        foreach (var g in canvas.Object.ComponentsBelow<UiGraphic>())
            if (CanvasOf(g.Object) == canvas) list.Add(g);
        return list;
    }

    /// <summary>The nearest enabled canvas on the object or above it.</summary>
    public static UiCanvas? CanvasOf(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var c = o.Component<UiCanvas>();
            if (c is not null && c.Enabled) return c;
        }
        return null;
    }

    /// <summary>The topmost widget that takes hits at a screen point (pixels, y down), or null.</summary>
    public PointerHit? HitAt(Vector2 screenPoint)
    {
        var screen = DisplayScreen.Of(world);
        var canvases = CanvasesInDrawOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.Placement(screen.Width, screen.Height).ToCanvas(screenPoint) is not { } point) continue;
            var graphics = GraphicsOf(canvas);
            for (var j = graphics.Count - 1; j >= 0; j--)
                if (TakesHit(graphics[j], point)) return new PointerHit(graphics[j], canvas, point);
        }
        return null;
    }

    private static bool TakesHit(UiGraphic g, Vector2 point)
    {
        if (!g.IsActiveAndEnabled || !g.ReceivesClicks) return false;
        if (!UiGroup.ReceivesClicksAt(g.Object)) return false;
        if (UiMask.ClipFor(g.Object) is { } clip && !clip.Contains(point)) return false;
        return g.HitTest(point);
    }
}
