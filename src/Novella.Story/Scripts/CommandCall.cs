namespace Novella.Story.Scripts;

/// <summary>A parsed command line: the alias and its parameters in line order ("if:" included).</summary>
public sealed record CommandCall(string Alias, IReadOnlyList<ScriptArg> Args)
{
    /// <summary>The nameless first value, or null.</summary>
    public string? Nameless => Find("");

    /// <summary>The "if:" condition, or null.</summary>
    public string? Condition => Find("if");

    /// <summary>The value of the named parameter, or null.</summary>
    public string? Find(string name)
    {
        foreach (var a in Args)
            if (a.Name == name) return a.Value;
        return null;
    }
}
