namespace Novella.Desktop.Host;

/// <summary>What a <see cref="DrawStep"/> does.</summary>
public enum DrawStepKind
{
    Clear,
    BeginClip,
    EndClip,
    Texture,
    Rectangle,
    RectangleLines,
    Text,
}
