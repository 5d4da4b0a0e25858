using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>Fades and gates a whole widget subtree: its alpha multiplies the subtree's, and switching off
/// <see cref="Interactable"/> or <see cref="ReceivesClicks"/> takes effect on every widget below at once.</summary>
public sealed class UiGroup : SceneComponent
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, nothing below takes pointer hits (the pointer passes through).</summary>
    public bool ReceivesClicks { get; set; } = true;

    /// <summary>The product of the alphas of the enabled groups on the object and above it.</summary>
    public static float AlphaAt(SceneObject obj)
    {
        var alpha = 1f;
        for (var o = obj; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is UiGroup { IsDestroyed: false, Enabled: true } g) alpha *= g.Alpha;
        }
        return alpha;
    }

    /// <summary>False when an enabled group on the object or above it is not interactable.</summary>
    public static bool InteractableAt(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is UiGroup { IsDestroyed: false, Enabled: true, Interactable: false }) return false;
        }
        return true;
    }

    /// <summary>False when an enabled group on the object or above it lets the pointer through.</summary>
    public static bool ReceivesClicksAt(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is UiGroup { IsDestroyed: false, Enabled: true, ReceivesClicks: false }) return false;
        }
        return true;
    }
}
