/*
 * Sets up a filled stage so that tests can check what clears it. The constructor adds silent sound
 * files to the test content, Fill puts one or more items on each part of the stage, and IsFull and
 * IsCleared compare the whole stage at once. Fill has to run before Music, Sound or EffectObjects
 * are used.
 */
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Tests.Media;
using Novella.Story.Audio;
using Novella.Story.Stage;

namespace Novella.Game.Tests.Flow;

/// <summary>A stage with a background, a character, the printer, two spawned effects, music, a sound and a voice line.</summary>
public sealed class StageFixture
{
    /// <summary>
    /// The builders leave the spawned object as it is; the keys are the paths that Fill spawns.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<SceneObject>> Effects = new Dictionary<string, Action<SceneObject>>
    {
        ["fx/a"] = _ => { },
        ["fx/b"] = _ => { },
    };

    private readonly FlowWorld f;

    public StageFixture(FlowWorld f)
    {
        // The sounds must be in the content before Fill asks for them by the names "theme", "rain"
        // and "line".
        this.f = f;
        f.Test.Content.Add("Sound/Music/theme.wav", TestWav.Silence(30));
        f.Test.Content.Add("Sound/Sfx/rain.wav", TestWav.Silence(30));
        f.Test.Content.Add("Sound/Voice/line.wav", TestWav.Silence(30));
    }

    public BackgroundCast Backgrounds => f.Services.Get<BackgroundCast>();

    public CharacterCast Characters => f.Services.Get<CharacterCast>();

    public PrinterCast Printers => f.Services.Get<PrinterCast>();

    public SpawnedEffects Spawned => f.Services.Get<SpawnedEffects>();

    public StoryAudio Audio => f.Services.Get<StoryAudio>();

    public List<SceneObject> EffectObjects { get; } = new();

    public AudioEmitter Music { get; private set; } = null!;

    public AudioEmitter Sound { get; private set; } = null!;

    /// <summary>
    /// Meant to be called once: a second call would append to EffectObjects again. Music has no
    /// return value to keep, so its emitter is found by object name after a tick, and Single throws
    /// unless there is exactly one.
    /// </summary>
    public void Fill()
    {
        f.Run(() =>
        {
            Backgrounds.GetOrAdd("bg").Visible = true;
            Characters.GetOrAdd("Devu").Visible = true;
            Printers.Default.Visible = true;
            EffectObjects.Add(Spawned.Spawn("fx/a").Object);
            EffectObjects.Add(Spawned.Spawn("fx/b").Object);
            StoryTaskRun(Audio.PlayMusic("theme", fade: 0));
            Sound = Audio.PlaySound("rain");
            Audio.PlayVoice("line");
        });
        f.Tick();
        Music = f.World.FindAllOfType<AudioEmitter>().Single(e => e.Object.Name == "Music theme");
    }

    /// <summary>
    /// Not the opposite of IsCleared: a half-cleared stage makes both false. The sound effect is
    /// part of neither, so a test that cares about it has to look at Sound.
    /// </summary>
    public bool IsFull => Backgrounds.All.Count == 1 && Characters.All.Count == 1 && Printers.All.Count == 1
        && Spawned.All.Count == 2 && Audio.IsSpeaking && Audio.CurrentMusic == "theme";

    public bool IsCleared => Backgrounds.All.Count == 0 && Characters.All.Count == 0 && Printers.All.Count == 0
        && Spawned.All.Count == 0 && !Audio.IsSpeaking && Audio.CurrentMusic == "";

    private static void StoryTaskRun(Task task) => StoryTask.RunDetached(task);
}
