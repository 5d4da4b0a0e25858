namespace Novella.Story.State;

/// <summary>An engine service that keeps part of the global state (global variables, seen lines).</summary>
public interface IGlobalStateService
{
    /// <summary>Counts up whenever the service's global state changes.</summary>
    int GlobalVersion { get; }

    void SaveGlobal(GlobalState state);

    void LoadGlobal(GlobalState state);
}
