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
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is UiMask { IsActiveAndEnabled: true } m) clip = clip is { } c ? c.Intersect(m.CanvasRect) : m.CanvasRect;
        }
        return clip;
    }
}
