using Novella.Story.State;

namespace Novella.Story.Tests.State;

/// <summary>A state service holding one text, saved under its name; counts its resets.</summary>
public sealed class RecordingService : IStateService
{
    public RecordingService(string name) => Name = name;

    public string Name { get; }

    public string Value = "";

    public int Resets;

    public void ResetState()
    {
        Resets++;
        Value = "";
    }

    public void SaveState(SavedGame game) => game.Put(Name, new SavedVariable(Name, Value));

    public Task LoadState(SavedGame game)
    {
        Value = game.Get<SavedVariable>(Name)?.Value ?? "";
        return Task.CompletedTask;
    }
}
