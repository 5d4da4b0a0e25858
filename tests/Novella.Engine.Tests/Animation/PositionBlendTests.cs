/*
 * Checks that PositionBlend puts its object at the weighted mean of its anchors' world positions,
 * plus an offset, on each tick while it is on. Ring builds the scene for each test: three anchors
 * and a button under one parent, with the blend on the button. Tests change weights through
 * ReadSources and ReplaceSource, tick, and compare world positions.
 */
using System.Numerics;
using Novella.Engine.Animation;

namespace Novella.Engine.Tests.Animation;

public sealed class PositionBlendTests
{
    /// <summary>
    /// Needs a weight for each of the three anchors. The parent's (10, 20) shifts everything, so
    /// the anchors lie at (10, 20), (110, 20) and (110, 220) in the world and the button starts at
    /// (3, 13). The caller owns the returned world and disposes it.
    /// </summary>
    private static (PositionBlend Blend, TestWorld World) Ring(float[] weights)
    {
        var t = new TestWorld();
        var root = t.World.CreateObject("Ring");
        root.Transform.LocalPosition = new Vector2(10, 20);
        var anchors = new[] { new Vector2(0, 0), new Vector2(100, 0), new Vector2(100, 200) }
            .Select((p, i) =>
            {
                var a = root.CreateChild("Slot" + i);
                a.Transform.LocalPosition = p;
                return a.Transform;
            }).ToArray();
        var button = root.CreateChild("Button");
        button.Transform.LocalPosition = new Vector2(-7, -7);
        var blend = button.Add<PositionBlend>();
        for (var i = 0; i < anchors.Length; i++) blend.AppendSource(new BlendSource(anchors[i], weights[i]));
        return (blend, t);
    }

    /// <summary>
    /// Weights are divided by their sum: 2, 2, 0 acts as 0.5, 0.5, 0 and gives x = (10 + 110) / 2 =
    /// 60. A sum of zero has no mean, so the button keeps its starting place.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 0f, 0f }, 10f, 20f)]     // settled on anchor 0
    [InlineData(new[] { 0f, 0f, 1f }, 110f, 220f)]   // settled on anchor 2
    [InlineData(new[] { 0.75f, 0.25f, 0f }, 35f, 20f)] // a quarter of the way from 0 to 1
    [InlineData(new[] { 0f, 0.5f, 0.5f }, 110f, 120f)] // half-way from 1 to 2
    [InlineData(new[] { 2f, 2f, 0f }, 60f, 20f)]     // weights are normalised
    [InlineData(new[] { 0f, 0f, 0f }, 3f, 13f)]      // all zero: stays where it was
    public void PlacesAtTheNormalisedBlendOfItsAnchors(float[] weights, float x, float y)
    {
        var (blend, t) = Ring(weights);
        using (t)
        {
            t.Tick();
            Assert.Equal(new Vector2(x, y), blend.Transform.Position);
        }
    }

    [Fact]
    public void OffsetIsAddedAndOffLeavesTheObjectAlone()
    {
        var (blend, t) = Ring(new[] { 0f, 1f, 0f });
        using (t)
        {
            blend.Offset = new Vector2(0, -5);
            t.Tick();
            Assert.Equal(new Vector2(110, 15), blend.Transform.Position);
            blend.On = false;
            var sources = blend.ReadSources();
            // With the blend on, equal weights on anchors 1 and 2 would move the object to (110,
            // 115), so an unchanged position shows that it is off.
            blend.ReplaceSource(2, sources[2] with { Weight = 1 });
            t.Tick();
            Assert.Equal(new Vector2(110, 15), blend.Transform.Position);
        }
    }

    [Fact]
    public void ReadSourcesIsACopyUntilWrittenBack()
    {
        var (blend, t) = Ring(new[] { 1f, 0f, 0f });
        using (t)
        {
            // Changing the returned entries does not reach the blend: the first tick still settles
            // on anchor 0, and only the ReplaceSource calls move it to anchor 1.
            var sources = blend.ReadSources();
            sources[0] = sources[0] with { Weight = 0 };
            sources[1] = sources[1] with { Weight = 1 };
            t.Tick();
            Assert.Equal(new Vector2(10, 20), blend.Transform.Position);
            blend.ReplaceSource(0, sources[0]);
            blend.ReplaceSource(1, sources[1]);
            t.Tick();
            Assert.Equal(new Vector2(110, 20), blend.Transform.Position);
            Assert.Equal(new[] { 0f, 1f, 0f }, blend.ReadSources().Select(s => s.Weight));
        }
    }

    [Fact]
    public void CopyKeepsOutsideAnchorsAndRemapsAnchorsInsideTheCopy()
    {
        var (blend, t) = Ring(new[] { 0f, 1f, 0f });
        using (t)
        {
            var holder = blend.Object.CreateChild("Inner");
            holder.Transform.LocalPosition = new Vector2(500, 500);
            // Becomes source 3, after Ring's three. Its anchor is a child of the blend's own
            // object, so the clone has to point at its own "Inner", while the slots outside are
            // shared. Its weight of 0 keeps it out of the blend.
            blend.AppendSource(new BlendSource(holder.Transform, 0));
            var copy = blend.Object.Clone(blend.Transform.Parent).Component<PositionBlend>()!;
            var sources = copy.ReadSources();
            Assert.Same(blend.ReadSources()[1].Anchor, sources[1].Anchor);
            Assert.Same(copy.Transform.ChildNamed("Inner"), sources[3].Anchor);
            copy.ReplaceSource(1, sources[1] with { Weight = 0.5f });
            Assert.Equal(1f, blend.ReadSources()[1].Weight);
        }
    }
}
