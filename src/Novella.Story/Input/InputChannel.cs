using Novella.Engine.Scene;

namespace Novella.Story.Input;

/// <summary>One input of the story engine (continue, cancel, ...): <see cref="Started"/> is raised when it is pressed.</summary>
public sealed class InputChannel
{
    public InputChannel(string name) => Name = name;

    public string Name { get; }

    /// <summary>A disabled channel raises nothing and is never held.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Raised on the frame the input is pressed.</summary>
    public SceneEvent Started { get; } = new();

    /// <summary>Raised on the frame a held input is let go.</summary>
    public SceneEvent Ended { get; } = new();

    /// <summary>True while the input is held.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Raises <see cref="Started"/> as if the input was pressed (clicks on the stage, tests).</summary>
    public void Trigger()
    {
        if (Enabled) Started.Raise();
    }

    internal void Update(bool pressed, bool held)
    {
        var wasHeld = IsHeld;
        IsHeld = Enabled && held;
        if (pressed || (IsHeld && !wasHeld)) Trigger();
        if (wasHeld && !IsHeld) Ended.Raise();
    }
}
