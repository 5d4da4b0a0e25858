using Novella.Engine.Ui;

namespace Novella.Desktop.Host;

/// <summary>
/// One step of a frame's drawing in screen pixels. Two equal steps draw the same pixels: a texture step holds the
/// texture and its version, a text step its string. The tint is RGBA packed into one word.
/// </summary>
public readonly record struct DrawStep(
    DrawStepKind Kind, object? Subject, int Version, Rect Source, Rect Target, uint Tint, float Size, int Flags);
