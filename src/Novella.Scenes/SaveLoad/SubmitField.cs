using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Scenes.SaveLoad;

/// <summary>Submits a text field's current text, as Enter in the field would (for a button beside the field).</summary>
public sealed class SubmitField : SceneComponent
{
    public UiInputField? field;

    public void Submit()
    {
        if (field is null) Log.Error($"SubmitField on \"{Object.Path}\" has no field set.");
        else field.Submitted.Raise(field.Text);
    }
}
