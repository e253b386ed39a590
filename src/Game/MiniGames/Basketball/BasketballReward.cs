/*
 * Holds the kind and coin value of the current level's prize and shows the matching picture. The
 * game controller calls InitReward and then Show for each level it lays out.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The prize that sits in the basket: coins, a gift or the quest star, as the level says.</summary>
public sealed class BasketballReward : Component
{
    public int coinValue;
    public RewardType rewardType;
    public Sprite? coinSprite, giftSprite, starSprite;
    public SpriteRenderer? spriteRenderer;
    public Vec3 originalScale = Vec3.One;

    protected override void OnWake()
    {
        // Keeps the scale set in the scene, which InitReward returns to for each level.
        if (spriteRenderer is not null) originalScale = spriteRenderer.Transform.LocalScale;
    }

    public void InitReward(LevelData level)
    {
        // The values are stored before the renderer test, so they hold even without a picture.
        coinValue = level.coinValue;
        rewardType = level.rewardType;
        if (spriteRenderer is null) return;
        // Undoes the quarter scale a star leaves behind, or a later coin would be drawn that
        // small.
        spriteRenderer.Transform.LocalScale = originalScale;
        switch (rewardType)
        {
            case RewardType.Star:
                SetImage(starSprite);
                spriteRenderer.Transform.LocalScale = new Vec3(0.25f, 0.25f, 0.25f);
                break;
            case RewardType.Gift:
                SetImage(giftSprite);
                break;
            default:
                SetImage(coinSprite);
                break;
        }
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void SetImage(Sprite? sprite)
    {
        if (spriteRenderer is not null) spriteRenderer.Sprite = sprite;
    }
}
