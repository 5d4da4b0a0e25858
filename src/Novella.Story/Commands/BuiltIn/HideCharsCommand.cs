/*
 * Starts the fade-out of all characters together and completes when the last one is done; it
 * removes no actor from the cast.
 */
using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@hideChars time:SECONDS": fades every character out.</summary>
[ScriptAlias("hideChars")]
public sealed class HideCharsCommand : StoryCommand
{
    public FloatArg time = 0.35f;

    public override Task Execute(CommandToken token)
        => Task.WhenAll(Services.Get<CharacterCast>().All.Select(a => a.FadeVisibility(false, time, EasingKind.SmoothStep, token)));
}
