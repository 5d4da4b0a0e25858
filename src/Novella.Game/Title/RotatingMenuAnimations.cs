using Novella.Engine.Scene;

namespace Novella.Game.Title;

/// <summary>
/// Turns the title ring by one or two anchors. Every copy moves one anchor on per step; the copy that wraps past a
/// border jumps to the other border and goes, and a duplicate of the copy leaving the inner anchors enters from
/// the opposite border in the same step. Focus passes to the copy that reaches the focus anchor.
/// </summary>
public sealed class RotatingMenuAnimations : SceneComponent
{
    public enum Direction
    {
        Left = 0,
        Right = 1,
        LeftAgain = 2,
        RightAgain = 3,
    }

    public const int LeftBorderIndex = 0;
    public const int RightBorderIndex = 6;
    public const int FocusedIndex = (RightBorderIndex - LeftBorderIndex) / 2;

    public MainMenuInitializer? mainMenuInitializer;
    public float normalAnimationDuration = 0.5f;
    public float fastAnimationDuration = 0.2f;

    public readonly int leftBorderIndex = LeftBorderIndex;
    public readonly int rightBorderIndex = RightBorderIndex;

    private int NumberOfSlots => mainMenuInitializer?.NumberOfSlots ?? 7;

    /// <summary>A move; ends <see cref="normalAnimationDuration"/> after its first step whatever the direction.</summary>
    public IEnumerable<RoutineWait?> AnimateInDirection(Direction direction)
    {
        switch (direction)
        {
            case Direction.Left:
                Pass(false, normalAnimationDuration);
                break;
            case Direction.Right:
                Pass(true, normalAnimationDuration);
                break;
            case Direction.LeftAgain:
                Pass(false, fastAnimationDuration);
                StartRoutine(cMoveAgain(false), "cMoveAgain");
                break;
            case Direction.RightAgain:
                Pass(true, fastAnimationDuration);
                StartRoutine(cMoveAgain(true), "cMoveAgain");
                break;
        }
        yield return FrameRoutine.WaitSeconds(normalAnimationDuration);
    }

    /// <summary>Stops the second steps of double moves that are still waiting.</summary>
    public void StopMoves() => StopAllRoutines();

    private IEnumerable<RoutineWait?> cMoveAgain(bool movingRight)
    {
        yield return FrameRoutine.WaitSeconds(fastAnimationDuration);
        Pass(movingRight, fastAnimationDuration);
    }

    /// <summary>One step of every copy (children from index 7); copies made during the pass are reached by it.</summary>
    private void Pass(bool movingRight, float duration)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i);
            if (child.SiblingIndex > NumberOfSlots - 1)
                StartRoutine(movingRight ? cMoveRight(child.Object, duration) : cMoveLeft(child.Object, duration), "cMove");
        }
    }

    private IEnumerable<RoutineWait?> cMoveLeft(SceneObject obj, float duration)
    {
        yield return FrameRoutine.WaitRoutine(cMove(obj, duration, false));
    }

    private IEnumerable<RoutineWait?> cMoveRight(SceneObject obj, float duration)
    {
        yield return FrameRoutine.WaitRoutine(cMove(obj, duration, true));
    }

    private IEnumerable<RoutineWait?> cMove(SceneObject obj, float duration, bool movingRight)
    {
        var b = obj.Component<RotatingMenuButton>();
        if (b is null || obj.IsMarkedForDestroy) yield break;
        b.AnimationDuration = duration;
        var cur = b.CurrentSlotIndex;
        var step = movingRight ? 1 : -1;
        var ahead = movingRight ? rightBorderIndex : leftBorderIndex;
        var behind = movingRight ? leftBorderIndex : rightBorderIndex;
        var next = cur + step;
        if (next > rightBorderIndex) next = leftBorderIndex;
        if (next < leftBorderIndex) next = rightBorderIndex;
        if (cur == ahead - step && mainMenuInitializer is not null && mainMenuInitializer.SpawnButtonCopy(obj, out var copy))
            copy!.Component<RotatingMenuButton>()?.Init(behind);
        if (next == FocusedIndex) b.SetAsFocused(true, instant: false);
        else if (cur == FocusedIndex) b.SetAsFocused(false, instant: false);
        b.MoveToNewSlot(next, instant: next == behind);
        if (cur == ahead) mainMenuInitializer?.RemoveButton(obj);
        yield return FrameRoutine.WaitFrame;
    }
}
