using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Story.State;

namespace Novella.Game.Title;

/// <summary>
/// Turns player input into ring moves (wheel and the "Horizontal" axis one step, scene controls one or two), one
/// move at a time, and reports the copy sliding across the focus anchor while a move runs.
/// </summary>
public sealed class RotatingMenuController : SceneComponent
{
    public RotatingMenuAnimations? animations;
    public SceneEvent<SceneObject> onButtonSelected = new();
    public bool moving;

    protected override void OnFrame()
    {
        if (moving) return;
        var v = World.Input.WheelDelta - World.Input.AxisValue("Horizontal");
        if (v > 0) Begin(1);
        else if (v < 0) Begin(-1);
    }

    /// <summary>Requests a move of ±1 or ±2 steps (positive: towards higher anchors); ignored while a move runs.</summary>
    public void Move(int amount)
    {
        if (moving || DirectionOf(amount) is null) return;
        Begin(amount);
    }

    private void Begin(int amount)
    {
        moving = true;
        StartRoutine(MoveRoutine(amount), "Move");
    }

    private static RotatingMenuAnimations.Direction? DirectionOf(int amount) => amount switch
    {
        1 => RotatingMenuAnimations.Direction.Right,
        2 => RotatingMenuAnimations.Direction.RightAgain,
        -1 => RotatingMenuAnimations.Direction.Left,
        -2 => RotatingMenuAnimations.Direction.LeftAgain,
        _ => null,
    };

    private IEnumerable<RoutineWait?> MoveRoutine(int amount)
    {
        if (DirectionOf(amount) is not { } direction || animations is null)
        {
            moving = false;
            yield break;
        }
        var poll = StartRoutine(UpdateCurrentlySelectedButton(), "Poll");
        yield return FrameRoutine.WaitRoutine(animations.AnimateInDirection(direction));
        poll.Stop();
        moving = false;
    }

    private IEnumerable<RoutineWait?> UpdateCurrentlySelectedButton()
    {
        while (true)
        {
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                var child = Transform.Child(i);
                if (child.SiblingIndex < 7) continue;
                var blend = child.Object.Component<PositionBlend>();
                if (blend is null || blend.SourceCount <= RotatingMenuAnimations.FocusedIndex) continue;
                var w = blend.ReadSources()[RotatingMenuAnimations.FocusedIndex].Weight;
                if (w > 0.5f && w < 1.0f) onButtonSelected.Raise(child.Object);
            }
            yield return FrameRoutine.WaitFrame;
        }
    }

    /// <summary>A move cut short (the ring disabled or hidden) leaves every copy settled on its anchor and the lock free.</summary>
    protected override void OnDisabled()
    {
        animations?.StopMoves();
        StopAllRoutines();
        foreach (var button in Object.ComponentsBelow<RotatingMenuButton>(includeInactive: true)) button.Halt();
        moving = false;
    }

    /// <summary>The number of game slots that hold a saved game, on every page.</summary>
    public int ExistingSaveSlots()
    {
        var state = World.Service<GameStateStore>();
        return state is null ? 0 : SavedGames.Count(state);
    }
}
