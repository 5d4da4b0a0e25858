using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>Something drawn in the world (not on a canvas). <see cref="SceneComponent.Enabled"/> switches it on and off; the object stays active.</summary>
public abstract class SceneRenderer : SceneComponent
{
    /// <summary>Draw order among world renderers; higher on top, equal ones in hierarchy order.</summary>
    public int SortingOrder { get; set; }
}
