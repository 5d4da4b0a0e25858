namespace Novella.Tools.ArtMaker.Characters;

/// <summary>A layer manager the character carries and the group object (path below the character) each field points to.</summary>
public sealed record ManagerBinding(string Component, IReadOnlyDictionary<string, string> Fields)
{
    /// <summary>A manager whose fields point to the groups of the same names.</summary>
    public static ManagerBinding Of(string component, params string[] groups) =>
        new(component, groups.ToDictionary(g => g, g => g));
}
