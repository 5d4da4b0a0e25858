using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Engine.Animation;

/// <summary>
/// Places its object at the weight-normalised blend of its anchors' world positions plus <see cref="Offset"/>,
/// in the constraint step of each frame. Sources without a live anchor or with a weight of 0 or less count for
/// nothing; when none is left the object stays where it is.
/// </summary>
public sealed class PositionBlend : SceneComponent
{
    private readonly BlendSourceList sources = new();

    /// <summary>Whether the blend places the object.</summary>
    public bool On { get; set; } = true;

    /// <summary>Added to the blended position.</summary>
    public Vector2 Offset { get; set; }

    public int SourceCount => sources.Items.Count;

    /// <summary>A copy of the sources in order.</summary>
    public List<BlendSource> ReadSources() => new(sources.Items);

    /// <summary>Writes a source back at its index.</summary>
    public void ReplaceSource(int index, BlendSource source) => sources.Items[index] = source;

    public void AppendSource(BlendSource source) => sources.Items.Add(source);

    protected internal override void OnConstrain()
    {
        if (!On) return;
        var total = 0f;
        var sum = Vector2.Zero;
        foreach (var s in sources.Items)
        {
            if (s.Weight <= 0 || s.Anchor is null || s.Anchor.Object.IsDestroyed) continue;
            total += s.Weight;
            sum += s.Anchor.Position * s.Weight;
        }
        if (total <= 0) return;
        Transform.Position = sum / total + Offset;
    }
}
