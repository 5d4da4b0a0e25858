namespace Novella.Engine.Data;

/// <summary>Content files by name (a relative path with '/' such as "Scripts/Prologue.nvs"); tests swap in an in-memory one.</summary>
public interface IContentCatalog
{
    bool Exists(string name);

    /// <summary>The file's bytes, or null when it is missing.</summary>
    byte[]? ReadBytes(string name);

    /// <summary>Names of the files below a folder (recursively), sorted.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>A full path for the file where one exists on disk (media decoders need it), else null.</summary>
    string? FilePath(string name);
}
