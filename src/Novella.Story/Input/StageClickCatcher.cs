using Novella.Engine.Scene;

namespace Novella.Story.Input;

/// <summary>A primary click on the stage where no widget above takes it is the continue input.</summary>
public sealed class StageClickCatcher : SceneComponent
{
    public InputChannel? Channel;

    protected override void OnPointerReleased(PointerEvent pointer)
    {
        if (pointer.Button == 0 && World.Pointer.IsOver(Object)) Channel?.Trigger();
    }
}
