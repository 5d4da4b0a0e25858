using System.Numerics;
using Novella.Engine.Input;
using Novella.Engine.Media;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// Keyboard focus: Tab and Shift+Tab walk the interactable widgets in hierarchy order (Tab also takes the focus
/// when nothing has it); arrows move to the nearest widget in their direction once something is focused;
/// Enter or Space submits the focused widget. The focused widget also gets its frame's keys.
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
            focus.Select(Step(current, back ? -1 : 1), true);
            return;
        }
        if (current is null) return;
        world.Lifecycle.Call(current, static c => ((UiSelectable)c).OnKeys(), "OnKeys");
        if (focus.Selected != current) return;
        if (input.KeyPressedThisFrame(Key.Enter) || input.KeyPressedThisFrame(Key.KeypadEnter) || input.KeyPressedThisFrame(Key.Space))
        {
            world.Lifecycle.Call(current, static c => ((UiSelectable)c).OnSubmit(), "OnSubmit");
            return;
        }
        var direction = Direction(input, current.TakesHorizontalKeys);
        if (direction != Vector2.Zero && Nearest(current, direction) is { } next) focus.Select(next, true);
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

    /// <summary>The candidate whose centre lies most nearly in the direction, weighing distance across it double.</summary>
    private UiSelectable? Nearest(UiSelectable from, Vector2 direction)
    {
        var origin = Centre(from);
        UiSelectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var s in Candidates())
        {
            if (s == from) continue;
            var d = Centre(s) - origin;
            var along = Vector2.Dot(d, direction);
            if (along <= 0) continue;
            var across = MathF.Abs(direction.X * d.Y - direction.Y * d.X);
            var score = along + 2 * across;
            if (score < bestScore) { bestScore = score; best = s; }
        }
        return best;
    }

    private static Vector2 Centre(SceneComponent c)
    {
        var (topLeft, size) = c.Transform.WorldRect;
        return topLeft + size * 0.5f;
    }
}
