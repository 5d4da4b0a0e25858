using Novella.Engine.Scene;
using Novella.Story.Screens;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>Fades a managed screen found by name; an unknown name fails the command.</summary>
internal static class ScreenFade
{
    public static Task Run(SceneWorld world, string name, bool visible, FloatArg time, CommandToken token)
    {
        var screen = StoryScreens.Of(world).Get(name) ?? throw new InvalidOperationException($"No screen named \"{name}\" is loaded.");
        ScriptScreens.Of(world)?.Note(screen, visible);
        float? duration = token.CompletionRequested ? 0 : time.HasValue ? time.Value : null;
        return screen.FadeVisibility(visible, token.Cancellation, duration);
    }
}
