namespace Novella.Engine.Media;

/// <summary>
/// A group that sounds are routed into. Its volume is the exposed decibel parameter named by
/// <see cref="VolumeParameter"/> (if any, plus <see cref="TrimDecibels"/>) times its parent group's volume.
/// </summary>
public sealed class MixerGroup
{
    public MixerGroup(string name, MixerControl? mixer = null, MixerGroup? parent = null)
    {
        Name = name;
        Mixer = mixer;
        Parent = parent;
    }

    public string Name { get; }

    /// <summary>The mixer this group belongs to; null for a loose group.</summary>
    public MixerControl? Mixer { get; }

    public MixerGroup? Parent { get; }

    /// <summary>Name of the mixer's exposed parameter that sets this group's volume; null: 0 dB.</summary>
    public string? VolumeParameter { get; set; }

    /// <summary>Added to the volume parameter: the level at which the parameter's value means full scale.</summary>
    public float TrimDecibels { get; set; }

    /// <summary>Linear gain of the group and its parents.</summary>
    public float Gain
    {
        get
        {
            var own = VolumeParameter is not null && Mixer is not null && Mixer.TryGetValue(VolumeParameter, out var db)
                ? MixerControl.DecibelsToGain(db + TrimDecibels)
                : 1f;
            return own * (Parent?.Gain ?? 1f);
        }
    }
}
