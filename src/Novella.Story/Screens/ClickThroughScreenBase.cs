using Novella.Engine.Ui;

namespace Novella.Story.Screens;

/// <summary>
/// A transparent screen over everything that catches clicks. Shown with <see cref="hideOnClick"/> true when the
/// player hides the interface (its <see cref="onClick"/> brings the interface back), and with false while
/// interaction is blocked. While shown it holds a block on the story inputs.
/// </summary>
public class ClickThroughScreenBase : StoryScreen
{
    /// <summary>Called on a click, or none.</summary>
    public Action? onClick;

    /// <summary>Whether a click hides the screen.</summary>
    public bool hideOnClick;

    /// <summary>The full-screen button that takes the clicks; the one on the screen's object when unset.</summary>
    public UiButton? clickArea;

    private UiButton? subscribed;
    private bool blocking;

    /// <summary>Shows the screen with the click action and whether a click hides it, blocking the story inputs.</summary>
    public void Show(Action? clicked, bool hideWhenClicked)
    {
        onClick = clicked;
        hideOnClick = hideWhenClicked;
        if (!blocking)
        {
            blocking = true;
            StoryInputBlock.Of(World).Begin();
        }
        Show();
    }

    /// <summary>The hide operation: clears <see cref="onClick"/>, ends the input block and hides the screen.</summary>
    public void HideScreen()
    {
        onClick = null;
        if (blocking)
        {
            blocking = false;
            StoryInputBlock.Of(World).End();
        }
        Hide();
    }

    /// <summary>The click step: calls <see cref="onClick"/>, then hides the screen when <see cref="hideOnClick"/>.</summary>
    protected virtual void OnClicked()
    {
        onClick?.Invoke();
        if (hideOnClick) HideScreen();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        clickArea ??= Object.Component<UiButton>();
        subscribed = clickArea;
        if (subscribed is null) Log.Error($"The click-through screen \"{Object.Path}\" has no button to take clicks.");
        subscribed?.Clicked.Subscribe(HandleClicked);
    }

    protected override void OnDestroyed()
    {
        subscribed?.Clicked.Unsubscribe(HandleClicked);
        if (blocking) StoryInputBlock.Of(World).End();
    }

    private void HandleClicked()
    {
        if (IsShown) OnClicked();
    }
}
