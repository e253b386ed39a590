using MoreGame;
using NVPromote;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Shots;

/// <summary>The promotion screens as their server's pictures arrive: the picture and video interstitials lying and
/// standing, the end card after a skipped video, and the older more-games page with its banners.</summary>
static class PromotionShots
{
    /// <summary>Runs an action in the first frame its condition holds: the promos and pictures come over the network
    /// in real time.</summary>
    sealed class Once : Component
    {
        public required Func<bool> when;
        public required Action then;

        protected override void OnFrame()
        {
            if (!when()) return;
            then();
            Objects.Destroy(Object);
        }
    }

    static void WhenThen(Func<bool> when, Action then) => Objects.Spawn(new SceneObject("Once").With(new Once { when = when, then = then }));

    /// <summary>Lets promos of the other kind go by until one of this kind is ready, then shows it. A video promo is
    /// asked about only once its video is on disk: each ask before that counts as a try.</summary>
    static void ShowPromo(string kind) => WhenThen(() =>
    {
        if (PromoteManager.Instance is not { } manager || manager.currentInterstitial is not { } promo) return false;
        if (promo.materialType != kind) manager.currentInterstitial = null;
        return promo.materialType == kind &&
            (kind == "pic" || File.Exists(PromoteManager.GetVideoFullLocalPath(promo.materialsVid.vid))) && manager.isInterstitialReady;
    }, () => PromoteUIManager.ShowInterstitial());

    static bool Shows(Image? image) => image?.Sprite is not null;

    static bool Shows(NUVAK.Container.WebImage? image) => image?.Source is not null;

    static bool PictureShown() =>
        Objects.FindAll<InterstitialPicPanel>().SingleOrDefault() is { } panel && Shows(panel.image) && !Tweens.IsPlaying(InterstitialPicPanel.MoveTweenId);

    static bool VideoShown() => Objects.FindAll<VideoPlayPanel>().SingleOrDefault() is { } panel && Shows(panel.screen) && Shows(panel.gameIcon);

    static bool EndCardShown() =>
        Objects.FindAll<FinalPanel>().SingleOrDefault() is { } card && card.Object.ActiveInHierarchy && Shows(card.bgImage) && Shows(card.gameIcon);

    public static IEnumerable<PopupShot> Popups()
    {
        foreach (var (side, w, h) in new[] { ("land", 1920, 1080), ("port", 1080, 1920) })
        {
            yield return new PopupShot("promo-picture-" + side, PromotionWorkshop.Name, () => ShowPromo("pic"), Seconds: 0.5, Width: w, Height: h, Ready: PictureShown);
            yield return new PopupShot("promo-video-" + side, PromotionWorkshop.Name, () => ShowPromo("vid"), Seconds: 0.5, Width: w, Height: h, Ready: VideoShown);
        }
        yield return new PopupShot("promo-end-card", PromotionWorkshop.Name,
            () =>
            {
                ShowPromo("vid");
                WhenThen(VideoShown, () => Objects.FindAll<VideoPlayPanel>().Single().onClickSkip?.Invoke());
            }, Seconds: 0.3, Ready: EndCardShown);
        yield return new PopupShot("more-games-first-stage", MoreGamesPageWorkshop.Name, () => { }, Seconds: 0.5);
        yield return new PopupShot("more-games-page", MoreGamesPageWorkshop.Name,
            () => WhenThen(() => MoreGamesPageWorkshop.Page().IsDataValid(), () => MoreGamesPageWorkshop.Page().mMoreGameButton!.OnClick!()),
            Seconds: 0.3, Ready: MoreGamesPageWorkshop.PageShown);
        yield return new PopupShot("more-games-page-standing", MoreGamesPageWorkshop.Name,
            () => WhenThen(() => MoreGamesPageWorkshop.Page().IsDataValid(), () => MoreGamesPageWorkshop.Page().mMoreGameButton!.OnClick!()),
            Seconds: 0.3, Width: 1080, Height: 1920, Ready: MoreGamesPageWorkshop.PageShown);
    }
}
