using Novella.Engine.Diagnostics;
using Novella.Story.Scripts;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Story.Playback;

/// <summary>
/// String-valued custom variables. Names starting with "g_" are global: they outlive new games and loads and are
/// kept with the global state; the others belong to one game and are saved with it.
/// </summary>
public sealed class StoryVariables : IStoryService, IStateService, IGlobalStateService
{
    public const string GlobalPrefix = "g_";

    private readonly Dictionary<string, string> custom = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> global = new(StringComparer.Ordinal);

    /// <summary>Raised with the name after a variable changed.</summary>
    public event Action<string>? Changed;

    public static bool IsGlobal(string name) => name.StartsWith(GlobalPrefix, StringComparison.Ordinal);

    public int GlobalVersion { get; private set; }

    public bool Exists(string name) => Store(name).ContainsKey(name);

    /// <summary>The value, or null when the variable does not exist.</summary>
    public string? Read(string name) => Store(name).TryGetValue(name, out var v) ? v : null;

    public void Write(string name, string value)
    {
        if (name.Length == 0) throw new ArgumentException("A variable needs a name.", nameof(name));
        var store = Store(name);
        if (store.TryGetValue(name, out var old) && old == value) return;
        store[name] = value;
        if (store == global) GlobalVersion++;
        Changed?.Invoke(name);
    }

    public bool Remove(string name)
    {
        var store = Store(name);
        if (!store.Remove(name)) return false;
        if (store == global) GlobalVersion++;
        Changed?.Invoke(name);
        return true;
    }

    /// <summary>The condition's truth; fails with <see cref="ExpressionError"/> on a bad expression.</summary>
    public bool Test(string condition) => StoryExpression.Test(condition, Read);

    /// <summary>The expression's value.</summary>
    public string Evaluate(string expression) => StoryExpression.Evaluate(expression, Read);

    /// <summary>Applies "name=expr", "name+=expr" or "name-=expr"; fails with <see cref="ExpressionError"/>.</summary>
    public void Assign(string assignment)
    {
        var eq = assignment.IndexOf('=');
        if (eq <= 0) throw new ExpressionError($"{LogText.Quote(assignment)} is not an assignment (name=value)");
        var op = assignment[eq - 1] is '+' or '-' ? assignment[eq - 1] : '=';
        var name = assignment[..(op == '=' ? eq : eq - 1)].Trim();
        if (name.Length == 0 || !name.All(c => char.IsLetterOrDigit(c) || c == '_') || char.IsDigit(name[0]))
            throw new ExpressionError($"{LogText.Quote(name)} is not a variable name");
        var value = Evaluate(assignment[(eq + 1)..]);
        var current = Read(name) ?? "";
        Write(name, op switch
        {
            '+' => StoryExpression.Add(current.Length == 0 && StoryExpression.TryNumber(value, out _) ? "0" : current, value),
            '-' => StoryExpression.Arith(current, value, '-'),
            _ => value,
        });
    }

    /// <summary>Every variable's name, the game's first.</summary>
    public IReadOnlyCollection<string> Names => custom.Keys.Concat(global.Keys).ToList();

    /// <summary>Clears the game's variables (global ones stay) and tells the followers of each one that went.</summary>
    public void ResetState()
    {
        var gone = custom.Keys.ToList();
        custom.Clear();
        foreach (var name in gone) Changed?.Invoke(name);
    }

    public void SaveState(SavedGame game)
        => game.Variables = custom.Select(p => new SavedVariable(p.Key, p.Value)).ToList();

    /// <summary>Takes the saved game's variables and tells the followers of each one whose value changed.</summary>
    public Task LoadState(SavedGame game)
    {
        var before = new Dictionary<string, string>(custom, StringComparer.Ordinal);
        custom.Clear();
        foreach (var v in game.Variables)
            if (!IsGlobal(v.Name) && v.Name.Length > 0) custom[v.Name] = v.Value;
        foreach (var name in before.Keys.Union(custom.Keys).ToList())
            if (!before.TryGetValue(name, out var old) || !custom.TryGetValue(name, out var now) || old != now) Changed?.Invoke(name);
        return Task.CompletedTask;
    }

    public void SaveGlobal(GlobalState state)
        => state.Variables = global.Select(p => new SavedVariable(p.Key, p.Value)).ToList();

    public void LoadGlobal(GlobalState state)
    {
        global.Clear();
        foreach (var v in state.Variables)
            if (IsGlobal(v.Name)) global[v.Name] = v.Value;
    }

    private Dictionary<string, string> Store(string name) => IsGlobal(name) ? global : custom;
}
