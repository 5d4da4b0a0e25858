using Novella.Scenes.Front;
using Novella.TestKit;

namespace Novella.Game.Tests.Front;

/// <summary>The shipped demo end "DemoEndUI", profile gallery "ProfilesUI" and title renders.</summary>
public sealed class DemoEndAndGalleryTests
{
    /// <summary>The front scene with the demo end shown; its links are the test's (one of them not a web address).</summary>
    private static FrontTestScene DemoEnd(bool store = false)
    {
        var content = new OverlayContentCatalog().Add(OutsideLinks.FileName,
            "{\"twitter\":\"https://example.org/t\",\"discord\":\"https://example.org/d\",\"website\":\"file:///etc/passwd\",\"kickstarter\":\"https://example.org/k\"}");
        var s = new FrontTestScene(demo: !store, content: content);
        s.Tick();
        s.Show("DemoEndUI");
        return s;
    }

    /// <summary>The link key opens its address, and so does a click on the shipped link button of that key.</summary>
    [Theory]
    [InlineData("twitter", "https://example.org/t")]
    [InlineData("kickstarter", "https://example.org/k")]
    public void LinkKeysOpenTheirAddresses(string key, string expected)
    {
        using var s = DemoEnd();
        s.Run(() => s.DemoEnd.OpenURL(key));
        Assert.Equal(new[] { expected }, s.World.App.OpenedLinks);
        s.ClickButton("DemoEndUI", key);
        Assert.Equal(new[] { expected, expected }, s.World.App.OpenedLinks);
        Assert.Empty(s.Kit.Errors);
    }

    [Theory]
    [InlineData("Twitter")]
    [InlineData("discord ")]
    [InlineData("")]
    [InlineData("website")] // its address is not a web address
    public void OtherKeysAndUnsafeAddressesOpenNothingAndAreLogged(string key)
    {
        using var s = DemoEnd();
        s.Kit.Logged.Clear();
        s.Run(() => s.DemoEnd.OpenURL(key));
        Assert.Empty(s.World.App.OpenedLinks);
        Assert.NotEmpty(s.Kit.Errors);
    }

    [Fact]
    public void StoreEditionHidesTheLinksAndHomeFindsAnInactiveTitle()
    {
        using var s = DemoEnd(store: true);
        var end = s.DemoEnd;
        var title = s.Title.Object;
        title.Activate(false);
        s.Tick();
        Assert.False(end.buttonsGroup!.ActiveSelf);
        Assert.Same(end.steamBG, end.bg!.Picture);
        s.Run(end.HomeClicked);
        Assert.True(title.ActiveSelf);
        title.DestroyLater();
        s.Tick();
        s.Run(end.HomeClicked);
        Assert.Contains(s.Kit.Errors, e => e.Contains("TitleUI"));
    }

    /// <summary>The shipped gallery's seven profiles (or only the first of them), stepped with its Back and Next buttons.</summary>
    [Theory]
    [InlineData(7, "B", 6)]
    [InlineData(7, "N", 1)]
    [InlineData(7, "NNNNNNN", 0)]
    [InlineData(7, "BB", 5)]
    [InlineData(1, "NB", 0)]
    public void GalleryWrapsAroundInBothDirections(int count, string steps, int expected)
    {
        using var s = new FrontTestScene(demo: false);
        s.Tick();
        s.Show("ProfilesUI");
        var gallery = s.Gallery;
        Assert.Equal(7, gallery.characters.Count);
        gallery.characters = gallery.characters.Take(count).ToList();
        foreach (var step in steps) s.ClickButton("ProfilesUI", step == 'N' ? "Next" : "Back");
        Assert.Equal(expected, gallery.currentIndex);
        Assert.Same(gallery.characters[expected], gallery.characterDisplay!.Picture);
    }

    [Fact]
    public void AnEmptyGalleryDoesNothing()
    {
        using var s = new FrontTestScene(demo: false);
        s.Tick();
        s.Show("ProfilesUI");
        s.Gallery.characters = new();
        s.ClickButton("ProfilesUI", "Next");
        s.ClickButton("ProfilesUI", "Back");
        Assert.Equal(0, s.Gallery.currentIndex);
        Assert.Empty(s.Kit.Errors);
    }

    /// <summary>The shipped clouds and three renders switch together (an empty entry is passed over) and the clouds' target is freed.</summary>
    [Fact]
    public void RendersSwitchTogetherAndCloudsAreFreed()
    {
        using var s = new FrontTestScene(demo: false);
        s.Tick();
        var renders = s.Renders;
        var shown = renders.children.Select(c => c!).ToList();
        // The title's backdrop, the clouds and three characters.
        Assert.Equal(5, shown.Count);
        renders.children.Insert(1, null);
        renders.HideRenders();
        Assert.All(shown, r => Assert.False(r.Enabled));
        renders.ShowRenders();
        Assert.All(shown, r => Assert.True(r.Enabled));
        renders.ReleaseClouds();
        Assert.True(renders.clouds!.Released);
    }
}
