using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Input;

namespace Novella.Story.Services;

/// <summary>The story engine's per-frame work: it reads the frame's input into the story inputs before scene components run (keys stay with a text field that has the focus).</summary>
public sealed class StoryFrame : SceneComponent
{
    public StoryInput? Input;

    protected override void OnFrame() => Input?.Poll(World.Input, UiFocus.Of(World).Selected is UiInputField);
}
