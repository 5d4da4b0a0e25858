using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Story.Screens;

/// <summary>
/// A managed screen: a scene object whose widgets fade in and out together through a <see cref="UiGroup"/>.
/// A hidden screen stays active but is invisible and takes no input; hiding makes it non-interactive at once,
/// before the fade. Fades run on unscaled time, so menus work while the game's time is stopped.
/// </summary>
public class StoryScreen : SceneComponent
{
    /// <summary>Seconds of the fade that <see cref="Show"/> and <see cref="Hide"/> use.</summary>
    public float FadeDuration = 0.35f;

    /// <summary>Whether the screen is shown when it is created.</summary>
    public bool ShownAtStart;

    /// <summary>Whether the story's playback inputs (continue, skip, auto-play...) stop while the screen is shown: menus over the stage.</summary>
    public bool blocksPlayback;

    private UiGroup? group;
    private bool initialised;
    private int fadeGeneration;
    private bool holdingBlock;

    /// <summary>True from the start of showing until the start of hiding.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Raised with the new state when the screen starts to show (true) or to hide (false).</summary>
    public event Action<bool>? ShownChanged;

    /// <summary>The group that fades and gates the screen's widgets (added when the object has none).</summary>
    public UiGroup Group => group ??= Object.Component<UiGroup>() ?? Object.Add<UiGroup>();

    /// <summary>The screen's name, as scripts call it: its object's name.</summary>
    public string ScreenName => Object.Name;

    /// <summary>Starts showing with the default fade; not awaited.</summary>
    public void Show() => StartFade(true);

    /// <summary>Starts hiding with the default fade; not awaited.</summary>
    public void Hide() => StartFade(false);

    /// <summary>
    /// Shows or hides the screen over the duration (the default fade when null). Hiding blocks input at once;
    /// the task ends when the fade has ended, is cancelled with the token, or is superseded by another fade.
    /// </summary>
    public async Task FadeVisibility(bool visible, CancellationToken token = default, float? duration = null)
    {
        Initialise();
        var generation = ++fadeGeneration;
        token.ThrowIfCancellationRequested();
        if (visible)
        {
            await OnShowing(token);
            if (generation != fadeGeneration) return;
            SetInteractive(true);
            SetShown(true);
        }
        else
        {
            SetInteractive(false);
            SetShown(false);
            OnHiding();
        }
        await Fade(visible ? 1f : 0f, duration ?? FadeDuration, generation, token);
    }

    /// <summary>Runs before the screen becomes shown (the title screen plays its script here).</summary>
    protected virtual Task OnShowing(CancellationToken token) => Task.CompletedTask;

    /// <summary>Runs when the screen has just started hiding and no longer takes input.</summary>
    protected virtual void OnHiding() { }

    /// <summary>Runs when <see cref="IsShown"/> changes, before <see cref="ShownChanged"/> is raised.</summary>
    protected virtual void OnShownChanged(bool shown) { }

    protected override void OnCreated() => Initialise();

    protected override void OnEnabled() => HoldPlaybackBlock(IsShown);

    protected override void OnDisabled() => HoldPlaybackBlock(false);

    private void HoldPlaybackBlock(bool hold)
    {
        hold &= blocksPlayback;
        if (hold == holdingBlock) return;
        holdingBlock = hold;
        if (hold) StoryInputBlock.Of(World).BeginPlayback();
        else StoryInputBlock.Of(World).EndPlayback();
    }

    private void Initialise()
    {
        if (initialised) return;
        initialised = true;
        Group.Alpha = ShownAtStart ? 1f : 0f;
        SetInteractive(ShownAtStart);
        IsShown = ShownAtStart;
    }

    private void StartFade(bool visible)
    {
        var name = $"{(visible ? "Showing" : "Hiding")} screen \"{ScreenName}\"";
        World.RunOnContext(() => StoryTask.RunDetached(() => FadeVisibility(visible), name));
    }

    private void SetInteractive(bool interactive)
    {
        Group.Interactable = interactive;
        Group.ReceivesClicks = interactive;
    }

    private void SetShown(bool shown)
    {
        if (IsShown == shown) return;
        IsShown = shown;
        HoldPlaybackBlock(shown && IsActiveAndEnabled);
        OnShownChanged(shown);
        var handlers = ShownChanged;
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList().Cast<Action<bool>>())
        {
            try { handler(shown); }
            catch (Exception failure) { Log.Error($"A ShownChanged listener of screen \"{ScreenName}\" failed", failure); }
        }
    }

    private Task Fade(float target, float seconds, int generation, CancellationToken token)
    {
        var from = Group.Alpha;
        if (seconds <= 0 || from == target)
        {
            Group.Alpha = target;
            return Task.CompletedTask;
        }
        var clock = World.Clock;
        var startTime = clock.RealTime;
        return StoryTask.WhenTrue(() =>
        {
            if (generation != fadeGeneration || IsDestroyed) return true;
            var f = (float)Math.Clamp((clock.RealTime - startTime) / seconds, 0, 1);
            Group.Alpha = from + (target - from) * f;
            return f >= 1f;
        }, token);
    }
}
