namespace Novella.Engine.Media;

/// <summary>A screen size in pixels.</summary>
public readonly record struct DisplaySize(int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height}";
}
