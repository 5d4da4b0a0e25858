using System.Globalization;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Ui;

namespace Novella.Story.State;

/// <summary>
/// A saved game: when it was saved, a picture of the stage, the playback spot, custom variables, the stage
/// services' records (backgrounds, characters, printers, music) and the backlog. Public fields are the file's
/// content; the thumbnail is stored beside it as a PNG file.
/// </summary>
public sealed class SavedGame
{
    public int Version = 1;

    /// <summary>The save's local time with its offset, round-trip format.</summary>
    public string SavedAtText = "";

    public SavedPlaybackSpot Playback = new();
    public bool WasPlaying;
    public List<SavedVariable> Variables = new();
    public List<SavedServiceState> Services = new();
    public List<SavedBacklogMessage> Backlog = new();

    /// <summary>
    /// The SHA-256 of the thumbnail written with this record ("" when none was); a picture beside the record that does
    /// not match is another save's and is not shown. Null in records written before it was kept: any picture is shown.
    /// </summary>
    public string? ThumbnailHash;

    /// <summary>The screens that scripts had shown; null in saves written before screens were saved.</summary>
    public List<string>? Screens;

    private byte[]? thumbnailPng;
    private ImageTexture? thumbnail;

    /// <summary>When the game was saved, in local time.</summary>
    public DateTime SavedAt => DateTimeOffset.TryParse(SavedAtText, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at)
        ? at.LocalDateTime
        : DateTime.MinValue;

    /// <summary>The name of the script that was playing when the game was saved.</summary>
    public string ScriptName => Playback.ScriptName;

    /// <summary>The stage render taken at save time, as PNG bytes (null when none was taken).</summary>
    public byte[]? ThumbnailPng => thumbnailPng;

    public void SetSavedAt(DateTimeOffset at) => SavedAtText = at.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The stage render taken at save time as a texture (null when there is none).</summary>
    public ImageTexture? Thumbnail => thumbnail;

    /// <summary>Sets the thumbnail: its PNG bytes and, when known, its texture.</summary>
    public void SetThumbnail(byte[]? png, ImageTexture? texture = null)
    {
        thumbnailPng = png;
        thumbnail = texture;
    }

    /// <summary>Stores a service's record under its name, replacing an earlier one.</summary>
    public void Put<T>(string service, T record)
    {
        Services.RemoveAll(s => s.Service == service);
        Services.Add(new SavedServiceState { Service = service, State = JsonCodec.Write(record) });
    }

    /// <summary>The service's record, or null when the save holds none (fails when the record is malformed).</summary>
    public T? Get<T>(string service) where T : class
    {
        var saved = Services.Find(s => s.Service == service);
        return saved is null ? null : JsonCodec.Read<T>(saved.State);
    }

    /// <summary>
    /// Fails with <see cref="JsonReadError"/> when a service's record is not JSON or holds a number beyond the range of
    /// the floats records are made of, so a damaged save is refused before any service takes its part.
    /// </summary>
    public void CheckRecords()
    {
        foreach (var saved in Services)
        {
            try { JsonCodec.CheckFloatRange(saved.State); }
            catch (JsonReadError failure) { throw new JsonReadError($"the record of {LogText.Quote(saved.Service)}: {failure.Message}", failure); }
        }
    }

    /// <summary>The stamp a thumbnail's bytes are named by in <see cref="ThumbnailHash"/>.</summary>
    public static string HashOf(byte[] png) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(png));

    /// <summary>Whether the picture beside the record belongs to it.</summary>
    public bool OwnsThumbnail(byte[] png) => ThumbnailHash is null || ThumbnailHash == HashOf(png);

    public string? VariableValue(string name) => Variables.Find(v => v.Name == name)?.Value;
}
