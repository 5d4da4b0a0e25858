using System.Reflection;
using Novella.Story.Stage;

namespace Novella.Story.Services;

/// <summary>The story engine's configuration, set by the program before the first scene is built.</summary>
public sealed class StoryConfig
{
    /// <summary>The script a new game starts with.</summary>
    public string StartScriptName { get; init; } = "";

    /// <summary>The script the title screen plays (its "OnNewGame" label plays when a new game starts).</summary>
    public string TitleScriptName { get; init; } = "";

    /// <summary>Content folder of the script files.</summary>
    public string ScriptsFolder { get; init; } = "Scripts";

    /// <summary>File extension of script files.</summary>
    public string ScriptExtension { get; init; } = ".nvs";

    /// <summary>Assemblies whose commands (classes with a script alias) are registered besides the built-in ones.</summary>
    public IReadOnlyList<Assembly> CommandAssemblies { get; init; } = Array.Empty<Assembly>();

    /// <summary>Background actors by id; an id not listed is a picture background.</summary>
    public IReadOnlyDictionary<string, ActorConfig> Backgrounds { get; init; } = new Dictionary<string, ActorConfig>();

    /// <summary>Characters by id; an id not listed is a picture character without a display name.</summary>
    public IReadOnlyDictionary<string, ActorConfig> Characters { get; init; } = new Dictionary<string, ActorConfig>();

    /// <summary>Effects that "@spawn" can create, by path: each builds its object below the given parent.</summary>
    public IReadOnlyDictionary<string, Action<Engine.Scene.SceneObject>> Effects { get; init; } = new Dictionary<string, Action<Engine.Scene.SceneObject>>();

    /// <summary>Seconds a text line stays after it is fully shown while auto-play is on.</summary>
    public float AutoPlayDelay { get; init; } = 1.5f;

    /// <summary>Wall-clock seconds of a frame that skipping may fill with lines before it goes on in the next frame.</summary>
    public double SkipFrameBudget { get; init; } = 0.008;

    /// <summary>Characters per second at which printers reveal text.</summary>
    public float RevealSpeed { get; init; } = 60f;
}
