using System.Numerics;

namespace Novella.Engine.Scene;

/// <summary>A pointer press or release on a widget. Button 0 is the primary button, 1 the secondary.</summary>
public sealed record PointerEvent(int Button, Vector2 Position);
