using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Scenes.Front;

/// <summary>The four outside addresses of the demo-end screen, read from the settings file "Settings/OutsideLinks.json".</summary>
public sealed class OutsideLinks
{
    public const string FileName = "Settings/OutsideLinks.json";

    public string twitter = "";
    public string discord = "";
    public string website = "";
    public string kickstarter = "";

    /// <summary>The addresses; a missing or broken file is logged and gives empty ones (which open nothing).</summary>
    public static OutsideLinks Read(IContentCatalog content, DebugLog log)
    {
        var bytes = content.ReadBytes(FileName);
        if (bytes is null)
        {
            log.Error($"The outside links file \"{FileName}\" is missing.");
            return new OutsideLinks();
        }
        try
        {
            return JsonCodec.Read<OutsideLinks>(TextResource.Decode(bytes)) ?? new OutsideLinks();
        }
        catch (JsonReadError failure)
        {
            log.Error($"The outside links file \"{FileName}\" could not be read: {failure.Message}");
            return new OutsideLinks();
        }
    }
}
