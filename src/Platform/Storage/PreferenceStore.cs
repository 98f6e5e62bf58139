using Tovra.Platform.Devices;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Storage;

/// <summary>Holds the saved values and decides when they go to storage: always between frames, always all of them.</summary>
internal sealed class PreferenceStore
{
    /// <summary>Leaves the disk a second of its own before a change is two seconds old.</summary>
    private const double AutoSaveSeconds = 1;
    private const double RetrySeconds = 2;

    private readonly IStorage _storage;
    private readonly Dictionary<string, StoredValue> _values;
    private readonly Dictionary<string, StoredValue> _backup;
    private double? _writeDue;
    private Task? _write;
    private bool _hasReportedFailure;

    public PreferenceStore(IStorage storage)
    {
        _storage = storage;
        (_values, _backup, var recovered) = SaveRecovery.Load(storage, Prefs.FileName);
        if (recovered)
            WriteWithin(0);
    }

    public StoredValue Get(string key) => _values.GetValueOrDefault(key);

    /// <summary>What the key held in the backup as it was at start-up.</summary>
    public StoredValue GetBackup(string key) => _backup.GetValueOrDefault(key);

    public void Set(string key, StoredValue value)
    {
        if (Get(key) == value)
            return;

        _values[key] = value;
        WriteWithin(AutoSaveSeconds);
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            WriteWithin(AutoSaveSeconds);
    }

    public void Save()
    {
        if (_writeDue is not null)
            WriteWithin(0);
    }

    public void EndFrame()
    {
        if (_write is { IsCompleted: true })
            FinishWrite();
        if (_write is null && _writeDue <= Time.UnscaledElapsed)
            BeginWrite();
    }

    /// <summary>Writes what is unsaved and waits until that is done.</summary>
    public void Flush()
    {
        FinishWrite();
        if (_writeDue is not null)
            BeginWrite();
        FinishWrite();
    }

    private void WriteWithin(double seconds) =>
        _writeDue = Math.Min(_writeDue ?? double.MaxValue, Time.UnscaledElapsed + seconds);

    private void BeginWrite()
    {
        _writeDue = null;
        _write = _storage.Replace(Prefs.FileName, SaveFormat.Write(_values));
    }

    private void FinishWrite()
    {
        (var write, _write) = (_write, null);
        try
        {
            write?.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (StorageFailure.Is(exception))
        {
            WriteWithin(RetrySeconds);
            ReportOnce(exception);
        }
    }

    private void ReportOnce(Exception failure)
    {
        if (_hasReportedFailure)
            return;

        _hasReportedFailure = true;
        Log.Warning($"{Prefs.FileName} cannot be written: {failure.Message}");
        Notices.Show("Cannot save", "The disk is full or the data folder is locked. The game keeps trying.");
    }
}
