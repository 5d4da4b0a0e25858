using Novella.Story.Playback;
using Novella.TestKit;

namespace Novella.Game.Tests;

/// <summary>Small readers and actions on the shipped game in a kit.</summary>
internal static class ShippedPlay
{
    /// <summary>Errors logged, but for the intro clip that headless runs cannot play.</summary>
    public static List<string> PlayErrors(this GameKit kit)
        => kit.Errors.Where(e => !e.Contains("Video/Intro", StringComparison.Ordinal) && !e.Contains("no video decoder", StringComparison.Ordinal)).ToList();

    /// <summary>Plays script lines as a scene's script runner does (not awaited).</summary>
    public static void RunLines(this GameKit kit, string lines)
    {
        var runner = kit.World.FindByName("KitLines")?.Component<ScriptRunner>() ?? kit.World.CreateObject("KitLines").Add<ScriptRunner>();
        runner.ScriptText = lines;
        kit.World.RunOnContext(runner.Run);
    }
}
