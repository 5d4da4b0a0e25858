using Novella.Engine.Scene;

namespace Novella.Engine.Animation;

/// <summary>One anchor of a <see cref="PositionBlend"/> and how much it pulls. A value: read, change, write back.</summary>
public struct BlendSource
{
    public BlendSource(SceneTransform? anchor, float weight)
    {
        Anchor = anchor;
        Weight = weight;
    }

    public SceneTransform? Anchor { get; set; }

    public float Weight { get; set; }
}
