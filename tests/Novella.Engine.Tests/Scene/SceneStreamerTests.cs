/*
 * Checks when the streamer counts as settled during an additive load. A registered scene holds one
 * component that records its OnStarted call, and the test samples both the streamer and that
 * component after each tick.
 */
using Novella.Engine.Scene;

namespace Novella.Engine.Tests.Scene;

public sealed class SceneStreamerTests
{
    private sealed class Started : SceneComponent
    {
        public bool HasStarted;
        protected internal override void OnStarted() => HasStarted = true;
    }

    private sealed class OneObject : IScene
    {
        public string Address => "one";
        public void Build(SceneBuilder b) => b.Object("Thing").Add<Started>();
    }

    [Fact]
    public void AWorldIsSettledOnlyOnceItsAdditiveLoadsAreActiveAndStarted()
    {
        using var t = new TestWorld();
        t.World.Streamer.Register(new OneObject());
        Assert.True(t.World.Streamer.IsSettled);
        t.World.Streamer.LoadAdditive("one");
        // Entry 0 is the state straight after the request and entry n the state after tick n, so
        // both lists turn true at entry 2, the second tick.
        var settled = new List<bool> { t.World.Streamer.IsSettled };
        var started = new List<bool> { false };
        for (var i = 0; i < 3; i++)
        {
            t.World.Tick(TestWorld.Frame);
            settled.Add(t.World.Streamer.IsSettled);
            // The component cannot be found until its scene is active, and that counts as not
            // started.
            started.Add(t.World.FindFirstOfType<Started>()?.HasStarted ?? false);
        }
        // Pending, then activated at the end of the first frame: not settled until its objects have started.
        Assert.Equal(new[] { false, false, true, true }, settled);
        Assert.Equal(new[] { false, false, true, true }, started);
    }
}
