using System.Globalization;
using System.Text;
using System.Text.Json;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The publisher's small save file: a player id and a few counters of the player's runs, as text pairs in
/// "saved_data.json" in the data folder. It is written once per start, through a temporary copy that must read back
/// before it replaces the file, and the previous file is kept as a backup. Reading falls back from the file to the
/// temporary copy to the backup. Its own failures are logged and, when the game has a server, reported there.</summary>
public static class SavedData
{
    public const string SAVED_DATA_FILE = "saved_data.json";
    public const string SAVED_DATA_FILE_TEMP = "saved_data_temp.json";
    public const string SAVED_DATA_FILE_BACKUP = "saved_data_backup.json";
    public const double AUTOSAVE_TIMEOUT = 1.0;
    public const int ERROR_LIMIT = 5;

    const string EventPath = "/v3/insert/temp_event";

    static readonly JsonSerializerOptions readOptions = new() { IncludeFields = true };
    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    sealed class State
    {
        public string? player_id;
        public bool first_run;
        public int session_num;
        public double total_play_time;
        public double first_launch_timestamp;
        public bool initialized;
        public int error_counter;
        public readonly OrderedDictionary<string, string> pairs = new(StringComparer.Ordinal);
        public bool has_modifications;
        public double time_since_first_modification;
    }

    static readonly GameStatic<State> state = new();

    static State S => state.GetOrMake(static () => new State());

    public static string? player_id => S.player_id;
    public static bool first_run => S.first_run;
    public static int session_num => S.session_num;
    public static double total_play_time => S.total_play_time;
    public static double first_launch_timestamp => S.first_launch_timestamp;
    public static bool initialized => S.initialized;

    /// <summary>Reports sent to the server in this run.</summary>
    public static int error_counter => S.error_counter;

    static string Folder => Runtime.Current.Options.DataFolder;
    static string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Reads the file (or starts one), counts this run and writes the file back.</summary>
    public static void Init()
    {
        var s = S;
        s.pairs.Clear();
        s.player_id = null;
        s.has_modifications = false;
        s.session_num = 1;
        s.total_play_time = 0;
        s.first_launch_timestamp = 0;
        s.error_counter = 0;
        if (File.Exists(PathOf(SAVED_DATA_FILE)))
        {
            s.first_run = false;
            foreach (var pair in GetSavedData().pairs ?? [])
                if (pair.k is not null) s.pairs[pair.k] = pair.v ?? "";
            s.player_id = s.pairs.GetValueOrDefault("player_id");
            s.session_num = (int)Math.Clamp(ReadNumber("session_num") + 1, 1, int.MaxValue);
            s.total_play_time = ReadNumber("total_play_time");
            s.first_launch_timestamp = ReadNumber("first_launch_timestamp");
        }
        else
        {
            s.first_run = true;
            s.first_launch_timestamp = (Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
            Log.Info("SavedData doesn't exist, creating new.");
        }
        // A player whose every copy was lost gets a new id rather than none for ever.
        if (string.IsNullOrEmpty(s.player_id)) s.player_id = NewPlayerId();
        Save();
        s.initialized = true;
    }

    /// <summary>The present millisecond as three digits, then 13 digits and capital letters, each equally likely.</summary>
    static string NewPlayerId()
    {
        var id = new StringBuilder(Time.UtcNow.Millisecond.ToString("000", CultureInfo.InvariantCulture), 16);
        for (var i = 0; i < 13; i++)
        {
            var r = Chance.Range(48, 84);
            id.Append((char)(r < 58 ? r : r + 7));
        }
        return id.ToString();
    }

    /// <summary>A counter kept in the file, written in one fixed form; a missing or unreadable one is 0.</summary>
    static double ReadNumber(string key) =>
        double.TryParse(S.pairs.GetValueOrDefault(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var n) &&
        double.IsFinite(n)
            ? n
            : 0;

    public static void Save()
    {
        var s = S;
        SetString("player_id", s.player_id ?? "");
        SetString("session_num", s.session_num.ToString(CultureInfo.InvariantCulture));
        SetString("total_play_time", Math.Round(s.total_play_time, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture));
        SetString("first_launch_timestamp", s.first_launch_timestamp.ToString("R", CultureInfo.InvariantCulture));
        SaveToFile(SavedDataText.Build(s.pairs));
        s.has_modifications = false;
    }

    /// <summary>Writes the padded text to the temporary copy and, once that reads back, moves it into place, keeping
    /// the previous file as the backup. Nothing is replaced by a copy that does not read.</summary>
    public static void SaveToFile(string text)
    {
        var main = PathOf(SAVED_DATA_FILE);
        var temp = PathOf(SAVED_DATA_FILE_TEMP);
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(utf8.GetBytes(AddPadding(text)));
                stream.Flush(flushToDisk: true);
            }
            if (!IsJsonFileValid(temp)) return;
            if (File.Exists(main)) File.Replace(temp, main, PathOf(SAVED_DATA_FILE_BACKUP));
            else File.Copy(temp, main);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report($"SavedData::SaveToFile: could not write {main}: {e.Message}");
        }
    }

    public static string AddPadding(string text) => SavedDataText.AddPadding(text);

    public static bool IsJsonFileValid(string path)
    {
        if (!File.Exists(path))
        {
            Report("SavedData::IsJsonFileValid: saved data doesn't exists");
            return false;
        }
        if (Parse(path, out var error) is not null) return true;
        Report("SavedData::IsJsonFileValid: " + error);
        return false;
    }

    /// <summary>The file's record; none when it is missing, or when it cannot be read, which is reported.</summary>
    internal static SavedDataParserPairs? ReadSavedData(string path)
    {
        if (!File.Exists(path)) return null;
        var record = Parse(path, out var error);
        if (record is null) Report("SavedData::GetSavedData: Failed To read " + Path.GetFullPath(path) + " " + error);
        return record;
    }

    static SavedDataParserPairs? Parse(string path, out string error)
    {
        error = "";
        try
        {
            var record = JsonSerializer.Deserialize<SavedDataParserPairs>(File.ReadAllText(path, utf8), readOptions);
            if (record is null) error = "the file holds no pairs";
            return record;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>The first of the file, its temporary copy and its backup that reads; no pairs when none does.</summary>
    internal static SavedDataParserPairs GetSavedData() =>
        ReadSavedData(PathOf(SAVED_DATA_FILE)) ?? ReadSavedData(PathOf(SAVED_DATA_FILE_TEMP)) ??
        ReadSavedData(PathOf(SAVED_DATA_FILE_BACKUP)) ?? new SavedDataParserPairs { pairs = [] };

    // The pairs.

    public static string? GetString(string key, string? fallback) => S.pairs.TryGetValue(key, out var v) ? v : fallback;

    public static int GetInt(string key, int fallback) =>
        S.pairs.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : fallback;

    public static double GetDouble(string key, double fallback) =>
        S.pairs.TryGetValue(key, out var v) && double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var n)
            ? n
            : fallback;

    public static void SetString(string key, string value)
    {
        S.pairs[key] = value;
        SetModified();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetDouble(string key, double value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>Keeps a JSON text with its quotes escaped.</summary>
    public static void SetJSON(string key, string json) => SetString(key, json.Replace("\"", "\\\"", StringComparison.Ordinal));

    public static string? GetJSON(string key, string? fallback) =>
        GetString(key, fallback)?.Replace("\\\"", "\"", StringComparison.Ordinal);

    public static bool HasKey(string key)
    {
        if (!S.initialized) Init();
        return S.pairs.ContainsKey(key);
    }

    public static void SetModified()
    {
        var s = S;
        if (s.has_modifications) return;
        s.has_modifications = true;
        s.time_since_first_modification = 0;
    }

    /// <summary>Counts play time, and saves a second after the first change.</summary>
    public static void Update(double delta)
    {
        var s = S;
        s.total_play_time += delta;
        if (!s.has_modifications) return;
        s.time_since_first_modification += delta;
        if (s.time_since_first_modification >= AUTOSAVE_TIMEOUT) Save();
    }

    /// <summary>Forgets every pair and deletes the file; its temporary copy and backup stay.</summary>
    public static void Clear()
    {
        var main = PathOf(SAVED_DATA_FILE);
        try
        {
            File.Delete(main);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report($"SavedData::Clear: could not delete {main}: {e.Message}");
        }
        S.pairs.Clear();
    }

    static void Report(string message)
    {
        Log.Error(message);
        SendError(message);
    }

    /// <summary>Tells the game's server about a failure, at most five times a run. Without a server nothing is sent.</summary>
    public static void SendError(string message)
    {
        if (Runtime.Current.Options.Server is not { } server) return;
        var s = S;
        if (s.error_counter >= ERROR_LIMIT) return;
        s.error_counter++;
        var url = server.AbsoluteUri.TrimEnd('/') + EventPath + "?title=test&bundle_id=" +
                  Uri.EscapeDataString(SystemUtils.GetBundleID()) + "&param1=saved_data_error_v2&param2=error_message&event_data=" +
                  Uri.EscapeDataString(message);
        WebRequest.Get(url);
    }
}
