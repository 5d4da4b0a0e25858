using System.Numerics;

namespace Novella.Engine.Scene;

/// <summary>Immediate-mode debug drawing: components add text boxes while the overlay is drawn.</summary>
public sealed class DebugGuiContext
{
    public readonly record struct TextBoxRequest(Vector2 Position, Vector2 Size, string Text);

    private readonly List<TextBoxRequest> boxes = new();

    /// <summary>Scale applied to every box and its text (1 = screen pixels).</summary>
    public float Scale { get; set; } = 1f;

    public IReadOnlyList<TextBoxRequest> Boxes => boxes;

    public void TextBox(Vector2 position, Vector2 size, string text) => boxes.Add(new TextBoxRequest(position * Scale, size * Scale, text));

    public void Clear() => boxes.Clear();
}
