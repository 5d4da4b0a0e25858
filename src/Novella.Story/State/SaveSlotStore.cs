using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Story.State;

/// <summary>
/// The save slots on disk: "{folder}/{slotId}.json" with a PNG thumbnail beside it. Every file is written under a
/// temporary name and moved into place. A slot file that cannot be read is reported, shown as damaged and left
/// as it is; only an explicit save or delete of that slot replaces it.
/// </summary>
public sealed class SaveSlotStore
{
    private readonly ISaveFiles files;
    private readonly SaveSlotSettings settings;
    private readonly DebugLog log;
    private readonly Dictionary<string, string> damaged = new(StringComparer.Ordinal);

    public SaveSlotStore(ISaveFiles files, SaveSlotSettings settings, DebugLog log)
    {
        this.files = files;
        this.settings = settings;
        this.log = log;
    }

    /// <summary>Raised with the slot id once a save has been written.</summary>
    public event Action<string>? Saved;

    /// <summary>Raised with the slot id once a slot's files have been deleted.</summary>
    public event Action<string>? Deleted;

    public string FileOf(string slotId) => settings.Folder + "/" + slotId + ".json";

    public string ThumbnailFileOf(string slotId) => settings.Folder + "/" + slotId + ".png";

    /// <summary>True when the slot has a file, readable or not.</summary>
    public bool Exists(string slotId) => files.Exists(FileOf(slotId));

    /// <summary>True when the slot's file exists but could not be read.</summary>
    public bool IsDamaged(string slotId)
    {
        if (!Exists(slotId)) return false;
        if (!damaged.ContainsKey(slotId)) Read(slotId, withThumbnail: false);
        return damaged.ContainsKey(slotId);
    }

    /// <summary>What is wrong with a damaged slot, or null.</summary>
    public string? DamageOf(string slotId) => IsDamaged(slotId) ? damaged[slotId] : null;

    /// <summary>The slot's saved game; null when the slot is empty or damaged.</summary>
    public Task<SavedGame?> Load(string slotId) => Task.FromResult(Read(slotId, withThumbnail: true));

    /// <summary>The slot's record without its thumbnail (its picture is neither read nor decoded); null when empty or damaged.</summary>
    public SavedGame? LoadRecord(string slotId) => Read(slotId, withThumbnail: false);

    /// <summary>Writes the game into the slot; <see cref="Saved"/> follows once both files are in place.</summary>
    public Task Save(string slotId, SavedGame game) => Run(slotId, "save the game into slot", Saved, "Saved", () =>
    {
        game.ThumbnailHash = game.ThumbnailPng is { } picture ? SavedGame.HashOf(picture) : "";
        var json = System.Text.Encoding.UTF8.GetBytes(JsonCodec.Write(game));
        // Only the record must reach the disk at once: a thumbnail lost to a power cut fails its hash and is not shown.
        // The record's move flushes the folder for both renames.
        string? thumbnailTemporary = null;
        if (game.ThumbnailPng is { } png) thumbnailTemporary = files.WriteTemporary(ThumbnailFileOf(slotId), png, durable: false);
        var jsonTemporary = files.WriteTemporary(FileOf(slotId), json);
        if (thumbnailTemporary is not null) files.MoveIntoPlace(thumbnailTemporary, ThumbnailFileOf(slotId), flushFolder: false);
        files.MoveIntoPlace(jsonTemporary, FileOf(slotId));
        if (thumbnailTemporary is null) files.Delete(ThumbnailFileOf(slotId));
    });

    /// <summary>Deletes the slot's files; <see cref="Deleted"/> follows once they are gone.</summary>
    public Task Delete(string slotId) => Run(slotId, "delete save slot", Deleted, "Deleted", () =>
    {
        files.Delete(FileOf(slotId));
        files.Delete(ThumbnailFileOf(slotId));
    });

    private Task Run(string slotId, string what, Action<string>? done, string doneName, Action work)
    {
        try { work(); }
        catch (Exception failure)
        {
            log.Error($"Could not {what} \"{slotId}\"", failure);
            return Task.FromException(failure);
        }
        damaged.Remove(slotId);
        Raise(done, slotId, doneName);
        return Task.CompletedTask;
    }

    private SavedGame? Read(string slotId, bool withThumbnail)
    {
        var name = FileOf(slotId);
        byte[]? bytes;
        try { bytes = files.Read(name); }
        catch (Exception failure)
        {
            MarkDamaged(slotId, failure.Message);
            return null;
        }
        if (bytes is null) return null;
        SavedGame? game;
        try
        {
            game = JsonCodec.Read<SavedGame>(System.Text.Encoding.UTF8.GetString(bytes));
            if (game is null) throw new JsonReadError("the file holds no saved game");
            game.CheckRecords();
        }
        catch (Exception failure)
        {
            MarkDamaged(slotId, failure.Message);
            return null;
        }
        damaged.Remove(slotId);
        if (!withThumbnail) return game;
        try
        {
            var png = files.Read(ThumbnailFileOf(slotId));
            if (png is not null && !game.OwnsThumbnail(png))
            {
                log.Warning($"The thumbnail of save slot \"{slotId}\" belongs to another save (an interrupted write); it is not shown.");
                png = null;
            }
            game.SetThumbnail(png, png is null ? null : ThumbnailCodec.Decode(png, slotId));
        }
        catch (Exception failure) { log.Warning($"The thumbnail of save slot \"{slotId}\" could not be read: {LogText.Escape(failure.Message)}"); }
        return game;
    }

    private void MarkDamaged(string slotId, string reason)
    {
        var message = $"The save slot \"{slotId}\" is damaged and cannot be loaded ({reason}). Its file \"{FileOf(slotId)}\" is kept as it is.";
        if (damaged.TryGetValue(slotId, out var known) && known == message) return;
        damaged[slotId] = message;
        log.Error(message);
    }

    private void Raise(Action<string>? handlers, string slotId, string what)
    {
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList().Cast<Action<string>>())
        {
            try { handler(slotId); }
            catch (Exception failure) { log.Error($"A {what} listener of save slot \"{slotId}\" failed", failure); }
        }
    }
}
