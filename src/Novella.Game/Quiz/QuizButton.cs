using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Quiz;

/// <summary>An answer button: reports its choice index to the quiz screen and shows whether it was picked.</summary>
public sealed class QuizButton : SceneComponent
{
    /// <summary>The choice index this button shows; set by each layout.</summary>
    public int btnIndex;
    public QuizMinigame? minigame;
    public Picture? uncheckedImg;
    public Picture? checkedImg;
    public UiImage? img;

    protected override void OnStarted() => img = Component<UiImage>();

    /// <summary>Bound to the button's click; the button shows as picked when the screen took the pick.</summary>
    public void buttonClicked()
    {
        if (minigame is null)
        {
            Log.Error($"The QuizButton on \"{Object.Name}\" has no minigame to report its click to.");
            return;
        }
        if (minigame.ChoiceMade(btnIndex)) setChecked(true);
    }

    public void setChecked(bool value)
    {
        img ??= Component<UiImage>();
        if (img is not null) img.Picture = value ? checkedImg : uncheckedImg;
    }
}
