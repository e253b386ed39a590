using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Sets the room's rate button up: it sends the player to the store page and pays 30 coins from where it
/// stands once the rating is done, then goes.</summary>
public sealed class SetFiveStar : Component
{
    public const int Reward = 30;

    public FiveStarRateScriptEx? fiveStar;

    protected override void OnWake()
    {
        if (fiveStar is null) return;
        fiveStar.url = "market://details?id=" + CommonTemplate.Tem("VIVO")!.PACKAGE_NAME;
        Log.Info("Set FiveStar:" + fiveStar.url);
        fiveStar.OnFinishRate = () =>
        {
            World.coinsBar?.AddCoins(Reward, Transform.Position);
            Object.SetActive(false);
        };
    }
}
