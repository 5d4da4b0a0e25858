namespace Novella.Engine.Animation;

/// <summary>What an animation track drives on its target object.</summary>
public enum AnimProperty
{
    /// <summary>Alpha (key value X, 0..1) of the target's widget group, or of its widgets when it has no group.</summary>
    Alpha,

    /// <summary>Local position (key value X, Y).</summary>
    Position,

    /// <summary>Local scale (key value X, Y).</summary>
    Scale,

    /// <summary>The target's own active flag (key value X: 0.5 or more is active); steps, never blends.</summary>
    Active,
}
