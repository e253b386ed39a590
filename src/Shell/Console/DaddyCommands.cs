using System.Globalization;
using System.Text;
using Vorpuffs.Engine;

namespace ToolBag.WhoIsYourDaddy;

/// <summary>The console's own commands. The two marked ones are cells of its grid; the rest take a text and answer one,
/// for whoever drives the console by hand.</summary>
public static class DaddyCommands
{
    [DaddyCommand("Show log window")]
    public static void ShowLogWindow()
    {
        if (Daddy.Instance is { } console) console.isLogWindowOpen = true;
    }

    [DaddyCommand("Hide This")]
    public static void HideMainWindow()
    {
        if (Daddy.Instance is { } console) console.isOpen = false;
    }

    /// <summary>Replaces the loaded scenes with the named one at the end of this frame.</summary>
    public static string LoadScene(string sceneName)
    {
        var scenes = Runtime.Current.Scenes;
        if (scenes.IndexOf(sceneName) < 0) return Failed(nameof(LoadScene), $"There is no scene named '{sceneName}'");
        scenes.Load(sceneName);
        return Daddy.DONE;
    }

    /// <summary>Every sound source that holds a clip, and whether it is playing.</summary>
    public static string ShowPlayingSound(string para)
    {
        var text = new StringBuilder(string.Format(Daddy.MSG, "Audios:\n"));
        foreach (var source in Objects.FindAll<AudioSource>())
            if (source.Clip is { } clip)
                text.Append(string.Format(Daddy.MSG_1, "[ " + clip.Name + " ] is " + (source.IsPlaying ? "" : " NOT ") + " playing\n"));
        return text.ToString();
    }

    public static string CheckObjectExist(string path) => Daddy.DONE;

    public static string WriteKeyStringValue(string vals) =>
        Write(nameof(WriteKeyStringValue), vals, key => StoredSettings.GetString(key), (key, value) =>
        {
            StoredSettings.SetString(key, value);
            return value;
        });

    public static string WriteKeyIntValue(string vals) =>
        Write(nameof(WriteKeyIntValue), vals, key => StoredSettings.GetInt(key).ToString(CultureInfo.InvariantCulture), (key, value) =>
        {
            var number = int.Parse(value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
            StoredSettings.SetInt(key, number);
            return number.ToString(CultureInfo.InvariantCulture);
        });

    public static string WriteKeyFloatValue(string vals) =>
        Write(nameof(WriteKeyFloatValue), vals, key => StoredSettings.GetFloat(key).ToString(CultureInfo.InvariantCulture), (key, value) =>
        {
            var number = float.Parse(value.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
            StoredSettings.SetFloat(key, number);
            return number.ToString(CultureInfo.InvariantCulture);
        });

    /// <summary>"key,value": the old value is read, the new one parsed and stored, and the settings written out.</summary>
    static string Write(string command, string vals, Func<string, string> read, Func<string, string, string> store)
    {
        var comma = vals.IndexOf(',');
        if (comma < 0) return Failed(command, $"'{vals}' is not key,value");
        var key = vals[..comma];
        var old = read(key);
        string now;
        try
        {
            now = store(key, vals[(comma + 1)..]);
        }
        catch (FormatException e)
        {
            return Failed(command, e.Message);
        }
        catch (OverflowException e)
        {
            return Failed(command, e.Message);
        }
        StoredSettings.Flush();
        return string.Format(Daddy.MSG, key + " : " + old + " --> " + now);
    }

    static string Failed(string command, string message) => string.Format(Daddy.ERROR, command, message);
}
