/*
 * Prepares the screen once at start, then answers button clicks. OpenURL maps a site key to its
 * configured address and hands that to the platform, while HomeClicked activates the title object.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Title;

/// <summary>The demo's end screen: buttons that open the game's outside pages, Home back to the title, and a store edition.</summary>
public sealed class DemoEndManager : SceneComponent
{
    public bool showSteamVersion;
    public string twitterUrl = "";
    public string discordUrl = "";
    public string websiteUrl = "";
    public string kickstarterUrl = "";
    public SceneObject? buttonsGroup;
    public Picture? steamBG;
    public SceneObject? titleUI;
    public UiImage? bg;

    protected override void OnStarted()
    {
        titleUI = World.FindByName("TitleUI");
        bg = Object.Component<UiImage>();
        // The steps below apply only to the store edition: its link buttons are hidden and the
        // background picture is swapped.
        if (!showSteamVersion) return;
        buttonsGroup?.Activate(false);
        if (bg is not null) bg.Picture = steamBG;
    }

    public void OpenURL(string sitename)
    {
        // Keys match by exact case, so "discord" finds its address but "Discord" gives null and is
        // logged.
        var address = sitename switch
        {
            "twitter" => twitterUrl,
            "discord" => discordUrl,
            "website" => websiteUrl,
            "kickstarter" => kickstarterUrl,
            _ => null,
        };
        if (address is null)
        {
            Log.Error($"DemoEndManager: there is no outside link for the key \"{sitename}\".");
            return;
        }
        World.App.OpenLink(address);
    }

    public void HomeClicked()
    {
        // Searches again with inactive objects included, since the title may be hidden at this
        // point.
        var title = World.FindByName("TitleUI", includeInactive: true);
        if (title is null)
        {
            Log.Error("DemoEndManager: there is no \"TitleUI\" object to go back to.");
            return;
        }
        titleUI = title;
        title.Activate(true);
    }
}
