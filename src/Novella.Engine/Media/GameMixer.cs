namespace Novella.Engine.Media;

/// <summary>The game's mixer: "Master" with the exposed "Master Volume", and "Music", "Effects" and "Voice" under it.</summary>
public sealed class GameMixer : MixerControl
{
    /// <summary>The shared asset name scenes use for it.</summary>
    public const string SharedName = "GameMixer";

    public const string MasterVolume = "Master Volume";

    public GameMixer()
    {
        Expose(MasterVolume, Master);
        Music = AddGroup("Music");
        Effects = AddGroup("Effects");
        Voice = AddGroup("Voice");
    }

    public MixerGroup Music { get; }

    public MixerGroup Effects { get; }

    public MixerGroup Voice { get; }
}
