namespace Novella.Story.Commands;

/// <summary>Marks a parameter that a line must give; the registry rejects a line without it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredArgAttribute : Attribute;
