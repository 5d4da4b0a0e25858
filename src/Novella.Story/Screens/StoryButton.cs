using Novella.Engine.Ui;

namespace Novella.Story.Screens;

/// <summary>The engine's button component: runs its click step when its button is clicked while it is enabled.</summary>
public class StoryButton : StoryWidget<UiButton>
{
    private UiButton? subscribed;

    /// <summary>Whether the button can be clicked (its widget's interactable flag).</summary>
    public bool Clickable
    {
        get => UIComponent?.Interactable ?? false;
        set
        {
            if (UIComponent is not null) UIComponent.Interactable = value;
        }
    }

    /// <summary>Runs the click step from code, as a click would.</summary>
    public void PerformClick() => OnButtonClick();

    protected override void OnCreated()
    {
        base.OnCreated();
        subscribed = UIComponent;
        subscribed?.Clicked.Subscribe(HandleClicked);
    }

    protected override void OnDestroyed() => subscribed?.Clicked.Unsubscribe(HandleClicked);

    /// <summary>The click step.</summary>
    protected virtual void OnButtonClick() { }

    private void HandleClicked()
    {
        if (IsActiveAndEnabled) OnButtonClick();
    }
}
