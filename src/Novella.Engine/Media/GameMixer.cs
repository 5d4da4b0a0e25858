namespace Novella.Engine.Media;

/// <summary>
/// The game's mixer: "Master" with the exposed "Master Volume", and "Music", "Effects" and "Voice" under it.
/// "Master Volume" is in decibels with 20 as full scale; it starts at 0 (20 dB down) until the game raises it.
/// </summary>
public sealed class GameMixer : MixerControl
{
    /// <summary>The shared asset name scenes use for it.</summary>
    public const string SharedName = "GameMixer";

    public const string MasterVolume = "Master Volume";

    /// <summary>The "Master Volume" value that plays sounds at their own volume.</summary>
    public const float FullScaleDecibels = 20f;

    public GameMixer()
    {
        Master.TrimDecibels = -FullScaleDecibels;
        Expose(MasterVolume, Master);
        Music = AddGroup("Music");
        Effects = AddGroup("Effects");
        Voice = AddGroup("Voice");
    }

    public MixerGroup Music { get; }

    public MixerGroup Effects { get; }

    public MixerGroup Voice { get; }
}
