using System.Text.RegularExpressions;
using NUVAK;

namespace NVPromote;

/// <summary>What the module makes of links from the server: which may be fetched, and the file each is kept in. A
/// link's own last segment names its picture file when it is a plain name; anything else (a query, an escape, a dot
/// name, a separator of this system) could reach outside the cache folder or clash with it, so it gets a name made
/// from the link's digest instead.</summary>
public static partial class PromoteLinks
{
    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9._-]{0,120}$")]
    private static partial Regex PlainName();

    [GeneratedRegex("^\\.[A-Za-z0-9]{1,8}$")]
    private static partial Regex PlainExtension();

    public static bool IsWebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>The text after the link's last "/"; a server may send null for a link, which has none.</summary>
    public static string LastSegment(string? link) => link is null ? "" : link[(link.LastIndexOf('/') + 1)..];

    /// <summary>The picture file's name: the last segment when plain, else one made from the link.</summary>
    public static string PictureFileName(string link)
    {
        var name = LastSegment(link);
        return PlainName().IsMatch(name) && !name.Contains("..", StringComparison.Ordinal)
            ? name
            : "link-" + CryptUtils.Md5(link).ToLowerInvariant() + ".png";
    }

    /// <summary>The video's extension: from the last "." of its last segment, kept only when it is a plain one.</summary>
    public static string VideoExtension(string link)
    {
        var segment = LastSegment(link);
        var dot = segment.LastIndexOf('.');
        if (dot < 0) return "";
        var extension = segment[dot..];
        return PlainExtension().IsMatch(extension) ? extension : "";
    }

    /// <summary>The video file's text hash: two interleaved times-33 hashes of the link's code units, as signed decimal.</summary>
    public static string TextHash(string link)
    {
        unchecked
        {
            uint h1 = 5381, h2 = 5381;
            for (var i = 0; i < link.Length && link[i] != '\0'; i++)
            {
                if (i % 2 == 0) h1 = (h1 * 33) ^ link[i];
                else h2 = (h2 * 33) ^ link[i];
            }
            return ((int)(h1 + h2 * 1566083941u)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
