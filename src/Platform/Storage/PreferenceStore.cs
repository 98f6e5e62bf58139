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
    private readonly List<MendedValue> _untold = [];

    /// <summary>
    /// The keys whose saved value differs from one that the backup holds and has not been read since the start: until
    /// each is, the save may hold damage that the backup alone can mend, so no write makes the save the backup.
    /// </summary>
    private readonly HashSet<string> _unchecked;
    private double? _writeDue;
    private Task? _write;

    /// <summary>The file holds a damaged value that has since been mended, so it is no fit backup.</summary>
    private bool _holdsDamage;
    private bool _writeKeepsBackup;

    public PreferenceStore(IStorage storage)
    {
        _storage = storage;
        (_values, _backup, var recovered) = SaveRecovery.Load(storage, Prefs.FileName);
        _unchecked =
        [
            .. _values
                .Where(pair => GetBackup(pair.Key) is var backup && backup != default && backup != pair.Value)
                .Select(pair => pair.Key),
        ];
        if (recovered)
            WriteWithin(0);
    }

    /// <summary>Why the last write failed, from then until a write succeeds; null while the values are saved.</summary>
    public string? WriteTrouble { get; private set; }

    /// <summary>The values mended since the player was last told.</summary>
    public IReadOnlyList<MendedValue> Untold => _untold;

    public StoredValue Get(string key) => _values.GetValueOrDefault(key);

    /// <summary>What the key held in the backup as it was at start-up.</summary>
    public StoredValue GetBackup(string key) => _backup.GetValueOrDefault(key);

    public void Set(string key, StoredValue value)
    {
        _unchecked.Remove(key);
        if (Get(key) == value)
            return;

        _values[key] = value;
        WriteWithin(AutoSaveSeconds);
    }

    /// <summary>
    /// Notes that a damaged value has just been set to what it reads as, so that the next write keeps the backup as it
    /// is, and that the player is to be told when <paramref name="mended"/> is given.
    /// </summary>
    public void NoteMended(MendedValue? mended)
    {
        _holdsDamage = true;
        if (mended is { } told)
            _untold.Add(told);
    }

    public void ForgetUntold() => _untold.Clear();

    /// <summary>Notes that the key's value has been read as what it may hold, or mended.</summary>
    public void NoteChecked(string key) => _unchecked.Remove(key);

    public void Delete(string key)
    {
        _unchecked.Remove(key);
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
        (_writeKeepsBackup, _holdsDamage) = (_holdsDamage || _unchecked.Count > 0, false);
        var text = SaveFormat.Write(_values);
        _write = _writeKeepsBackup ? _storage.Overwrite(Prefs.FileName, text) : _storage.Replace(Prefs.FileName, text);
    }

    private void FinishWrite()
    {
        (var write, _write) = (_write, null);
        if (write is null)
            return;

        try
        {
            write.GetAwaiter().GetResult();
            if (WriteTrouble is not null)
                Log.Info($"{Prefs.FileName} is written again.");
            WriteTrouble = null;
        }
        catch (Exception exception) when (StorageFailure.Is(exception))
        {
            _holdsDamage |= _writeKeepsBackup;
            WriteWithin(RetrySeconds);
            var trouble = _storage.Explain(Prefs.FileName, exception);
            if (trouble != WriteTrouble)
                Log.Warning($"{Prefs.FileName} cannot be written: {trouble} ({exception.Message})");
            WriteTrouble = trouble;
        }
    }
}
