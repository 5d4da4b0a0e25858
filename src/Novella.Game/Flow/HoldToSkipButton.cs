using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;

namespace Novella.Game.Flow;

/// <summary>
/// A button that fills a slider while it is held: the fill grows by <see cref="increment"/> per held physics step
/// (single precision) and goes back to 0 on release.
/// </summary>
public abstract class HoldToSkipButton : UiButton
{
    public const float DefaultIncrement = 0.01f;

    protected internal UiSlider? slider;
    protected internal float value;
    protected internal float increment = DefaultIncrement;

    protected override void OnStarted()
    {
        base.OnStarted();
        slider = Object.ComponentBelow<UiSlider>();
    }

    protected override void OnPointerReleased(PointerEvent pointer)
    {
        base.OnPointerReleased(pointer);
        value = 0f;
        ShowFill();
        OnFillReset();
    }

    /// <summary>After the fill went back to 0 on release.</summary>
    protected virtual void OnFillReset() { }

    /// <summary>One held step: adds the increment while the fill is below 1 and answers true; false once it is full.</summary>
    protected bool GrowFill()
    {
        if (value >= 1.0f) return false;
        value += increment;
        ShowFill();
        return true;
    }

    /// <summary>Runs the script runner, or logs that the object has none.</summary>
    protected void RunScript(ScriptRunner? runner)
    {
        if (runner is null)
        {
            Log.Error($"{GetType().Name} on \"{Object.Path}\": no script runner on the button's object.");
            return;
        }
        runner.Run();
    }

    private void ShowFill()
    {
        if (slider is null)
        {
            Log.Error($"{GetType().Name} on \"{Object.Path}\": no slider below the button to show the fill.");
            return;
        }
        slider.Value = value;
    }
}
