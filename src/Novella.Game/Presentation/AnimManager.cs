using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Game.Presentation;

/// <summary>
/// Shows or hides the animated background on stage by the stored preference "animations" (1 shows it), once per
/// frame. Backgrounds whose id contains "neutral" are left alone; the first other background whose id contains
/// "anim" is controlled, and the story variable "animations" follows it ("1" shown, "0" hidden).
/// </summary>
public sealed class AnimManager : SceneComponent
{
    private BackgroundCast? bgMan;
    private StoryVariables? cvMan;
    private StoryPlayer? sPlayer;
    private bool thisCycle;
    private bool animWasShowing;

    /// <summary>Set while the last controlling frame showed the watched actor.</summary>
    public bool animOn;

    /// <summary>An animated background is on stage (kept from the previous frame when the cast is empty).</summary>
    public bool animShowing;

    /// <summary>Label of the story line being played, refreshed every frame.</summary>
    public string currentLabel = "";

    protected override void OnStarted()
    {
        var services = StoryServices.Of(World);
        bgMan = services.TryGet<BackgroundCast>();
        cvMan = services.TryGet<StoryVariables>();
        sPlayer = services.TryGet<StoryPlayer>();
        if (bgMan is null || cvMan is null || sPlayer is null)
            Log.Error("AnimManager: the story engine's backgrounds, variables or player are not available; animated backgrounds are not switched.");
    }

    /// <summary>Stores the player's choice; it takes effect in the next frame's pass.</summary>
    public void ToggleAnim(bool status) => World.Prefs.WriteInt("animations", status ? 1 : 0);

    /// <summary>Bound by scene events; there is nothing to release.</summary>
    public void ReleaseRenderTexture() { }

    protected override void OnFrame()
    {
        if (bgMan is null || cvMan is null || sPlayer is null) return;
        ReadLabel();
        var watched = Search();
        if (!thisCycle) animShowing = false;
        if (!animShowing && animWasShowing) Log.Info("released");
        animWasShowing = animShowing;
        if (watched.Length == 0) return;
        var actor = bgMan.Get(watched);
        if (actor is null) return;
        if (World.Prefs.ReadInt("animations") == 1)
        {
            animOn = true;
            actor.Visible = true;
            cvMan.Write("animations", "1");
        }
        else
        {
            animOn = false;
            actor.Visible = false;
            cvMan.Write("animations", "0");
        }
    }

    private void ReadLabel()
    {
        try
        {
            var script = sPlayer!.CurrentScript;
            if (script is not null) currentLabel = script.LabelForLine(sPlayer.CurrentLineIndex);
        }
        catch (Exception)
        {
            // the label is informative only; it keeps its previous value
        }
    }

    /// <summary>
    /// Finds whether any animated background is on stage (showing state; an empty cast keeps the last one) and the
    /// first one that is not neutral (controlled), whatever the order of the cast.
    /// </summary>
    private string Search()
    {
        var watched = "";
        var examined = false;
        var found = false;
        foreach (var actor in bgMan!.All)
        {
            examined = true;
            var id = actor.Id.ToLowerInvariant();
            if (!id.Contains("anim", StringComparison.Ordinal)) continue;
            found = true;
            if (id.Contains("neutral", StringComparison.Ordinal)) continue;
            watched = actor.Id;
            break;
        }
        if (examined) thisCycle = found;
        if (found) animShowing = true;
        return watched;
    }
}
