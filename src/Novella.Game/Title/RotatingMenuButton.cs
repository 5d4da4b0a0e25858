/*
 * Holds one ring button at an anchor by giving that anchor's source in the position blend weight
 * 1, and slides it by trading weight between two sources. Init clears the weights and places the
 * button; after that MoveToNewSlot changes the anchor, while SetAsFocused changes the scale, the
 * enabled state and the clicks. The paths meet in currentSlotIndex: a slide sets it to the target
 * when it begins, so Settle lands a slide that is cut short where it was heading. Slide and scale
 * change are separate frame routines timed by the same animationDuration, and Halt ends both.
 */
using System.Numerics;
using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Game.Title;

/// <summary>
/// One button of the title ring: which anchor it is on, moves between anchors by its position blend's weights
/// (at once or as a linear slide), and its focus (enlarged, selected, the only clickable ring button).
/// </summary>
public sealed class RotatingMenuButton : SceneComponent
{
    public PositionBlend? positionConstraint;
    public LabeledStoryButton? labeledButton;
    public StoryButton? scriptableButton;
    public UiImage? buttonImage;
    public float focusSize = 1.5f;
    public int currentSlotIndex;
    public bool focused;
    public float animationDuration = 0.5f;
    private FrameRoutine? slide;
    private FrameRoutine? scaling;

    public bool Focused => focused;

    public int CurrentSlotIndex => currentSlotIndex;

    public float AnimationDuration
    {
        get => animationDuration;
        set => animationDuration = value;
    }

    protected override void OnEditorReset()
    {
        positionConstraint = Object.Component<PositionBlend>();
        labeledButton = Object.Component<LabeledStoryButton>();
        scriptableButton = Object.Component<StoryButton>();
        buttonImage = Object.Component<UiImage>();
    }

    protected override void OnCloned(SceneComponent original)
    {
        // A copy starts without routine handles, so that its StopSlide and Halt can't end a
        // routine that belongs to the original.
        slide = null;
        scaling = null;
    }

    public void Init(int slotIndex)
    {
        var blend = Blend();
        if (blend is null) return;
        var sources = blend.ReadSources();
        // Clears every source, because an instant move resets just the anchor it leaves; a weight
        // left on a third anchor would keep pulling at the button.
        for (var i = 0; i < sources.Count; i++) blend.ReplaceSource(i, sources[i] with { Weight = 0 });
        currentSlotIndex = slotIndex;
        MoveToNewSlot(slotIndex, instant: true);
    }

    public void MoveToNewSlot(int newSlotIndex, bool instant)
    {
        // Comes before either kind of move, since a slide still running would go on overwriting
        // the new weights.
        StopSlide();
        if (instant)
        {
            var blend = Blend();
            if (blend is null) return;
            SetWeight(blend, currentSlotIndex, 0);
            SetWeight(blend, newSlotIndex, 1);
            currentSlotIndex = newSlotIndex;
            return;
        }
        slide = StartRoutine(UpdatePosition(newSlotIndex), "UpdatePosition");
    }

    /// <summary>Stops a running slide and settles it on its target: weight 1 there, 0 on the anchor it left.</summary>
    private void StopSlide()
    {
        if (slide is null) return;
        // Read before Stop, which ends the run. A slide that finished by itself has written its
        // final weights and needs no Settle.
        var wasRunning = slide.IsRunning;
        slide.Stop();
        slide = null;
        if (wasRunning) Settle();
    }

    /// <summary>Stops the slide and the scale change and leaves the button settled on its anchor at its focus scale.</summary>
    public void Halt()
    {
        slide?.Stop();
        slide = null;
        scaling?.Stop();
        scaling = null;
        Settle();
        var s = focused ? focusSize : 1f;
        Transform.LocalScale = new Vector2(s, s);
    }

    /// <summary>Weight 1 on the current anchor and 0 on every other one.</summary>
    public void Settle()
    {
        var blend = Blend();
        if (blend is null) return;
        var sources = blend.ReadSources();
        for (var i = 0; i < sources.Count; i++) blend.ReplaceSource(i, sources[i] with { Weight = i == currentSlotIndex ? 1 : 0 });
    }

    private IEnumerable<RoutineWait?> UpdatePosition(int newSlotIndex)
    {
        var blend = Blend();
        if (blend is null) yield break;
        var old = currentSlotIndex;
        // Set before the first wait, so that a Settle during the slide gives weight 1 to the
        // target and not to the anchor being left.
        currentSlotIndex = newSlotIndex;
        var sources = blend.ReadSources();
        if (!Valid(sources, old) || !Valid(sources, newSlotIndex)) yield break;
        var leaving = sources[old];
        var arriving = sources[newSlotIndex];
        var t = 0f;
        // With a duration of 0.5 and frames of 0.125 seconds, f is 0, 0.25, 0.5 and 0.75; then t
        // reaches 0.5 and the lines after the loop write exactly 0 and 1. A duration of 0 skips
        // the loop, and the division with it.
        while (t < animationDuration)
        {
            var f = Math.Clamp(t / animationDuration, 0f, 1f);
            blend.ReplaceSource(old, leaving with { Weight = 1 - f });
            blend.ReplaceSource(newSlotIndex, arriving with { Weight = f });
            t += World.Clock.FrameSeconds;
            yield return FrameRoutine.WaitFrame;
        }
        blend.ReplaceSource(old, leaving with { Weight = 0 });
        blend.ReplaceSource(newSlotIndex, arriving with { Weight = 1 });
    }

    public void SetAsFocused(bool focused, bool instant)
    {
        // Two scale routines would both write LocalScale each frame, so the old one ends before
        // another can start.
        if (scaling is not null)
        {
            scaling.Stop();
            scaling = null;
        }
        this.focused = focused;
        if (focused) labeledButton?.Focus();
        if (scriptableButton is not null) scriptableButton.Enabled = focused;
        if (buttonImage is not null) buttonImage.ReceivesClicks = focused;
        var s = focused ? focusSize : 1f;
        if (instant) Transform.LocalScale = new Vector2(s, s);
        else scaling = StartRoutine(UpdateScale(s), "UpdateScale");
    }

    private IEnumerable<RoutineWait?> UpdateScale(float newScale)
    {
        var t = 0f;
        // Starts from the scale at hand, so a change that interrupts another goes on without a
        // jump: from 1.25 towards 1, half the time gives 1.125.
        var s0 = Transform.LocalScale.X;
        while (t < animationDuration)
        {
            var s = s0 + Math.Clamp(t / animationDuration, 0f, 1f) * (newScale - s0);
            Transform.LocalScale = new Vector2(s, s);
            t += World.Clock.FrameSeconds;
            yield return FrameRoutine.WaitFrame;
        }
    }

    private PositionBlend? Blend()
    {
        if (positionConstraint is null) Log.Error($"RotatingMenuButton on \"{Object.Name}\" has no position blend.");
        return positionConstraint;
    }

    private static bool Valid(List<BlendSource> sources, int index) => index >= 0 && index < sources.Count;

    private static void SetWeight(PositionBlend blend, int index, float weight)
    {
        var sources = blend.ReadSources();
        // An index outside the sources is skipped; otherwise the source keeps its other values and
        // gets the new weight.
        if (Valid(sources, index)) blend.ReplaceSource(index, sources[index] with { Weight = weight });
    }
}
