namespace Novella.Story.Audio;

/// <summary>The audio as saved: the music playing (name and volume; "" for none).</summary>
public sealed class AudioState
{
    public string Music = "";
    public float MusicVolume = 1;
}
