using NVPromote;
using Vorpuffs.Engine;

namespace MoreGame;

/// <summary>A video promo: the video plays first, then the end card with the game's icon, name and a play button.</summary>
public sealed class InterstitialVideoPanel : Component
{
    public VideoPlayPanel? videoPanel;
    public FinalPanel? finalPanel;
    public NUVAK.Container.WebImage? bgImage;
    public DisplayInterstitialModel? model;

    // On waking, so a video that cannot play and hands over at once is not covered again by the first frame.
    protected override void OnWake()
    {
        videoPanel?.Object.SetActive(true);
        finalPanel?.Object.SetActive(false);
    }

    public void SetData(DisplayInterstitialModel m)
    {
        model = m;
        videoPanel?.SetData(m, ToEndCard, ToEndCard, OnClickPlay);
        finalPanel?.SetData(m, Close, OnClickPlay);
    }

    void ToEndCard()
    {
        PromoteUIManager.FakeHostAnswer(120);
        videoPanel?.Object.SetActive(false);
        finalPanel?.Object.SetActive(true);
    }

    void Close()
    {
        PromoteUIManager.FakeHostAnswer(120);
        Objects.Destroy(Object);
    }

    public void OnClickPlay()
    {
        if (model is not null) PromotionLinks.Open(model.appLink);
    }
}
