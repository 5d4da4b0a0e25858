using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>While enabled, widgets below its object are drawn and hit only inside its object's rectangle.</summary>
public sealed class UiMask : SceneComponent
{
    /// <summary>The clip rectangle in canvas units.</summary>
    public Rect CanvasRect
    {
        get
        {
            var (topLeft, size) = Transform.WorldRect;
            return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle that clips an object: the overlap of every enabled mask above it (its own included), or null.</summary>
    public static Rect? ClipFor(SceneObject obj)
    {
        Rect? clip = null;
        for (var o = obj; o is not null; o = o.Parent)
            foreach (var m in o.ComponentsOf<UiMask>())
                if (m.IsActiveAndEnabled) clip = clip is { } c ? c.Intersect(m.CanvasRect) : m.CanvasRect;
        return clip;
    }
}
