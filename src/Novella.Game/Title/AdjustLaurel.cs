using Novella.Engine.Animation;
using Novella.Engine.Scene;

namespace Novella.Game.Title;

/// <summary>The title laurel: plays the animation named after the ring button that slides into focus.</summary>
public sealed class AdjustLaurel : SceneComponent
{
    public AnimStateMachine? animator;

    protected override void OnEditorReset() => animator = Object.Component<AnimStateMachine>();

    public void OnNewButtonSelected(SceneObject button)
    {
        if (animator is null) return;
        ResetPosition();
        animator.RaiseTrigger(button.Name);
    }

    private void ResetPosition()
    {
        foreach (var parameter in animator!.ParameterList)
            if (parameter.Kind == AnimParameterKind.TriggerKind) animator.ClearTrigger(parameter.Name);
    }
}
