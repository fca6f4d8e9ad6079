using System.Text.Json;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Preferences;

/// <summary>
/// Integers, floats and strings by key, persisted to one JSON file. Changes stay in memory and are
/// written atomically by <see cref="Flush"/>, which the engine calls at the end of any frame that
/// changed something and at shutdown. A missing file is an empty store; an unreadable one is moved
/// aside with a warning and the store starts empty. When the path is no regular file, the file may
/// not be read by this user, or another instance of the game holds it, one warning says so, the file
/// is left as it is and this run keeps its preferences in memory only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly EngineLog log;
    private readonly PreferenceFile file;
    private bool saveFailing;
    private long retryAt;

    public PreferenceStore(string filePath, EngineLog log)
    {
        FilePath = Path.GetFullPath(filePath);
        this.log = log;
        file = PreferenceFile.Open(FilePath);
        if (file.Access == PreferenceAccess.NotAFile)
            log.Warning($"Preferences path {FilePath} is {file.KindText}, not a regular file; preferences are kept in memory only.");
        else if (file.Access == PreferenceAccess.InUse)
            log.Warning($"Preferences file {FilePath} is in use by another instance of the game; this one reads it and keeps its changes in memory only.");
        Load();
    }

    public string FilePath { get; }

    /// <summary>True when there are changes not yet written to the file.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>False when changes are kept in memory only (no regular file, the file in use elsewhere, or the store disposed).</summary>
    public bool IsPersistent => file.IsWritable;

    /// <summary>True when another instance of the game holds the file, so this run's changes are lost at its end.</summary>
    public bool IsInUseElsewhere => file.Access == PreferenceAccess.InUse;

    /// <summary>Runs between writing the temporary file and renaming it; lets a test simulate a crash there.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    /// <summary>The clock that spaces out retries of a failing write; a test replaces it.</summary>
    internal TimeProvider Time { get; set; } = TimeProvider.System;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.Text! : defaultValue;

    /// <summary>The integer stored under <paramref name="key"/>; false when there is none, or the entry holds another type.</summary>
    public bool TryGetInt(string key, out int value)
    {
        var found = values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int;
        value = found ? v.Int : 0;
        return found;
    }

    /// <summary>The float stored under <paramref name="key"/>; false when there is none, or the entry holds another type.</summary>
    public bool TryGetFloat(string key, out float value)
    {
        var found = values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float;
        value = found ? v.Float : 0f;
        return found;
    }

    /// <summary>The string stored under <paramref name="key"/>; false when there is none, or the entry holds another type.</summary>
    public bool TryGetString(string key, out string value)
    {
        var found = values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String;
        value = found ? v.Text! : string.Empty;
        return found;
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    /// <summary>Stores a float; NaN and infinities have no place in the file and are refused with a warning.</summary>
    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (float.IsFinite(value))
        {
            Set(key, PreferenceValue.Of(value));
            return;
        }
        log.Warning($"Preference '{key}' was not set to {value}: only finite numbers can be stored; it keeps its old value.");
    }

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? string.Empty));

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        IsDirty = true;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        IsDirty = true;
    }

    /// <summary>Writes the store now if it changed. A failure is a warning (one until a write succeeds again); the changes stay pending.</summary>
    public void Flush()
    {
        if (IsDirty && IsPersistent) Write();
    }

    /// <summary>The end-of-frame flush: like <see cref="Flush"/>, but after a failed write it waits a moment before trying again.</summary>
    internal void FlushIfDue()
    {
        if (IsDirty && IsPersistent && (!saveFailing || Time.GetTimestamp() >= retryAt)) Write();
    }

    /// <summary>Writes what is pending and releases the file for another instance; later changes stay in memory.</summary>
    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    private void Write()
    {
        try
        {
            file.Replace(PreferenceJson.Write(values), BeforeReplace);
            IsDirty = false;
            saveFailing = false;
        }
        catch (Exception failure)
        {
            retryAt = Time.GetTimestamp() + (long)(RetryDelay.TotalSeconds * Time.TimestampFrequency);
            if (saveFailing) return;
            saveFailing = true;
            log.Warning($"Preferences could not be saved to {FilePath}: {failure.Message} They are kept in memory and saving is retried.");
        }
    }

    private void Load()
    {
        if (file.Access == PreferenceAccess.NotAFile) return;
        try
        {
            var content = file.ReadAll();
            if (content is not null) PreferenceJson.Read(content, values);
        }
        catch (UnauthorizedAccessException)
        {
            // Nothing is wrong with the file itself: moving it aside or replacing it would lose the player's preferences.
            file.LeaveUntouched();
            log.Warning($"Preferences file {FilePath} cannot be read (permission denied); it is left as it is and preferences are kept in memory only.");
        }
        catch (Exception failure) when (failure is JsonException or FormatException or IOException or InvalidOperationException)
        {
            values.Clear();
            var aside = file.IsWritable ? MoveAside() : null;
            log.Warning(aside is null
                ? $"Preferences file {FilePath} is unreadable ({failure.Message}); starting with empty preferences."
                : $"Preferences file {FilePath} is unreadable ({failure.Message}); kept it as {aside} and started with empty preferences.");
        }
    }

    /// <summary>
    /// Keeps a copy of the file as it is on disk beside it, as a damaged file is kept (for an entry the
    /// game finds unusable); returns the copy's path, or null when there is no file or it cannot be copied.
    /// </summary>
    public string? KeepCopyAside()
    {
        try
        {
            return file.CopyAside();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not keep a copy of {FilePath}: {failure.Message}");
            return null;
        }
    }

    private string? MoveAside()
    {
        try
        {
            return file.MoveAside();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not move {FilePath} aside: {failure.Message}");
            return null;
        }
    }
}
