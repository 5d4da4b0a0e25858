/*
 * Shows one hint at a time: enabling subscribes Next to the event and shows the current hint, each
 * event moves on by one, and disabling unsubscribes. The index is kept while disabled, so the line
 * resumes where it stopped.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Settings.Animation;

namespace Novella.Scenes.Settings;

/// <summary>Listens to the hint line's animation event and shows the next hint each time it comes.</summary>
public sealed class HintCycler : SceneComponent
{
    public AnimationEvents? events;

    public AnimationEventType? turn;

    public UiText? text;

    public List<string> hints = new();

    private int index;

    protected override void OnEnabled()
    {
        if (events is null || turn is null) return;
        events.Subscribe(turn, Next);
        Show();
    }

    protected override void OnDisabled()
    {
        if (events is null || turn is null) return;
        events.Unsubscribe(turn, Next);
    }

    private void Next()
    {
        if (hints.Count == 0) return;
        // Wraps at the end: with four hints, index 3 gives (3 + 1) % 4 = 0.
        index = (index + 1) % hints.Count;
        Show();
    }

    private void Show()
    {
        if (text is not null && hints.Count > 0) text.Text = hints[index];
    }
}
