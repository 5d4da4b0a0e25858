using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Story.State;

/// <summary>
/// The global state in its own file. A file that cannot be read is reported and kept aside under a ".bad" name
/// (an earlier one is not replaced), and the game goes on with an empty global state.
/// </summary>
public sealed class GlobalStateFile
{
    private readonly ISaveFiles files;
    private readonly DebugLog log;
    private bool keptAsideFailed;

    public GlobalStateFile(ISaveFiles files, string name, DebugLog log)
    {
        this.files = files;
        Name = name;
        this.log = log;
    }

    public string Name { get; }

    public GlobalState Read()
    {
        byte[]? bytes;
        try { bytes = files.Read(Name); }
        catch (Exception failure)
        {
            log.Error($"The global state file \"{Name}\" could not be read", failure);
            return new GlobalState();
        }
        if (bytes is null) return new GlobalState();
        try
        {
            return JsonCodec.Read<GlobalState>(System.Text.Encoding.UTF8.GetString(bytes)) ?? new GlobalState();
        }
        catch (Exception failure)
        {
            KeepAside(failure.Message);
            return new GlobalState();
        }
    }

    /// <summary>Writes the state; a failure is logged and answered false.</summary>
    public bool Write(GlobalState state)
    {
        if (keptAsideFailed)
        {
            log.Error($"The global state is not written: the unreadable file \"{Name}\" could not be kept aside.");
            return false;
        }
        try
        {
            var temporary = files.WriteTemporary(Name, System.Text.Encoding.UTF8.GetBytes(JsonCodec.Write(state)));
            files.MoveIntoPlace(temporary, Name);
            return true;
        }
        catch (Exception failure)
        {
            log.Error($"Could not write the global state to \"{Name}\"", failure);
            return false;
        }
    }

    private void KeepAside(string reason)
    {
        var aside = files.Exists(Name + ".bad") ? $"{Name}.{DateTime.UtcNow:yyyyMMddHHmmssfff}.bad" : Name + ".bad";
        try
        {
            files.MoveIntoPlace(Name, aside);
            log.Error($"The global state file \"{Name}\" could not be read ({reason}); it was kept as \"{aside}\" and an empty global state is used.");
        }
        catch (Exception failure)
        {
            keptAsideFailed = true;
            log.Error($"The global state file \"{Name}\" could not be read ({reason}) nor kept aside", failure);
        }
    }
}
