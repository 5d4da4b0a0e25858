namespace Novella.Engine.Media;

/// <summary>A voice of the silent backend: a clock that runs for the sound's length.</summary>
internal sealed class SilentVoice : IAudioVoice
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

    public bool IsPlaying => !stopped && (loop || played < length);

    public double PlayedSeconds => played;

    public void SetGain(float gain) { }

    public void Update(float realSeconds)
    {
        if (!IsPlaying) return;
        played += realSeconds;
        if (loop && length > 0) played %= length;
    }

    public void Stop() => stopped = true;
}
