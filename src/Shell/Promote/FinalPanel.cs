/*
 * Forms the last stage of a video promo, switched on by InterstitialVideoPanel. SetData supplies
 * the promo and the owner's two actions; the clicks wired on waking read those fields only when
 * tapped, so SetData may come before or after waking. Closing the card and opening the link are
 * left to those actions.
 */
using NUVAK;
using NVPromote;
using Vorpuffs.Engine;

namespace MoreGame;

/// <summary>The end card after a promo video: the game's picture, icon, name and line, a play button and a cross.</summary>
public sealed class FinalPanel : Component
{
    public NUVAK.Container.WebImage? bgImage, gameIcon;
    public Label? gameName, gameDesc, playText;
    public SceneObject? playBtn, closeBtn;
    public DisplayInterstitialModel? model;
    public Action? onClickClose, onClickPlay;

    protected override void OnWake()
    {
        closeBtn?.OnUpClick((_, _) => onClickClose?.Invoke(), true);
        playBtn?.OnUpClick((_, _) => Play(), false);
        bgImage?.Object.OnUpClick((_, _) => Play(), false);
    }

    protected override void OnStart()
    {
        if (playText is not null) playText.Text = I18N.Get("TAP_TO_PLAY");
    }

    /// <summary>
    /// The click is reported before the owner's action runs; without a model nothing is reported,
    /// yet the action is still called.
    /// </summary>
    void Play()
    {
        if (model is not null) InterstitialPicPanel.ReportClick(model);
        onClickPlay?.Invoke();
    }

    public void SetData(DisplayInterstitialModel m, Action close, Action play)
    {
        model = m;
        onClickClose = close;
        onClickPlay = play;
        if (gameName is not null) gameName.Text = m.gameName;
        if (gameDesc is not null) gameDesc.Text = m.gameDesc;
        if (PromoteManager.Instance is not { } manager) return;
        if (gameIcon is not null) manager.ShowPicture(gameIcon, m.gameIconUrl);
        if (bgImage is not null) manager.ShowPicture(bgImage, m.bgUrl);
    }
}
