/*
 * Runs one picture promo from its slide-in to its destruction. SetData fills the panel, sets both
 * actions, starts the slide and reports the showing. A tap on the picture or the download button
 * runs the play action first, and a tap on any of the three controls starts Closing, which slides
 * the panel out before onClickClose destroys it.
 */
using System.Collections;
using NUVAK;
using NVPromote;
using Vorpuffs.Engine;

namespace MoreGame;

/// <summary>A picture promo full screen: the picture and a download button open the game's link, the cross closes.
/// It slides up from below, reports that it was seen, and slides down again when it goes.</summary>
public sealed class InterstitialPicPanel : Component
{
    public const string MoveTweenId = "common_move";
    public const float Below = -1000;

    public SceneObject? close, download, button_en, button_zh, mask;
    public NUVAK.Container.WebImage? image;
    public UiRect? container;
    public Action? onClickPlay, onClickClose;

    protected override void OnWake()
    {
        close?.OnUpClick((_, _) => StartRoutine(Closing()), true);
        image?.Object.OnUpClick((_, _) => Play(), true);
        download?.OnUpClick((_, _) => Play(), true);
    }

    void Play()
    {
        onClickPlay?.Invoke();
        StartRoutine(Closing());
    }

    public void SetData(DisplayInterstitialModel m)
    {
        onClickPlay = () =>
        {
            ReportClick(m);
            PromotionLinks.Open(m.appLink);
        };
        onClickClose = () => Objects.Destroy(Object);
        mask?.SetActive(true);
        if (image is not null) PromoteManager.Instance?.ShowPicture(image, m.pictureId);
        button_en?.SetActive(!I18N.isChinese);
        button_zh?.SetActive(I18N.isChinese);
        if (container is not null)
        {
            container.Transform.LocalScale = Vec3.One;
            container.Transform.LocalPosition = Vec3.Zero;
            // SlideTo takes the current y as its start, so the panel must be put at -1000 first;
            // the mask goes off only once it has risen to 0.
            container.AnchoredPosition = new Vec2(0, Below);
            SlideTo(container, 0, Ease.OutCubic).OnComplete(() => mask?.SetActive(false));
        }
        PromoteManager.ReportAd(m.packageName, C.AD_ACTION_SHOW, m.pictureId, C.AD_SOURCE_INNER, C.AD_SHOW_TYPE_INTER, C.AD_SOURCE_INNER, "", "", "", m.pictureName);
    }

    /// <summary>
    /// FinalPanel reports its clicks here too, so the video name and id are passed, which the
    /// report of a showing leaves empty.
    /// </summary>
    public static void ReportClick(DisplayInterstitialModel m) =>
        PromoteManager.ReportAd(m.packageName, C.AD_ACTION_CLICK, m.pictureId, C.AD_SOURCE_INNER, C.AD_SHOW_TYPE_INTER, C.AD_SOURCE_INNER, "", m.videoName, m.videoId, m.pictureName);

    IEnumerator Closing()
    {
        // The flag is set before the first wait, so a second tap during the 0.2 second slide stops
        // here and onClickClose runs once.
        if (closing) yield break;
        closing = true;
        PromoteUIManager.FakeHostAnswer(120);
        if (container is not null) yield return SlideTo(container, Below, Ease.InCubic);
        onClickClose?.Invoke();
    }

    bool closing;

    /// <summary>
    /// Only y is animated; x is read again at each step and so keeps its current value.
    /// </summary>
    static Tween SlideTo(UiRect rect, float y, Ease ease) =>
        Tweens.Value(rect.AnchoredPosition.y, y, 0.2f, v => rect.AnchoredPosition = new Vec2(rect.AnchoredPosition.x, v)).SetEase(ease).SetId(MoveTweenId);
}
