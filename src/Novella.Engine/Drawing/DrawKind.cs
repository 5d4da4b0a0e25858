namespace Novella.Engine.Drawing;

/// <summary>What a draw item paints.</summary>
public enum DrawKind
{
    /// <summary>Part of a texture stretched over the target rectangle.</summary>
    Picture,

    /// <summary>The target rectangle filled with the tint.</summary>
    Rectangle,

    /// <summary>A label laid out in the target rectangle.</summary>
    Text,

    /// <summary>The target rectangle's border, <see cref="DrawItem.LineWidth"/> pixels wide (the keyboard focus).</summary>
    Outline,
}
