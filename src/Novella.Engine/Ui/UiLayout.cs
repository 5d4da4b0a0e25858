using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>Placing widgets in scene code.</summary>
public static class UiLayout
{
    /// <summary>Gives the object a rectangle with its top-left corner at a world (canvas) point.</summary>
    public static SceneObject Place(this SceneObject obj, float left, float top, float width, float height)
    {
        var t = obj.Transform;
        t.Pivot = Vector2.Zero;
        t.Size = new Vector2(width, height);
        t.Position = new Vector2(left, top);
        return obj;
    }

    /// <summary>Gives the object the whole 1920x1080 canvas (a full-screen backdrop or modal blocker).</summary>
    public static SceneObject FillCanvas(this SceneObject obj) => obj.Place(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight);
}
