using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Media;

/// <summary>
/// Immediate-mode debug overlay. Each drawn frame the host calls <see cref="Run"/>: every running component's
/// OnDebugGui adds its boxes, positioned in units that <see cref="Scale"/> maps to screen pixels.
/// </summary>
public sealed class DebugGui
{
    /// <summary>A text box in screen pixels, ready to draw.</summary>
    public readonly record struct Box(Rect ScreenRect, string Text, float TextScale);

    private readonly List<Box> boxes = new();
    private readonly DebugGuiContext context = new();

    /// <summary>The world's overlay, registered on first use.</summary>
    public static DebugGui Of(SceneWorld world)
    {
        var gui = world.Service<DebugGui>();
        if (gui is null)
        {
            gui = new DebugGui();
            world.SetService(gui);
        }
        return gui;
    }

    /// <summary>Drawing scale from layout units to screen pixels (x, y; z is unused in the plane). Reset to 1 each run.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The boxes of the last run.</summary>
    public IReadOnlyList<Box> Boxes => boxes;

    /// <summary>Adds a text box at a rectangle in layout units; answers the text (typing into the box is not kept).</summary>
    public string TextBox(Rect rect, string text)
    {
        var s = new Vector2(Scale.X, Scale.Y);
        boxes.Add(new Box(new Rect(rect.X * s.X, rect.Y * s.Y, rect.Width * s.X, rect.Height * s.Y), text, Math.Min(s.X, s.Y)));
        return text;
    }

    /// <summary>Runs OnDebugGui of every running component; failures are logged and the pass goes on.</summary>
    public IReadOnlyList<Box> Run(SceneWorld world)
    {
        boxes.Clear();
        context.Clear();
        foreach (var component in world.AllComponents.ToArray())
        {
            if (!component.IsActiveAndEnabled) continue;
            Scale = Vector3.One;
            try { component.OnDebugGui(context); }
            catch (Exception failure) { world.Log.Error($"OnDebugGui of {component} failed", failure); }
        }
        foreach (var b in context.Boxes) boxes.Add(new Box(new Rect(b.Position.X, b.Position.Y, b.Size.X, b.Size.Y), b.Text, context.Scale));
        Scale = Vector3.One;
        return boxes;
    }
}
