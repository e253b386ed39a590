using System.Globalization;

namespace Vorpuffs.Engine;

/// <summary>The game's stored settings: small named numbers and texts that outlive the game. Read and changed on the
/// main thread; saved off the frame within a second of a change, at once on <see cref="Flush"/>, and before the game
/// stops. Game code reaches it through <see cref="StoredSettings"/>.</summary>
public sealed class SettingsStore : RuntimeService
{
    /// <summary>Changes are gathered this long before a save, so a burst of them costs one write.</summary>
    public const double SaveDelay = 0.5;

    /// <summary>After a failed write, the next try comes this much later.</summary>
    public const double RetryDelay = 1;

    SettingsTables? tables;
    SettingsWriter? writer;
    long changes;
    long handed;
    int failuresSeen;
    bool failing;
    double dueAt = double.NaN;

    string FilePath => SettingsFile.PathIn(Runtime.Options.DataFolder);
    SettingsTables Tables => tables ??= SettingsFile.Load(Runtime.Options.DataFolder);
    SettingsWriter Writer => writer ??= new SettingsWriter(FilePath);
    double Now => Runtime.Time.RealSinceStart;

    public int GetInt(string key, int fallback = 0) => Tables.ints.TryGetValue(key, out var v) ? v : fallback;

    public float GetFloat(string key, float fallback = 0) => Tables.floats.TryGetValue(key, out var v) ? v : fallback;

    public string GetString(string key, string fallback = "") => Tables.texts.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>A moment kept with <see cref="SetDate"/>; a missing or unreadable one answers the fallback.</summary>
    public DateTime GetDate(string key, DateTime fallback) =>
        Tables.texts.TryGetValue(key, out var text) &&
        DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
            ? date.ToUniversalTime()
            : fallback;

    public void SetInt(string key, int value) => Set(Tables.ints, key, value);

    public void SetFloat(string key, float value) => Set(Tables.floats, key, value);

    public void SetString(string key, string value) => Set(Tables.texts, key, value);

    /// <summary>Keeps a moment as universal time in one fixed format, whatever the player's language.</summary>
    public void SetDate(string key, DateTime value) =>
        SetString(key, value.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));

    public bool HasKey(string key) => Tables.Has(key);

    public void DeleteKey(string key)
    {
        if (!Tables.Has(key)) return;
        Tables.Remove(key);
        Changed();
    }

    public void DeleteAll()
    {
        if (Tables.Count == 0) return;
        Tables.Clear();
        Changed();
    }

    /// <summary>Hands the settings to the writer now instead of within the second. Does not wait for the disk.</summary>
    public void Flush()
    {
        if (changes == handed) return;
        Writer.Submit(Tables.ToJson(), changes);
        handed = changes;
        dueAt = double.NaN;
    }

    /// <summary>Blocks until the writer has tried everything handed to it.</summary>
    internal bool WaitForWriter(TimeSpan timeout) => writer is null || writer.WaitUntilIdle(timeout);

    void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        Tables.Remove(key);
        table[key] = value;
        Changed();
    }

    void Changed()
    {
        changes++;
        if (double.IsNaN(dueAt)) dueAt = Now + SaveDelay;
    }

    protected internal override void AnimationStep(float delta)
    {
        if (writer is not null) NoticeResults();
        if (!double.IsNaN(dueAt) && Now >= dueAt) Flush();
    }

    void NoticeResults()
    {
        var (written, failures, failed, reason) = writer!.Results;
        if (failures > failuresSeen)
        {
            failuresSeen = failures;
            // Only the newest handed-over version is worth trying again; a newer one on its way supersedes it.
            if (failed == handed && written < failed)
            {
                handed = written;
                if (double.IsNaN(dueAt)) dueAt = Now + RetryDelay;
                if (!failing) Log.Error($"Could not save the stored settings to {FilePath} ({reason}); trying again");
                failing = true;
            }
        }
        if (failing && written >= failed)
        {
            failing = false;
            Log.Info($"Stored settings saved to {FilePath} again");
        }
    }

    protected internal override void Shutdown()
    {
        Flush();
        if (writer is null) return;
        writer.Stop(TimeSpan.FromSeconds(10));
        // The game is about to end, so whatever the thread could not write is tried here, a few times.
        for (var attempt = 0; writer.Results.Written < changes; attempt++)
        {
            if (attempt == 3)
            {
                Log.Error($"Could not save the stored settings to {FilePath} on quit: {writer.Results.FailureReason}");
                return;
            }
            if (attempt > 0) Thread.Sleep(200);
            writer.WriteNow(Tables.ToJson(), changes);
        }
    }
}
