namespace Novella.Story.State;

/// <summary>The saved record of one engine service (stage, music...), kept as JSON text under the service's name.</summary>
public sealed class SavedServiceState
{
    public string Service = "";
    public string State = "";
}
