namespace Novella.Story.Commands;

/// <summary>Names the command a script line calls with "@Alias".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ScriptAliasAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
