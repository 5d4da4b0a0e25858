namespace Novella.Engine.Scene;

/// <summary>Marks a component kind that needs another on its object; adding it adds the missing one first.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresComponentAttribute : Attribute
{
    public RequiresComponentAttribute(Type required) => Required = required;

    public Type Required { get; }
}
