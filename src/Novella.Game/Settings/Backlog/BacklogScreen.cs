using Novella.Engine.Ui;
using Novella.Story.Screens;
using Novella.Story.State;

namespace Novella.Game.Settings.Backlog;

/// <summary>
/// The backlog as the game changes it: author names with a capital first letter, a portrait chosen by the name
/// from <see cref="charImages"/> (the first entry is the default portrait), and the voice-replay switch.
/// </summary>
public sealed class BacklogScreen : BacklogScreenBase
{
    public List<CharImage> charImages = new();

    private bool reportedNoPortraits;

    public void SetReplayVoice(bool status) => AllowVoiceReplay = status;

    protected override string AuthorNameOf(string authorId)
    {
        var name = base.AuthorNameOf(authorId);
        if (string.IsNullOrWhiteSpace(name)) name = authorId;
        return Capitalise(name);
    }

    protected override void FillEntry(BacklogEntryBase entry, string message, string authorName, IEnumerable<string> voiceClips, SavedPlaybackSpot? rollbackSpot)
    {
        if (entry is not BacklogEntry gameEntry)
        {
            base.FillEntry(entry, message, authorName, voiceClips, rollbackSpot);
            return;
        }
        var name = authorName ?? "";
        if (name.Length == 0)
        {
            // Narration, choice summaries and other author-less messages: neither portrait nor name.
            gameEntry.Initialize(message, name, false, voiceClips, rollbackSpot, null);
            return;
        }
        var (portrait, showName) = PortraitFor(name);
        gameEntry.Initialize(message, Capitalise(name), showName, voiceClips, rollbackSpot, portrait);
    }

    private (Picture? Portrait, bool ShowName) PortraitFor(string authorName)
    {
        foreach (var image in charImages)
            if (image is not null && string.Equals(image.name, authorName, StringComparison.Ordinal)) return (image.sprite, false);
        if (charImages.Count > 0 && charImages[0] is { } fallback) return (fallback.sprite, true);
        if (!reportedNoPortraits)
        {
            reportedNoPortraits = true;
            Log.Error($"BacklogScreen on \"{Object.Path}\": charImages holds no default portrait; entries are shown without one.");
        }
        return (null, true);
    }

    /// <summary>The first character upper-cased by the current locale, the rest unchanged.</summary>
    internal static string Capitalise(string name)
        => string.IsNullOrEmpty(name) ? "" : char.ToUpper(name[0], System.Globalization.CultureInfo.CurrentCulture) + name[1..];
}
