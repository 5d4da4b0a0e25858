using System.Numerics;
using Novella.Engine.Input;
using Novella.Engine.Media;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// Keyboard focus: Tab and Shift+Tab walk the interactable widgets in hierarchy order (Tab also takes the focus
/// when nothing has it). Unless a click gave the focus, arrows move it to the nearest widget in their direction and
/// Enter or Space submits it; a widget focused by a click leaves those keys to the game (they also turn the title
/// ring and go on with the story). The focused widget gets its frame's keys either way (typing, slider steps).
/// </summary>
public sealed class FocusNavigator
{
    private readonly SceneWorld world;
    private readonly UiFocus focus;

    public FocusNavigator(SceneWorld world, UiFocus focus)
    {
        this.world = world;
        this.focus = focus;
    }

    internal void Run()
    {
        var input = world.Input;
        var current = focus.Selected;
        if (current is not null && (current.IsDestroyed || !current.IsActiveAndEnabled)) { focus.Clear(); current = null; }
        if (input.KeyPressedThisFrame(Key.Tab))
        {
            var back = input.KeyHeld(Key.LeftShift) || input.KeyHeld(Key.RightShift);
            focus.Select(Step(current, back ? -1 : 1));
            return;
        }
        if (current is null) return;
        world.Lifecycle.Call(current, static c => ((UiSelectable)c).OnKeys(), "OnKeys");
        if (focus.Selected != current || focus.ByPointer) return;
        if (input.KeyPressedThisFrame(Key.Enter) || input.KeyPressedThisFrame(Key.KeypadEnter) || input.KeyPressedThisFrame(Key.Space))
        {
            world.Lifecycle.Call(current, static c => ((UiSelectable)c).OnSubmit(), "OnSubmit");
            return;
        }
        var direction = Direction(input, current.TakesHorizontalKeys || current.KeepsFocusOnHorizontalKeys);
        if (direction != Vector2.Zero && Nearest(current, direction) is { } next) focus.Select(next);
    }

    private static Vector2 Direction(RawInput input, bool horizontalTaken)
    {
        if (input.KeyPressedThisFrame(Key.Up)) return new Vector2(0, -1);
        if (input.KeyPressedThisFrame(Key.Down)) return new Vector2(0, 1);
        if (horizontalTaken) return Vector2.Zero;
        if (input.KeyPressedThisFrame(Key.Left)) return new Vector2(-1, 0);
        if (input.KeyPressedThisFrame(Key.Right)) return new Vector2(1, 0);
        return Vector2.Zero;
    }

    /// <summary>Interactable widgets the pointer could reach at their centre (nothing such as a dialog covers them), in hierarchy order.</summary>
    private List<UiSelectable> Candidates()
    {
        var list = world.FindAllOfType<UiSelectable>();
        list.RemoveAll(s => !s.IsInteractable || !Reachable(s));
        return list;
    }

    private bool Reachable(UiSelectable widget)
    {
        if (WidgetPicker.CanvasOf(widget.Object) is not { } canvas) return false;
        var screen = DisplayScreen.Of(world);
        var point = canvas.Placement(screen.Width, screen.Height).ToScreen(Centre(widget));
        var hit = world.Pointer.Picker.HitAt(point)?.Graphic.Object;
        return hit is not null && (hit == widget.Object || hit.Transform.IsBelow(widget.Object.Transform));
    }

    private UiSelectable? Step(UiSelectable? from, int delta)
    {
        var list = Candidates();
        if (list.Count == 0) return null;
        var index = from is null ? -1 : list.IndexOf(from);
        if (index < 0) return delta > 0 ? list[0] : list[^1];
        return list[(index + delta + list.Count) % list.Count];
    }

    /// <summary>
    /// The nearest candidate in the direction: the gap between the rectangles along it counts once, a sideways
    /// offset (no overlap across the direction) twice; the candidate's centre must lie beyond the widget's.
    /// </summary>
    private UiSelectable? Nearest(UiSelectable from, Vector2 direction)
    {
        var origin = RectOf(from);
        UiSelectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var s in Candidates())
        {
            if (s == from) continue;
            var r = RectOf(s);
            if (Vector2.Dot(Centre(s) - Centre(from), direction) <= 0) continue;
            var score = AlongGap(origin, r, direction) + 2 * SideGap(origin, r, direction)
                + 0.001f * Vector2.Distance(Centre(s), Centre(from));
            if (score < bestScore) { bestScore = score; best = s; }
        }
        return best;
    }

    /// <summary>How far the rectangle b starts beyond a in the direction (0 when they overlap).</summary>
    private static float AlongGap(Rect a, Rect b, Vector2 d)
        => Math.Max(0, d.X > 0 ? b.X - a.Right : d.X < 0 ? a.X - b.Right : d.Y > 0 ? b.Y - a.Bottom : a.Y - b.Bottom);

    /// <summary>How far apart the rectangles lie across the direction (0 when they overlap across it).</summary>
    private static float SideGap(Rect a, Rect b, Vector2 d)
        => d.X != 0 ? Math.Max(0, Math.Max(b.Y - a.Bottom, a.Y - b.Bottom)) : Math.Max(0, Math.Max(b.X - a.Right, a.X - b.Right));

    private static Rect RectOf(SceneComponent c)
    {
        var (topLeft, size) = c.Transform.WorldRect;
        return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    private static Vector2 Centre(SceneComponent c)
    {
        var (topLeft, size) = c.Transform.WorldRect;
        return topLeft + size * 0.5f;
    }
}
