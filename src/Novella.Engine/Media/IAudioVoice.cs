namespace Novella.Engine.Media;

/// <summary>One playing sound of an audio backend. Its owner calls <see cref="Update"/> once a frame.</summary>
public interface IAudioVoice
{
    /// <summary>False once the sound has ended or was stopped.</summary>
    bool IsPlaying { get; }

    /// <summary>Seconds played from the start of the sound (a looping sound goes round).</summary>
    double PlayedSeconds { get; }

    /// <summary>Linear gain, 0..1.</summary>
    void SetGain(float gain);

    /// <summary>Keeps the sound fed and its time moving; called once a frame with the frame's real seconds.</summary>
    void Update(float realSeconds);

    /// <summary>Stops and releases the sound; does nothing the second time.</summary>
    void Stop();
}
