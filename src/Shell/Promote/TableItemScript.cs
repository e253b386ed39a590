using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>One row of the older more-games page: the game's icon, name and line, and an install button that opens
/// the game's link.</summary>
public sealed class TableItemScript : Component
{
    public Image? icon;
    public Label? appName, desc, buttonText;
    public Button? installButton;

    Action? onInstall;

    protected override void OnWake()
    {
        if (installButton is not null) installButton.Clicked += () => onInstall?.Invoke();
    }

    public void Setup(DisplayModel m, int index)
    {
        onInstall = () => BannerItemScript.OpenGame(m.launchUrl);
        if (icon is not null) icon.Sprite = m.icon;
        if (appName is not null) appName.Text = m.appName;
        if (desc is not null) desc.Text = m.desc;
        if (buttonText is not null) buttonText.Text = m.buttonText;
    }
}
