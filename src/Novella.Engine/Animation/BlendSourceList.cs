using Novella.Engine.Scene;

namespace Novella.Engine.Animation;

/// <summary>The sources of a position blend; a copied object's blend points at the copies of anchors inside the copy.</summary>
internal sealed class BlendSourceList : IRemappable
{
    public List<BlendSource> Items { get; } = new();

    public object CloneRemapped(Func<object?, object?> map)
    {
        var copy = new BlendSourceList();
        foreach (var s in Items)
            copy.Items.Add(s with { Anchor = s.Anchor is null ? null : map(s.Anchor) as SceneTransform ?? s.Anchor });
        return copy;
    }
}
