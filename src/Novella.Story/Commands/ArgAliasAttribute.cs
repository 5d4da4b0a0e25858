namespace Novella.Story.Commands;

/// <summary>The name a line gives the parameter by, when it differs from the field's; "" takes the nameless first value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ArgAliasAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
