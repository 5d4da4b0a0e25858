using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

public sealed class FirstFramesTests
{
    /// <summary>Whether the drawer would show the object: active, its canvas enabled and no group above it at alpha 0.</summary>
    private static bool Shows(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return false;
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.ComponentsOf<UiGroup>().Any(g => g.Enabled && g.Alpha <= 0)) return false;
            if (o.Component<UiCanvas>() is { } canvas) return canvas.Enabled;
        }
        return false;
    }

    [Fact]
    public void TheFirstSettledFrameShowsTheDisclaimerAndNothingOfTheTitleRing()
    {
        using var kit = new GameKit();
        // As the host does: a frame is drawn only after a world frame that leaves it settled.
        var frames = 0;
        do
        {
            kit.Tick();
            frames++;
        }
        while (!kit.World.Streamer.IsSettled && frames < 10);
        Assert.Equal(3, frames);
        var screens = StoryScreens.Of(kit.World);
        Assert.True(screens.Get("DisclaimerUI")!.IsShown);
        Assert.False(screens.Get("TitleUI")!.IsShown);
        var laurel = kit.World.FindFirstOfType<Novella.Game.Title.AdjustLaurel>()!.Object;
        Assert.False(Shows(laurel));
        Assert.Empty(kit.Errors);
    }
}
