using Novella.Engine.Diagnostics;

namespace Novella.Engine.Scene;

/// <summary>
/// Behaviour attached to a scene object. The world calls the On* moments in the frame order;
/// routines started here are stepped with this component and stop when its object is deactivated.
/// </summary>
public abstract class SceneComponent
{
    private bool enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool Destroyed;
    internal long Sequence;
    internal List<FrameRoutine> Routines = new();

    public SceneObject Object { get; internal set; } = null!;

    public SceneWorld World => Object.World;

    public SceneTransform Transform => Object.Transform;

    public DebugLog Log => Object.World.Log;

    /// <summary>True while this component is enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => !Destroyed && enabled && Object.ActiveInHierarchy;

    public bool IsDestroyed => Destroyed;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Destroyed || !Object.ActiveInHierarchy) return;
            if (value) World.Lifecycle.Enable(this);
            else World.Lifecycle.Disable(this);
        }
    }

    public T? Component<T>() where T : class => Object.Component<T>();

    /// <summary>Starts a routine stepped with this component; its first step runs before this returns.</summary>
    public FrameRoutine StartRoutine(IEnumerable<RoutineWait?> routine, string? name = null)
        => FrameRoutine.Start(this, routine, name);

    /// <summary>Stops every routine of this component started under the name.</summary>
    public void StopRoutines(string name) => FrameRoutine.Stop(this, name);

    public void StopAllRoutines()
    {
        foreach (var routine in Routines.ToArray()) routine.Stop();
    }

    protected internal virtual void OnCreated() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStarted() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnPointerPressed(PointerEvent pointer) { }
    protected internal virtual void OnPointerReleased(PointerEvent pointer) { }
    protected internal virtual void OnPointerEntered() { }
    protected internal virtual void OnPointerExited() { }

    /// <summary>Immediate-mode debug overlay; called by the host after the scene is drawn.</summary>
    protected internal virtual void OnDebugGui(DebugGuiContext gui) { }

    /// <summary>Editor-time filling of defaults; never called at run time.</summary>
    protected internal virtual void OnEditorReset() { }

    /// <summary>Engine step 9 (animation): state machines and tweens advance here.</summary>
    protected internal virtual void OnAnimate(float seconds) { }

    /// <summary>Engine step 10 (constraints): objects are placed by their constraints here.</summary>
    protected internal virtual void OnConstrain() { }

    /// <summary>Called on the copy after <see cref="SceneObject.Clone"/> has copied the fields; reset run-time state here.</summary>
    protected internal virtual void OnCloned(SceneComponent original) { }

    internal void ResetForClone()
    {
        Object = null!;
        Created = false;
        Started = false;
        EnabledCalled = false;
        Destroyed = false;
        Routines = new List<FrameRoutine>();
    }

    public override string ToString() => $"{GetType().Name} on \"{Object?.Name}\"";
}
