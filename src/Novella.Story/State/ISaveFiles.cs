namespace Novella.Story.State;

/// <summary>
/// The file layer under the save store. A file is first written under a temporary name and then moved over the
/// real one, so a failure between the two steps leaves the old file as it was.
/// </summary>
public interface ISaveFiles
{
    bool Exists(string name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Writes the bytes under a temporary name beside the file and answers that name; a durable write reaches the disk first.</summary>
    string WriteTemporary(string name, byte[] bytes, bool durable = true);

    /// <summary>Moves a temporary file over the file, replacing it; the folder is flushed unless a later move into it will be.</summary>
    void MoveIntoPlace(string temporaryName, string name, bool flushFolder = true);

    void Delete(string name);

    /// <summary>Deletes the temporary files an interrupted write left in the folder; answers their names.</summary>
    IReadOnlyList<string> RemoveTemporaries(string folder);
}
