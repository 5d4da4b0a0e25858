using System.Numerics;
using Novella.Engine.Media;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>Finds what the pointer is over: canvases by draw order (later drawn on top), then widgets in reverse hierarchy order.</summary>
public sealed class WidgetPicker
{
    private readonly SceneWorld world;

    public WidgetPicker(SceneWorld world) => this.world = world;

    private readonly List<UiCanvas> canvases = new();

    /// <summary>
    /// Active, enabled canvases in drawing order: by draw order, equal orders in hierarchy order. The list is the
    /// picker's own and is refilled by the next call; read it at once.
    /// </summary>
    public List<UiCanvas> CanvasesInDrawOrder()
    {
        canvases.Clear();
        world.FindAllOfType(canvases);
        canvases.RemoveAll(static c => !c.IsActiveAndEnabled);
        StableSort.ByKey(canvases, static c => c.DrawOrder);
        return canvases;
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
        var ordered = CanvasesInDrawOrder();
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            var canvas = ordered[i];
            if (canvas.Placement(screen.Width, screen.Height).ToCanvas(screenPoint) is not { } point) continue;
            if (TopmostIn(canvas.Object, canvas, point) is { } hit) return new PointerHit(hit, canvas, point);
        }
        return null;
    }

    /// <summary>The last graphic in hierarchy order below the object that takes the hit; nested canvases are left to themselves.</summary>
    private static UiGraphic? TopmostIn(SceneObject obj, UiCanvas canvas, Vector2 point)
    {
        if (!obj.ActiveInHierarchy) return null;
        var t = obj.Transform;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            var child = t.Child(i).Object;
            if (child.Component<UiCanvas>() is { Enabled: true }) continue;
            if (TopmostIn(child, canvas, point) is { } found) return found;
        }
        var components = obj.Components;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is UiGraphic g && !g.IsDestroyed && TakesHit(g, point)) return g;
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
