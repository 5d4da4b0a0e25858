namespace Novella.Tools.ArtMaker.Characters;

/// <summary>A layer manager the character carries and the group object (path below the character) each field points to.</summary>
public sealed record ManagerBinding(string Component, IReadOnlyDictionary<string, string> Fields);
