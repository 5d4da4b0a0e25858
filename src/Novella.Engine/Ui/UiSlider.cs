using Novella.Engine.Input;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// A horizontal slider between <see cref="Min"/> and <see cref="Max"/>. <see cref="Fill"/> (optional) is sized to
/// the filled share of the slider's width. Dragging with the primary button or the arrow keys when focused move it.
/// </summary>
public sealed class UiSlider : UiSelectable
{
    private float value;
    private bool dragging;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    /// <summary>Raised with the new value when it changes.</summary>
    public SceneEvent<float> Changed { get; private set; } = new();

    /// <summary>The image that shows the filled part; its width follows the value (left anchored).</summary>
    public UiImage? Fill { get; set; }

    /// <summary>The value, kept within the range.</summary>
    public float Value
    {
        get => value;
        set
        {
            var clamped = Max >= Min ? Math.Clamp(value, Min, Max) : Min;
            if (clamped == this.value) { Layout(); return; }
            this.value = clamped;
            Layout();
            Changed.Raise(clamped);
        }
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue => Max > Min ? (value - Min) / (Max - Min) : 0f;

    protected internal override void OnCreated() => Layout();

    protected internal override void OnPointerPressed(PointerEvent pointer)
    {
        if (pointer.Button != 0 || !IsInteractable) return;
        dragging = true;
        UiFocus.Of(World).SelectByPointer(this);
        FollowPointer(pointer.Position.X);
    }

    protected internal override void OnPointerReleased(PointerEvent pointer)
    {
        if (pointer.Button == 0) dragging = false;
    }

    protected internal override void OnFrame()
    {
        if (!dragging) return;
        if (!IsInteractable || !World.Input.MouseHeld(0)) { dragging = false; return; }
        var canvasPoint = World.Pointer.CanvasPointFor(Object);
        if (canvasPoint is { } p) FollowPointer(p.X);
    }

    public override bool TakesHorizontalKeys => true;

    protected internal override void OnKeys()
    {
        var step = (Max - Min) / 10f;
        if (World.Input.KeyPressedThisFrame(Key.Left)) Value -= step;
        if (World.Input.KeyPressedThisFrame(Key.Right)) Value += step;
    }

    protected override bool IsPressed => dragging;

    protected override void OnInteractableLost() => dragging = false;

    private void FollowPointer(float canvasX)
    {
        var (topLeft, size) = Transform.WorldRect;
        if (size.X <= 0) return;
        Value = Min + Math.Clamp((canvasX - topLeft.X) / size.X, 0f, 1f) * (Max - Min);
    }

    private void Layout()
    {
        if (Fill is null) return;
        var t = Fill.Transform;
        t.Size = new System.Numerics.Vector2(Transform.Size.X * NormalizedValue, t.Size.Y);
    }
}
