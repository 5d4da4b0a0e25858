using Novella.Engine.Scene;

namespace Novella.Story.Stage;

/// <summary>One choice button: a click picks its option.</summary>
public sealed class ChoiceButton : SceneComponent
{
    public ChoiceOption? Option;

    public ChoiceMenu? Menu;

    public int Index;

    public void Picked() => Menu?.Pick(Index);
}
