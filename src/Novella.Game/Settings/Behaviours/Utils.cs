using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Settings.Behaviours;

/// <summary>Actions that designers bind to scene events, and two small scene helpers.</summary>
public sealed class Utils : SceneComponent
{
    public void DisableSelf() => Object.Activate(false);

    public void EnableSelf() => Object.Activate(true);

    public void HideSelf() => SetRenderer(false);

    public void ShowSelf() => SetRenderer(true);

    public void DestroyObject(SceneObject? target) => target?.DestroyLater();

    public void DestroySelf() => Object.DestroyLater();

    public void DisableTitleUI()
    {
        try { World.FindByName("TitleUI")?.Activate(false); }
        catch (Exception) { /* a title screen that cannot be hidden is left as it is */ }
    }

    private void SetRenderer(bool on)
    {
        if (Object.Component<SceneRenderer>() is { } renderer) renderer.Enabled = on;
    }

    /// <summary>The first descendant named exactly so, depth first, each node before its children; the parent is not compared.</summary>
    public static SceneTransform? RecursiveFindChild(SceneTransform parent, string childName)
    {
        ArgumentNullException.ThrowIfNull(parent);
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Child(i);
            if (string.Equals(child.Object.Name, childName, StringComparison.Ordinal)) return child;
            var below = RecursiveFindChild(child, childName);
            if (below is not null) return below;
        }
        return null;
    }

    /// <summary>Whether a and b differ by at most the size of epsilon; false when any is not a number.</summary>
    public static bool Similar(float a, float b, float epsilon) => MathF.Abs(a - b) <= MathF.Abs(epsilon);
}
