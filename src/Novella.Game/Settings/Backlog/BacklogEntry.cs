using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;
using Novella.Story.State;

namespace Novella.Game.Settings.Backlog;

/// <summary>A backlog entry that shows its author by portrait, with the name only when the portrait is the default one.</summary>
public sealed class BacklogEntry : BacklogEntryBase
{
    public UiImage? authorImg;

    /// <summary>The object that shows the author's name, switched on and off as a whole.</summary>
    public SceneObject? authorTxt;

    public bool ShowsAuthorName { get; private set; }

    public Picture? Portrait => authorImg?.Picture;

    public void Initialize(string message, string author, bool showAuthorName, IEnumerable<string> voiceClipNames, SavedPlaybackSpot? rollbackSpot, Picture? charImg)
    {
        ShowsAuthorName = showAuthorName;
        if (authorTxt is not null) authorTxt.Activate(showAuthorName);
        else Log.Error($"BacklogEntry on \"{Object.Path}\" has no authorTxt.");
        base.Initialize(message, author, voiceClipNames, rollbackSpot);
        if (authorImg is null)
        {
            Log.Error($"BacklogEntry on \"{Object.Path}\" has no authorImg.");
            return;
        }
        authorImg.Picture = charImg;
        // An entry without a portrait shows no empty frame.
        authorImg.Enabled = charImg is not null;
    }
}
