using Novella.Engine.Ui;
using Novella.Game.Title;

namespace Novella.Game.Tests.Front;

public sealed class DemoEndAndGalleryTests
{
    [Theory]
    [InlineData("twitter", "https://example.org/t")]
    [InlineData("kickstarter", "https://example.org/k")]
    public void LinkKeysOpenTheirAddresses(string key, string expected)
    {
        using var t = new GameTestWorld();
        var end = Make(t, out _);
        end.OpenURL(key);
        Assert.Equal(new[] { expected }, t.World.App.OpenedLinks);
    }

    [Theory]
    [InlineData("Twitter")]
    [InlineData("discord ")]
    [InlineData("")]
    [InlineData("website")] // its address is not a web address
    public void OtherKeysAndUnsafeAddressesOpenNothingAndAreLogged(string key)
    {
        using var t = new GameTestWorld();
        var end = Make(t, out _);
        end.OpenURL(key);
        Assert.Empty(t.World.App.OpenedLinks);
        Assert.NotEmpty(t.Errors);
    }

    [Fact]
    public void StoreEditionHidesTheLinksAndHomeFindsAnInactiveTitle()
    {
        using var t = new GameTestWorld();
        var end = Make(t, out var buttons, store: true);
        var title = t.World.CreateObject("TitleUI");
        title.Activate(false);
        t.Tick();
        Assert.False(buttons.ActiveSelf);
        Assert.Same(end.steamBG, end.bg!.Picture);
        end.HomeClicked();
        Assert.True(title.ActiveSelf);
        title.DestroyLater();
        t.Tick();
        end.HomeClicked();
        Assert.Contains(t.Errors, e => e.Contains("TitleUI"));
    }

    private static DemoEndManager Make(GameTestWorld t, out Novella.Engine.Scene.SceneObject buttons, bool store = false)
    {
        var obj = t.World.CreateObject("DemoEnd");
        obj.Add<UiImage>();
        buttons = obj.CreateChild("Buttons");
        var end = obj.Add<DemoEndManager>();
        end.showSteamVersion = store;
        end.buttonsGroup = buttons;
        end.steamBG = Picture.Whole(new ImageTexture(1, 1, null, "store"));
        end.twitterUrl = "https://example.org/t";
        end.discordUrl = "https://example.org/d";
        end.websiteUrl = "file:///etc/passwd";
        end.kickstarterUrl = "https://example.org/k";
        t.Tick();
        return end;
    }

    [Theory]
    [InlineData(5, "B", 4)]
    [InlineData(5, "N", 1)]
    [InlineData(5, "NNNNN", 0)]
    [InlineData(5, "BB", 3)]
    [InlineData(1, "NB", 0)]
    public void GalleryWrapsAroundInBothDirections(int count, string steps, int expected)
    {
        using var t = new GameTestWorld();
        var obj = t.World.CreateObject("Gallery");
        var display = obj.Add<UiImage>();
        var gallery = obj.Add<ProfileManager>();
        gallery.characters = Enumerable.Range(0, count).Select(i => (Picture?)Picture.Whole(new ImageTexture(1, 1, null, "p" + i))).ToList();
        gallery.characterDisplay = display;
        foreach (var s in steps)
            if (s == 'N') gallery.NextClicked(); else gallery.BackClicked();
        Assert.Equal(expected, gallery.currentIndex);
        Assert.Same(gallery.characters[expected], display.Picture);
    }

    [Fact]
    public void AnEmptyGalleryDoesNothing()
    {
        using var t = new GameTestWorld();
        var gallery = t.World.CreateObject("Gallery").Add<ProfileManager>();
        gallery.NextClicked();
        gallery.BackClicked();
        Assert.Equal(0, gallery.currentIndex);
    }

    [Fact]
    public void RendersSwitchTogetherAndCloudsAreFreed()
    {
        using var t = new GameTestWorld();
        var obj = t.World.CreateObject("Renders");
        var a = obj.CreateChild("a").Add<SpriteLayer>();
        var b = obj.CreateChild("b").Add<SpriteLayer>();
        var renders = obj.Add<RendersManager>();
        renders.children = new List<SceneRenderer?> { a, null, b };
        renders.clouds = new RenderTarget(4, 4, "clouds");
        renders.HideRenders();
        Assert.False(a.Enabled || b.Enabled);
        renders.ShowRenders();
        Assert.True(a.Enabled && b.Enabled);
        renders.ReleaseClouds();
        Assert.True(renders.clouds.Released);
    }
}
