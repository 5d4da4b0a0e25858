using Novella.Engine.Scene;
using Novella.Scenes.Backlog;
using Novella.Scenes.Screens;
using Novella.Story.Playback;

namespace Novella.Scenes.Settings;

/// <summary>
/// A sample of the settings and the log: loads the dialog, settings and log scenes, plays a few lines by several
/// speakers (and narration) into the log, and offers buttons that open "SettingsUI" and "BacklogUI".
/// </summary>
public sealed class SettingsSampleScene : IScene
{
    public const string SceneAddress = "samples/settings";

    public static readonly string[] Scenes = { "presentation", "engine/confirmation", SettingsScene.SceneAddress, BacklogScene.SceneAddress };

    public const string Lines =
        "@back classroom time:0\n" +
        "Devu: Good morning! Ready for the test?\n" +
        "Zavor: Morning. I studied all night.\n" +
        "The bell rings and the room goes quiet.\n" +
        "teacher: Phones away, please.\n" +
        "Classmate: Psst, did you bring a pencil?\n" +
        "@hidePrinter";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var canvas = SceneKit.Canvas(b, "SampleCanvas", ScreenOrder.SampleButtons);
        var settings = SceneKit.Button(b, canvas, "OpenSettings", 1500, 40, 360, 90, "Settings");
        settings.Clicked.Bind(SceneKit.Script(settings.Object, "@showUI SettingsUI"), nameof(ScriptRunner.Run));
        var log = SceneKit.Button(b, canvas, "OpenLog", 1500, 150, 360, 90, "Log");
        log.Clicked.Bind(SceneKit.Script(log.Object, "@showUI BacklogUI"), nameof(ScriptRunner.Run));
        var driver = b.Object("SettingsSample");
        driver.Add(new SettingsSampleDriver { lines = SceneKit.Script(driver, Lines), scenes = Scenes.ToList() });
    }
}
