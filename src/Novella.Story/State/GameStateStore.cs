using Novella.Engine.Diagnostics;
using Novella.Engine.Ui;

namespace Novella.Story.State;

/// <summary>
/// The game state manager: saves and loads games through the slot store, resets the engine services for a new
/// game and keeps the global state in its own file.
/// </summary>
public sealed class GameStateStore
{
    private readonly List<(string Name, IStateService Service)> services = new();
    private readonly List<IGlobalStateService> globalServices = new();
    private readonly GlobalStateFile globalFile;
    private readonly DebugLog log;
    private readonly TimeProvider time;
    private GlobalState globalState;
    private int[] globalVersions = Array.Empty<int>();

    public GameStateStore(ISaveFiles files, SaveSlotSettings settings, DebugLog log, TimeProvider? time = null)
    {
        Settings = settings;
        this.log = log;
        this.time = time ?? TimeProvider.System;
        RemoveTemporaries(files, settings.Folder);
        SlotStore = new SaveSlotStore(files, settings, log);
        globalFile = new GlobalStateFile(files, settings.Folder + "/GlobalState.json", log);
        globalState = globalFile.Read();
    }

    public SaveSlotSettings Settings { get; }

    private void RemoveTemporaries(ISaveFiles files, string folder)
    {
        try
        {
            foreach (var name in files.RemoveTemporaries(folder))
                log.Info($"The temporary file \"{name}\" of an interrupted write was removed.");
        }
        catch (Exception failure) { log.Error($"Could not remove the temporary files of interrupted writes in \"{folder}\"", failure); }
    }

    public SaveSlotStore SlotStore { get; }

    /// <summary>Takes a picture of the stage for a save's thumbnail (null: no thumbnail).</summary>
    public Func<Task<ImageTexture?>>? CaptureThumbnail { get; set; }

    /// <summary>Raised after a saved game has been loaded into the services.</summary>
    public event Action<string>? GameLoaded;

    /// <summary>Raised after <see cref="Restore"/> has handed a saved state to the services (a load or a log jump).</summary>
    public event Action? StateRestored;

    /// <summary>Raised after <see cref="ResetAll"/> has reset the services, before its follow-up tasks.</summary>
    public event Action? StateReset;

    /// <summary>Adds a service under its name; services load in the order they were added.</summary>
    public void AddService(string name, IStateService service)
    {
        services.RemoveAll(s => s.Name == name);
        services.Add((name, service));
    }

    /// <summary>Removes the service registered under the name, if it is that one.</summary>
    public void RemoveService(string name, IStateService service) => services.RemoveAll(s => s.Name == name && s.Service == service);

    /// <summary>Adds a keeper of global state and hands it what the global state file holds.</summary>
    public void AddGlobalService(IGlobalStateService service)
    {
        globalServices.Add(service);
        try { service.LoadGlobal(globalState); }
        catch (Exception failure) { log.Error($"{service.GetType().Name} could not take the global state", failure); }
        globalVersions = globalServices.Select(s => s.GlobalVersion).ToArray();
    }

    /// <summary>Resets every service not listed, then runs the follow-up tasks one after the other.</summary>
    public async Task ResetAll(IEnumerable<string>? servicesToKeep, params Func<Task>[] then)
    {
        var keep = new HashSet<string>(servicesToKeep ?? Array.Empty<string>(), StringComparer.Ordinal);
        foreach (var (name, service) in services.ToArray())
        {
            if (keep.Contains(name)) continue;
            try { service.ResetState(); }
            catch (Exception failure) { log.Error($"The state reset of {name} failed", failure); }
        }
        FlushGlobalState();
        foreach (var handler in StateReset?.GetInvocationList().Cast<Action>() ?? Enumerable.Empty<Action>())
            Guard(handler, "StateReset");
        foreach (var next in then) await next();
    }

    /// <summary>The services' state as a saved game, stamped with the current time (no thumbnail); the listed services are left out.</summary>
    public SavedGame Snapshot(IEnumerable<string>? servicesToLeaveOut = null)
    {
        var game = new SavedGame();
        game.SetSavedAt(time.GetLocalNow());
        var leaveOut = new HashSet<string>(servicesToLeaveOut ?? Array.Empty<string>(), StringComparer.Ordinal);
        foreach (var (name, service) in services)
        {
            if (leaveOut.Contains(name)) continue;
            try { service.SaveState(game); }
            catch (Exception failure) { throw new InvalidOperationException($"{name} could not save its state: {failure.Message}", failure); }
        }
        return game;
    }

    /// <summary>Saves the running game into the slot, with a thumbnail of the stage.</summary>
    public async Task SaveGame(string slotId)
    {
        var game = Snapshot();
        if (CaptureThumbnail is { } capture)
        {
            try
            {
                if (await capture() is { } texture) game.SetThumbnail(ThumbnailCodec.Encode(texture), texture);
            }
            catch (Exception failure) { log.Error($"The thumbnail of save slot \"{slotId}\" could not be taken", failure); }
        }
        await SlotStore.Save(slotId, game);
        FlushGlobalState();
    }

    /// <summary>Loads the slot into the services; false (with the reason logged) when it holds nothing loadable.</summary>
    public async Task<bool> LoadGame(string slotId)
    {
        var game = await SlotStore.Load(slotId);
        if (game is null)
        {
            if (!SlotStore.IsDamaged(slotId)) log.Error($"Save slot \"{slotId}\" holds no saved game to load.");
            return false;
        }
        await Restore(game);
        FlushGlobalState();
        foreach (var handler in GameLoaded?.GetInvocationList().Cast<Action<string>>() ?? Enumerable.Empty<Action<string>>())
            Guard(() => handler(slotId), "GameLoaded");
        return true;
    }

    /// <summary>Resets every service not listed and hands each its part of the saved game.</summary>
    public async Task Restore(SavedGame game, IEnumerable<string>? servicesToKeep = null)
    {
        var keep = new HashSet<string>(servicesToKeep ?? Array.Empty<string>(), StringComparer.Ordinal);
        var restored = services.Where(s => !keep.Contains(s.Name)).ToArray();
        foreach (var (name, service) in restored)
        {
            try { service.ResetState(); }
            catch (Exception failure) { log.Error($"The state reset of {name} failed", failure); }
        }
        foreach (var (name, service) in restored)
        {
            try { await service.LoadState(game); }
            catch (Exception failure) { log.Error($"{name} could not take its state from the saved game", failure); }
        }
        foreach (var handler in StateRestored?.GetInvocationList().Cast<Action>() ?? Enumerable.Empty<Action>())
            Guard(handler, "StateRestored");
    }

    private void Guard(Action handler, string what)
    {
        try { handler(); }
        catch (Exception failure) { log.Error($"A {what} listener of the game state failed", failure); }
    }

    /// <summary>
    /// Saves into the first free quick slot, else over the oldest readable one. A damaged file is never replaced
    /// here: with every quick slot damaged nothing is saved (logged) and the answer is false.
    /// </summary>
    public async Task<bool> QuickSave()
    {
        var target = await QuickSaveTarget();
        if (SlotStore.IsDamaged(target))
        {
            log.Error($"Every quick save slot is damaged, so the quick save was not made; \"{target}\" is replaced only when the player confirms it. Delete a damaged quick save to quick save again.");
            return false;
        }
        await SaveGame(target);
        return true;
    }

    /// <summary>Loads the newest quick save; false when there is none.</summary>
    public async Task<bool> QuickLoad()
    {
        var newest = NewestQuickSlot();
        if (newest is null)
        {
            log.Info("There is no quick save to load.");
            return false;
        }
        return await LoadGame(newest);
    }

    // Quick slots are chosen by their records alone; only the chosen slot's thumbnail is read, by its load.
    /// <summary>The quick slot a quick save goes to; a damaged one only when every quick slot is damaged.</summary>
    public Task<string> QuickSaveTarget()
    {
        string? oldest = null;
        var oldestAt = DateTime.MaxValue;
        for (var n = 1; n <= Settings.QuickSlotLimit; n++)
        {
            var id = Settings.QuickSlotIdOf(n);
            if (!SlotStore.Exists(id)) return Task.FromResult(id);
            if (SlotStore.IsDamaged(id)) continue;
            var at = SlotStore.LoadRecord(id)?.SavedAt ?? DateTime.MinValue;
            if (at < oldestAt)
            {
                oldestAt = at;
                oldest = id;
            }
        }
        return Task.FromResult(oldest ?? Settings.QuickSlotIdOf(1));
    }

    private string? NewestQuickSlot()
    {
        string? newest = null;
        var newestAt = DateTime.MinValue;
        for (var n = 1; n <= Settings.QuickSlotLimit; n++)
        {
            var id = Settings.QuickSlotIdOf(n);
            if (!SlotStore.Exists(id)) continue;
            var game = SlotStore.LoadRecord(id);
            if (game is null || (newest is not null && game.SavedAt <= newestAt)) continue;
            newest = id;
            newestAt = game.SavedAt;
        }
        return newest;
    }

    /// <summary>Writes the global state file when a keeper of global state changed since the last write.</summary>
    public void FlushGlobalState()
    {
        if (!GlobalStateChanged()) return;
        var versions = globalServices.Select(s => s.GlobalVersion).ToArray();
        var state = new GlobalState();
        foreach (var service in globalServices)
        {
            try { service.SaveGlobal(state); }
            catch (Exception failure) { log.Error($"{service.GetType().Name} could not save the global state", failure); }
        }
        // A failed write is logged once; the next change tries again.
        globalVersions = versions;
        if (globalFile.Write(state)) globalState = state;
    }

    private bool GlobalStateChanged()
    {
        if (globalVersions.Length != globalServices.Count) return true;
        for (var i = 0; i < globalServices.Count; i++)
            if (globalServices[i].GlobalVersion != globalVersions[i]) return true;
        return false;
    }
}
