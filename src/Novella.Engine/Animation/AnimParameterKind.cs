namespace Novella.Engine.Animation;

/// <summary>What a state machine parameter holds.</summary>
public enum AnimParameterKind
{
    /// <summary>Set by <see cref="AnimStateMachine.RaiseTrigger"/>; stays set until a transition takes it or it is cleared.</summary>
    TriggerKind,

    /// <summary>A boolean set by <see cref="AnimStateMachine.SetFlag"/>.</summary>
    FlagKind,
}
