/*
 * Checks that OnBannerAppearing raises onShow once, when it starts, using a small component that
 * counts the calls it receives.
 */
using Novella.Engine.Scene;
using Novella.Game.Settings.Behaviours;

namespace Novella.Game.Tests.Settings;

public sealed class OnBannerAppearingTests
{
    private sealed class Counter : SceneComponent
    {
        public int Count;

        public void Shown() => Count++;
    }

    [Fact]
    public void TheEventIsRaisedOnceAtStart()
    {
        using var t = new GameTestWorld();
        Counter counter = null!;
        t.Build(s =>
        {
            var banner = s.Object("Banner");
            counter = banner.Add<Counter>();
            banner.Add<OnBannerAppearing>().onShow.Bind(counter, nameof(Counter.Shown));
        });
        // Building alone does not raise the event; that waits for the first tick, and the two
        // further ticks show that it is not repeated.
        Assert.Equal(0, counter.Count);
        t.Tick(3);
        Assert.Equal(1, counter.Count);
    }
}
