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
            World.coinsBar?.AddCoins(Reward, WorldPosition());
            Object.SetActive(false);
        };
    }

    /// <summary>Where the button shows, in the room's world: coins are sent from world positions.</summary>
    Vec3 WorldPosition() =>
        Get<UiRect>() is { } rect && Camera.Main is { } view ? view.ScreenToWorld(rect.ScreenCenter) : Transform.Position;
}
