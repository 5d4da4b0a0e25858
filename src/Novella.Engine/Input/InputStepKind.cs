namespace Novella.Engine.Input;

/// <summary>What a scripted input step does.</summary>
public enum InputStepKind
{
    Move,
    Press,
    Release,
    KeyDown,
    KeyUp,
    Wheel,
    Type,
    Screenshot,
}
