namespace Tovra.Platform.Storage;

/// <summary>The named text files that outlast a run. Writes are carried out in the order they were asked for.</summary>
public interface IStorage
{
    /// <summary>Added to a file's name, it names the file's previous version.</summary>
    const string BackupSuffix = ".bak";

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    void Rename(string name, string newName);

    /// <summary>Swaps the text in as a whole or not at all, and keeps the previous version as the backup.</summary>
    Task Replace(string name, string text);

    /// <summary>
    /// Swaps the text in as a whole or not at all, and leaves the backup as it is: the version that the text replaces
    /// is not fit to be one.
    /// </summary>
    Task Overwrite(string name, string text);

    /// <summary>Why writing the file failed, in the player's words and with the place named.</summary>
    string Explain(string name, Exception failure);

    /// <summary>Adds to the file's end. A file that would outgrow the cap becomes the backup, and a new one begins.</summary>
    Task Append(string name, string text, int sizeCap);
}
