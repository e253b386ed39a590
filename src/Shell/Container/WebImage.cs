using System.Collections;
using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>A rounded picture whose texture is whatever <see cref="url"/> names. When the link changes it asks the
/// fetch hook first and otherwise downloads the picture itself, up to three times half a second apart, telling the
/// cache hook of each picture it downloads. Pictures narrower than 64 pixels are refused.</summary>
public class WebImage : RoundCornerRawImage
{
    const int Tries = 3;
    const int MinWidth = 64;

    public Vec2 m_Extend;
    public string? url;
    public Func<string, Texture?>? fetchImageAction;
    public Action<Texture, string, bool>? cacheImageAction;
    public string? mCachUrl;
    public bool mIsSucceed;

    public Vec2 extend
    {
        get => m_Extend;
        set => Set(ref m_Extend, value);
    }

    protected override void OnPhysicsStep()
    {
        if (ShouldFetch()) DoFetch();
    }

    public bool ShouldFetch() => !string.IsNullOrEmpty(url) && url != mCachUrl;

    public void DoFetch()
    {
        var link = url!;
        // The link is handled from here on, so the attempts below know it as the current one.
        mCachUrl = link;
        if (fetchImageAction?.Invoke(link) is { } cached) Source = cached;
        else
        {
            mIsSucceed = false;
            StartRoutine(DefaultFetchAction(link, Tries));
        }
    }

    /// <summary>Whether the link is still the one wanted; attempts for an older one end quietly.</summary>
    bool IsCurrent(string link) => link == mCachUrl;

    public IEnumerator DefaultFetchAction(string link, int tries)
    {
        if (!Network.IsReachable) yield break;
        for (var i = 0; i < tries && !mIsSucceed && IsCurrent(link); i++)
        {
            yield return StartRoutine(FetchImage(link));
            yield return G.HalfSeconds;
        }
    }

    public IEnumerator FetchImage(string link)
    {
        Log.Info("Fetching: " + link);
        var request = WebRequest.GetTexture(link);
        yield return request;
        var texture = request.Texture;
        if (request.Error is { } error)
        {
            Log.Error("failed to fetch: " + link + "\n" + error);
            yield break;
        }
        // A late answer for a link that has since changed must neither replace the newer picture nor end its tries.
        if (!IsCurrent(link) || texture is null || texture.Width < MinWidth)
        {
            texture?.Dispose();
            yield break;
        }
        mIsSucceed = true;
        Source = texture;
        cacheImageAction?.Invoke(texture, link, false);
    }

    protected override void OnPopulateMesh(UiMesh mesh, Rect rect)
    {
        base.OnPopulateMesh(mesh, rect);
        ExtendMargin.Apply(mesh, rect, m_Extend);
    }

    public override void SetNativeSize() => ExtendMargin.NativeSize(this, ExtendMargin.PixelsOf(Source), m_Extend);
}
