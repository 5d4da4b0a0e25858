using Novella.Engine.Scene;

namespace Novella.Story.Screens;

/// <summary>An engine UI component over a widget of its own object (a button, a toggle...), found at creation.</summary>
public abstract class StoryWidget<T> : SceneComponent where T : SceneComponent
{
    /// <summary>The widget this component works on; the one on its own object unless set by the designer.</summary>
    public T? UIComponent;

    protected override void OnCreated()
    {
        UIComponent ??= Object.Component<T>();
        if (UIComponent is null) Log.Error($"{GetType().Name} on \"{Object.Path}\" needs a {typeof(T).Name} on its object.");
    }

}
