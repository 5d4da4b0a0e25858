/*
 * Checks that showing the title screen first plays the configured title script and makes the
 * screen visible once the player stops. Build creates just the title screen, without the other
 * menus. A test that wants a script must add it under the name "Title"; the other leaves it out on
 * purpose.
 */
using Novella.Story.Screens;
using Novella.Story.Services;

namespace Novella.Story.Tests.Screens;

public sealed class TitleScreenTests : IDisposable
{
    private readonly StoryTestWorld t = new(new StoryConfig { TitleScriptName = "Title" });

    public void Dispose() => t.Dispose();

    private TitleScreen Build()
    {
        TitleScreen title = null!;
        t.Build(b => title = ScreenKit.Panel(b, ScreenKit.Canvas(b, "TitleCanvas", 5), "TitleUI", 0, 0, 1920, 1080).Add<TitleScreen>());
        t.Tick();
        return title;
    }

    [Fact]
    public void ShowingPlaysTheTitleScriptAndFadesInOnlyOnceThePlayerStops()
    {
        t.Script("Title", "@set titleMusic=1", "Press to begin.", "@stop", "# OnNewGame", "@set newGame=1");
        var title = Build();

        title.Show();
        t.Tick(40);

        // The script has passed its first command and waits at "Press to begin.", so the title
        // stays hidden.
        Assert.Equal("1", t.Variables.Read("titleMusic"));
        Assert.True(t.Player.IsPlaying);
        Assert.False(title.IsShown);
        Assert.Equal(0f, title.Group.Alpha);
        t.Continue();
        t.Tick(2);
        Assert.False(t.Player.IsPlaying);
        Assert.True(title.IsShown);
        t.Tick(30);
        Assert.Equal(1f, title.Group.Alpha);
        Assert.Null(t.Variables.Read("newGame"));
    }

    [Fact]
    public void AMissingTitleScriptIsReportedAndTheTitleStillFadesIn()
    {
        var title = Build();

        // No script was added, so there is nothing to wait for and one frame is enough.
        title.Show();
        t.Tick();

        Assert.True(title.IsShown);
        Assert.Contains("The title script \"Title\" could not be loaded; the title screen is shown without it.", t.Errors);
    }
}
