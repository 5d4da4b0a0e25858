namespace Novella.Engine.Media;

/// <summary>A voice of the silent backend: a clock that runs for the sound's length.</summary>
public sealed class SilentVoice : IAudioVoice
{
    private readonly double length;
    private readonly bool loop;
    private double played;
    private bool stopped;

    public SilentVoice(double length, bool loop)
    {
        this.length = length;
        this.loop = loop;
    }

    /// <summary>A voice that has already ended (for sounds that could not be played).</summary>
    public static IAudioVoice Ended => new SilentVoice(0, false) { stopped = true };

    public bool IsPlaying => !stopped && ((loop && length > 0) || played < length);

    public double PlayedSeconds => played;

    public void SetGain(float gain) { }

    public void Update(float realSeconds)
    {
        if (!IsPlaying) return;
        played += realSeconds;
        if (loop) played %= length;
        else played = Math.Min(played, length);
    }

    public void Stop() => stopped = true;
}
