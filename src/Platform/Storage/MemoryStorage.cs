using System.Text;

namespace Tovra.Platform.Storage;

/// <summary>Files that last as long as this object. Every write is done by the time the call returns.</summary>
public sealed class MemoryStorage : IStorage
{
    private readonly Dictionary<string, StringBuilder> _files = [];

    public string? Read(string name) => _files.GetValueOrDefault(name)?.ToString();

    public void Rename(string name, string newName)
    {
        if (_files.Remove(name, out var file))
            _files[newName] = file;
    }

    public Task Replace(string name, string text)
    {
        Rename(name, name + IStorage.BackupSuffix);
        _files[name] = new StringBuilder(text);
        return Task.CompletedTask;
    }

    public Task Overwrite(string name, string text)
    {
        _files[name] = new StringBuilder(text);
        return Task.CompletedTask;
    }

    /// <summary>Memory does not fail to be written; a test that fails a write gives its own reason.</summary>
    public string Explain(string name, Exception failure) => failure.Message;

    public Task Append(string name, string text, int sizeCap)
    {
        if (!_files.TryGetValue(name, out var file) || file.Length + text.Length > sizeCap)
            return Replace(name, text);

        file.Append(text);
        return Task.CompletedTask;
    }
}
