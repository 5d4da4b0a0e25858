using Novella.Story.Scripts;
using Novella.Story.Services;

namespace Novella.Story.Playback;

/// <summary>
/// String-valued custom variables. Names starting with "g_" are global: they outlive resets and saves and are
/// kept with the global state; the others belong to one game.
/// </summary>
public sealed class StoryVariables : IStoryService
{
    public const string GlobalPrefix = "g_";

    private readonly Dictionary<string, string> custom = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> global = new(StringComparer.Ordinal);

    /// <summary>Raised with the name after a variable changed.</summary>
    public event Action<string>? Changed;

    public static bool IsGlobal(string name) => name.StartsWith(GlobalPrefix, StringComparison.Ordinal);

    public bool Exists(string name) => Store(name).ContainsKey(name);

    /// <summary>The value, or null when the variable does not exist.</summary>
    public string? Read(string name) => Store(name).TryGetValue(name, out var v) ? v : null;

    public void Write(string name, string value)
    {
        if (name.Length == 0) throw new ArgumentException("A variable needs a name.", nameof(name));
        var store = Store(name);
        if (store.TryGetValue(name, out var old) && old == value) return;
        store[name] = value;
        Changed?.Invoke(name);
    }

    public bool Remove(string name)
    {
        if (!Store(name).Remove(name)) return false;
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
        if (eq <= 0) throw new ExpressionError($"\"{assignment}\" is not an assignment (name=value)");
        var op = assignment[eq - 1] is '+' or '-' ? assignment[eq - 1] : '=';
        var name = assignment[..(op == '=' ? eq : eq - 1)].Trim();
        if (name.Length == 0 || !name.All(c => char.IsLetterOrDigit(c) || c == '_') || char.IsDigit(name[0]))
            throw new ExpressionError($"\"{name}\" is not a variable name");
        var value = Evaluate(assignment[(eq + 1)..]);
        var current = Read(name) ?? "";
        Write(name, op switch
        {
            '+' => StoryExpression.Add(current.Length == 0 && StoryExpression.TryNumber(value, out _) ? "0" : current, value),
            '-' => StoryExpression.Arith(current, value, '-'),
            _ => value,
        });
    }

    public IReadOnlyCollection<string> Names => custom.Keys.Concat(global.Keys).ToList();

    public VariablesState Snapshot() => new(new Dictionary<string, string>(custom));

    public void Restore(VariablesState state)
    {
        custom.Clear();
        foreach (var (k, v) in state.Values)
            if (!IsGlobal(k)) custom[k] = v;
    }

    public VariablesState GlobalSnapshot() => new(new Dictionary<string, string>(global));

    public void RestoreGlobal(VariablesState state)
    {
        global.Clear();
        foreach (var (k, v) in state.Values)
            if (IsGlobal(k)) global[k] = v;
    }

    /// <summary>Clears the game's variables; global ones stay.</summary>
    public void ResetService() => custom.Clear();

    private Dictionary<string, string> Store(string name) => IsGlobal(name) ? global : custom;
}
