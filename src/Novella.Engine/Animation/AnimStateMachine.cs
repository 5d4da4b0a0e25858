using Novella.Engine.Scene;

namespace Novella.Engine.Animation;

/// <summary>
/// Plays the clip of its current state on its object and moves between states on triggers, flags and clip ends.
/// Advances in the animation step of the frame; at most one transition is taken per frame.
/// </summary>
public sealed class AnimStateMachine : SceneComponent
{
    /// <summary>States; the first is entered at start unless <see cref="StartState"/> names another.</summary>
    public List<AnimState> States { get; set; } = new();

    /// <summary>Declared parameters (triggers and flags).</summary>
    public List<AnimParameter> Parameters { get; set; } = new();

    /// <summary>Name of the state entered at start; "" is the first state.</summary>
    public string StartState { get; set; } = "";

    /// <summary>The declared parameters with their kinds.</summary>
    public IReadOnlyList<AnimParameter> ParameterList => Parameters;

    /// <summary>Name of the current state, "" before the first animation step.</summary>
    public string CurrentState => "";

    /// <summary>Seconds played in the current state.</summary>
    public double StateTime => 0;

    /// <summary>Sets a trigger; it stays set until a transition takes it or <see cref="ClearTrigger"/>.</summary>
    public void RaiseTrigger(string name) { }

    public void ClearTrigger(string name) { }

    public bool IsTriggerSet(string name) => false;

    public void SetFlag(string name, bool value) { }

    public bool GetFlag(string name) => false;

    /// <summary>Enters the state at once, from its clip's start.</summary>
    public void Play(string stateName) { }
}
