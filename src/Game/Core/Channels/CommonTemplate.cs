namespace Vorpuffs.Game;

/// <summary>The application's record on one store channel: ids, links and texts.</summary>
public sealed record CommonTemplate(
    string key,
    string URL_LIKE_US,
    string URL_FOR_PARENTS,
    string FACEBOOK_APPID,
    string FACEBOOK_SHARE,
    string SAVETO_ALBUM_FOLDER,
    string PACKAGE_NAME,
    string DESCRIPTION_NAME,
    string THIS_APP_ID,
    string THIS_APP_STORE_URL,
    string THIS_APP_STORE_URL_LONG,
    string EMAIL_FEEDBACK,
    string EMAIL_SHARE,
    string RATE_TITLE,
    string RATE_MESSAGE,
    string RATE_URL,
    bool RATE_NEW_VERSION_RATE_AGAIN,
    string URL_MOREGAME_DEF)
{
    static Dictionary<string, CommonTemplate>? msData;
    static readonly Lock gate = new();

    public static bool msIsInit { get; private set; }

    /// <summary>Every channel's record, built on first use.</summary>
    public static Dictionary<string, CommonTemplate> Dic()
    {
        lock (gate)
        {
            if (msData is null)
            {
                msData = [];
                foreach (var row in ChannelRows.All()) msData[row.key] = row;
                msIsInit = true;
            }
            return msData;
        }
    }

    /// <summary>The record under the keys joined by ":", or none. Keys are case-sensitive.</summary>
    public static CommonTemplate? Tem(params IEnumerable<string> keys) => Dic().GetValueOrDefault(string.Join(":", keys));

    /// <summary>Every record whose key followed by ":" begins with the given keys, each followed by ":".</summary>
    public static List<CommonTemplate> Lis(params IEnumerable<string> keys)
    {
        var prefix = string.Concat(keys.Select(k => k + ":"));
        return [.. Dic().Values.Where(r => (r.key + ":").StartsWith(prefix, StringComparison.Ordinal))];
    }
}
