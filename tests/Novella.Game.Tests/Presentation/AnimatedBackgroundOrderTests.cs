/*
 * Puts two animated backgrounds and a plain one on the stage in four different orders, then
 * removes the animated ones one by one. AnimManager must keep animShowing while either is left and
 * log "released" only when the last goes. Stage changes go through RunOnContext, and frames are
 * ticked after each so that the manager can notice them.
 */
using Novella.Game.Presentation;
using Novella.Story.Stage;
using Novella.TestKit;

namespace Novella.Game.Tests.Presentation;

/// <summary>The shipped animated-background switch reads the stage the same whatever the order of its backgrounds.</summary>
public sealed class AnimatedBackgroundOrderTests
{
    [Theory]
    [InlineData("Neutral-Anim", "park", "Rain-Anim")]
    [InlineData("park", "Neutral-Anim", "Rain-Anim")]
    [InlineData("Rain-Anim", "park", "Neutral-Anim")]
    [InlineData("Neutral-Anim", "Rain-Anim", "park")]
    public void RemovingOneAnimatedBackgroundWhileAnotherStaysReleasesNothing(string first, string second, string third)
    {
        using var kit = new GameKit();
        kit.Tick(4);
        var cast = kit.Story.Get<BackgroundCast>();
        var anim = kit.World.FindFirstOfType<AnimManager>()!;
        kit.World.RunOnContext(() =>
        {
            foreach (var id in new[] { first, second, third }) cast.GetOrAdd(id).Visible = true;
        });
        kit.Tick(2);
        Assert.True(anim.animShowing);

        kit.World.RunOnContext(() => cast.Remove("Rain-Anim"));
        kit.Tick(3);
        Assert.True(anim.animShowing);
        // Neutral-Anim is still on stage here, wherever it stands relative to park, so no release
        // may have been logged yet.
        Assert.DoesNotContain("released", kit.Infos);

        kit.World.RunOnContext(() => cast.Remove("Neutral-Anim"));
        kit.Tick(3);
        Assert.False(anim.animShowing);
        // Exactly one entry although three frames passed since the removal: the release is logged
        // on the change, not on every frame without an animated background.
        Assert.Single(kit.Infos, i => i == "released");
    }
}
