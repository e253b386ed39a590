using MoreGame;
using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>One wide banner of the older more-games page: its picture, and a tap that opens the game's link.</summary>
public sealed class BannerItemScript : Component
{
    public Image? _rawImage;

    Action? onTap;

    protected override void OnWake()
    {
        // One listener for the object's life; each set-up replaces what it does.
        if (Get<Button>() is { } button) button.Clicked += () => onTap?.Invoke();
    }

    public void Setup(DisplayModel m, int index)
    {
        _rawImage ??= GetInChildren<Image>();
        onTap = () => OpenGame(m.launchUrl);
        if (_rawImage is not null) _rawImage.Sprite = m.banner;
    }

    internal static void OpenGame(string link)
    {
        PromoteManager.Instance?.PlayClickSound();
        PromotionLinks.Open(link);
    }
}
