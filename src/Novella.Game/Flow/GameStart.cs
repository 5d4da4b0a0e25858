using Novella.Engine.Media;
using Novella.Engine.Scene;

namespace Novella.Game.Flow;

/// <summary>
/// Gives the "animations" preference its default when the game starts and raises the master volume on the
/// first frame on which the first active audio source feeds a mixer.
/// </summary>
public sealed class GameStart : SceneComponent
{
    public const string AnimationsPref = "animations";
    public const string MasterVolumeParameter = "Master Volume";
    public const float MasterVolume = 20f;

    private bool fixedVolume;

    protected override void OnStarted()
    {
        if (!World.Prefs.Has(AnimationsPref)) World.Prefs.WriteInt(AnimationsPref, 1);
    }

    protected override void OnFrame()
    {
        if (fixedVolume) return;
        // No source yet, or the first one not routed into a mixer: try again next frame.
        var mixer = World.FindFirstOfType<AudioEmitter>()?.Output?.Mixer;
        if (mixer is null) return;
        mixer.SetValue(MasterVolumeParameter, MasterVolume);
        fixedVolume = true;
    }
}
