/*
 * Assembles the StoryConfig from fixed script names, a fixed table of background kinds and the
 * characters read from the manifest. Character objects are not built here: each entry only gets a
 * config whose delegate builds it later.
 */
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Game.Presentation;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Scenes.Story;

/// <summary>The story engine's configuration for the game: scripts, the game's commands, background kinds and characters.</summary>
public static class GameStoryConfig
{
    public const string StartScript = "Start";
    public const string TitleScript = "Title";

    public static StoryConfig Build(IContentCatalog content, DebugLog log)
    {
        var characters = new Dictionary<string, ActorConfig>(StringComparer.Ordinal);
        // Assigning by key means a repeated Id does not throw: the later entry replaces the
        // earlier one. Ids differing only in case stay separate.
        foreach (var entry in CharacterManifest.Read(content, log)) characters[entry.Id] = CharacterBuilder.Config(entry);
        var backgrounds = new Dictionary<string, ActorConfig>(StringComparer.Ordinal)
        {
            ["Neutral-Anim"] = new() { ActorType = typeof(VideoBackdrop) },
            ["Rain-Anim"] = new() { ActorType = typeof(VideoBackdrop) },
            ["Cutscene"] = new() { ActorType = typeof(CutsceneBackground), Folder = "Video/Cutscenes" },
        };
        // ShakeFXCommand serves only to reach its assembly, which is passed whole as the source of
        // commands.
        return new StoryConfig
        {
            StartScriptName = StartScript,
            TitleScriptName = TitleScript,
            CommandAssemblies = new[] { typeof(ShakeFXCommand).Assembly },
            Backgrounds = backgrounds,
            Characters = characters,
        };
    }
}
