using Novella.Engine.Scene;
using Novella.Story.Scripts;
using Novella.Story.Services;

namespace Novella.Story.Commands;

/// <summary>
/// Base of script commands. A class with a <see cref="ScriptAliasAttribute"/> is made for each line that names
/// its alias; the registry assigns the parameters the line gives (public fields or properties of the argument
/// kinds, named as in the line) and then the player awaits <see cref="Execute"/>.
/// </summary>
public abstract class StoryCommand
{
    /// <summary>Condition over custom variables; the line is passed over when it is false.</summary>
    [ArgAlias("if")]
    public TextArg Condition = new();

    public SceneWorld World { get; internal set; } = null!;

    public StoryServices Services { get; internal set; } = null!;

    /// <summary>The script the line belongs to.</summary>
    public string ScriptName { get; internal set; } = "";

    /// <summary>The line that made this command.</summary>
    public ScriptLine Line { get; internal set; } = null!;

    /// <summary>The playback that runs the command (the main player or a runner's playback).</summary>
    public IScriptPlayback Playback { get; internal set; } = null!;

    /// <summary>Runs the command; the playback goes on with the next line when the task ends.</summary>
    public abstract Task Execute(CommandToken token);
}
