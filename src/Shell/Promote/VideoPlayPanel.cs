/*
 * Runs a promo's clip from load to hand-off, reporting back through three callbacks. SetData must
 * come first: it stores the model and callbacks, loads the clip from the local cache and draws the
 * first picture. OnFrame then advances the clock and redraws until the play time is up. The end of
 * play and the skip button both go through Finish, while the play button leaves the clip running.
 */
using NUVAK;
using NVPromote;
using Vorpuffs.Engine;

namespace MoreGame;

/// <summary>Plays a promo's cached video: an animated picture, looped until it has played for at least
/// <see cref="ShortestPlay"/> seconds. A countdown shows the time left; skip appears once the promo's delay has
/// passed when the promo allows it; the game's strip below offers its link. A file that does not decode goes
/// straight to the end card.</summary>
public sealed class VideoPlayPanel : Component
{
    public const float ShortestPlay = 6;

    public Image? screen;
    public SceneObject? skipBtn, playBtn, blockBtn, timeBtn;
    public Label? timeText, skipText, gameName, gameDesc, playText;
    public NUVAK.Container.WebImage? gameIcon;
    public float duration, startTime, t, videoSkipDelay;
    public string videoUrl = "";
    public bool isInited;
    public DisplayInterstitialModel? model;
    public Action? onVideoFinished, onClickSkip, onClickPlay;

    AnimatedPicture? clip;
    readonly Dictionary<Texture, Sprite> frames = [];
    bool finished;

    protected override void OnWake()
    {
        skipBtn?.OnUpClick((_, _) => Finish(onClickSkip), true);
        playBtn?.OnUpClick((_, _) =>
        {
            if (model is not null) InterstitialPicPanel.ReportClick(model);
            onClickPlay?.Invoke();
        }, true);
    }

    public void SetData(DisplayInterstitialModel m, Action finishedHandler, Action skipHandler, Action playHandler)
    {
        model = m;
        onVideoFinished = finishedHandler;
        onClickSkip = skipHandler;
        onClickPlay = playHandler;
        videoUrl = m.videoUrl;
        videoSkipDelay = m.videoSkipDelay;
        skipBtn?.SetActive(false);
        if (gameName is not null) gameName.Text = m.gameName;
        if (gameDesc is not null) gameDesc.Text = m.gameDesc;
        if (gameIcon is not null) PromoteManager.Instance?.ShowPicture(gameIcon, m.gameIconUrl);
        clip = Load(videoUrl);
        if (clip is null)
        {
            // Runs the finished callback before SetData returns, so the caller must be ready for
            // it by then.
            Finish(onVideoFinished);
            return;
        }
        // Rounds up to whole loops so play never stops mid-clip: 2.5 seconds gives 6 / 2.5 = 2.4,
        // so 3 loops and 7.5 seconds; an 8-second clip plays once.
        duration = clip.Duration * MathF.Max(1, MathF.Ceiling(ShortestPlay / clip.Duration));
        startTime = Time.UnscaledSinceStart;
        t = 0;
        isInited = true;
        Show();
    }

    /// <summary>
    /// Null stands for a missing file, a failed decode or a logged read error alike.
    /// </summary>
    static AnimatedPicture? Load(string link)
    {
        var path = PromoteManager.GetVideoFullLocalPath(link);
        try
        {
            return File.Exists(path) ? AnimatedPicture.TryDecode(File.ReadAllBytes(path)) : null;
        }
        catch (IOException e)
        {
            PromoteManager.LogError(e);
            return null;
        }
    }

    protected override void OnFrame()
    {
        if (!isInited || finished) return;
        t = Time.UnscaledSinceStart - startTime;
        if (t >= duration)
        {
            Finish(onVideoFinished);
            return;
        }
        Show();
    }

    void Show()
    {
        if (clip is null) return;
        var frame = clip.FrameAt(t % clip.Duration);
        if (screen is not null)
        {
            // Keeps one sprite per texture, so later loops reuse those made in the first.
            if (!frames.TryGetValue(frame, out var sprite)) frames[frame] = sprite = Sprite.FromTexture(frame, "video");
            screen.Sprite = sprite;
        }
        // Rounding up makes 0.3 seconds left read "1".
        if (timeText is not null) timeText.Text = MathF.Ceiling(duration - t).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        if (model is { isShowSkip: true } && t >= videoSkipDelay) skipBtn?.SetActive(true);
    }

    void Finish(Action? handler)
    {
        // Lets only the first ending through; the flag is set before the call, so a handler that
        // re-enters does nothing.
        if (finished) return;
        finished = true;
        handler?.Invoke();
    }

    protected override void OnDestroyed()
    {
        clip?.Dispose();
        clip = null;
    }
}
