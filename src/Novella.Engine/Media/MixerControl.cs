using Novella.Engine.Scene;

namespace Novella.Engine.Media;

/// <summary>
/// An audio mixer: groups under a "Master" group, and exposed parameters in decibels that set group volumes.
/// A shared asset, so every scene that names the mixer gets the same one.
/// </summary>
public class MixerControl : SharedAsset
{
    /// <summary>Parameters at or below this are silence.</summary>
    public const float SilenceDecibels = -80f;

    private readonly Dictionary<string, float> parameters = new(StringComparer.Ordinal);
    private readonly List<MixerGroup> groups = new();

    public MixerControl()
    {
        Master = new MixerGroup("Master", this);
        groups.Add(Master);
    }

    public MixerGroup Master { get; }

    /// <summary>Adds a group under the parent (the master when null).</summary>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null)
    {
        var group = new MixerGroup(name, this, parent ?? Master);
        groups.Add(group);
        return group;
    }

    /// <summary>The group of that name, or null.</summary>
    public MixerGroup? Group(string name) => groups.Find(g => g.Name == name);

    /// <summary>Exposes a parameter (decibels) that sets the group's volume.</summary>
    public void Expose(string parameter, MixerGroup group, float decibels = 0f)
    {
        parameters[parameter] = decibels;
        group.VolumeParameter = parameter;
    }

    /// <summary>Sets an exposed parameter; false (and nothing changes) when the mixer exposes none of that name.</summary>
    public bool SetValue(string name, float value)
    {
        if (!parameters.ContainsKey(name)) return false;
        parameters[name] = value;
        return true;
    }

    public bool TryGetValue(string name, out float value) => parameters.TryGetValue(name, out value);

    /// <summary>Linear gain of a level in decibels; silence at or below <see cref="SilenceDecibels"/>.</summary>
    public static float DecibelsToGain(float decibels)
        => !float.IsFinite(decibels) || decibels <= SilenceDecibels ? 0f : MathF.Pow(10f, decibels / 20f);
}
