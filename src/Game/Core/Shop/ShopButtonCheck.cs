using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Turns a claim button into a plain picture: once shown, it no longer answers presses.</summary>
public sealed class ShopButtonCheck : Component
{
    public Button? claimButton;
    public int id;

    protected override void OnEnabled()
    {
        if (claimButton is not null) claimButton.Enabled = false;
    }
}
