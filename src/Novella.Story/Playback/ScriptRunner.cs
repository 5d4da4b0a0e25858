using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Story.Playback;

/// <summary>
/// Plays a designer-set script, or else its script text, as its own command list. <see cref="Run"/> takes the
/// text at the call and starts the first line within it; runs are independent and may overlap. "@goto" and
/// "@stop" in such a list act on the main player.
/// </summary>
public sealed class ScriptRunner : SceneComponent
{
    /// <summary>Designer-set script to play instead of the text ("" for none).</summary>
    public string ScriptName = "";

    /// <summary>Lines separated by "\n" or "\r\n"; empty lines are ignored.</summary>
    public string ScriptText { get; set; } = "";

    /// <summary>Starts a run of the script (or the text as it is now); not awaited.</summary>
    public void Run()
    {
        var text = ScriptText;
        var name = ScriptName;
        var engine = World.Service<StoryEngine>();
        if (engine is null)
        {
            Log.Error($"ScriptRunner on \"{Object.Path}\": the story engine is not installed.");
            return;
        }
        engine.RunList(name, text, Object.Path);
    }
}
