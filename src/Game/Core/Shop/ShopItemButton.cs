using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One slot of the egg shop: the egg (or, once that kind is grown, the grown pet), its price tag, which
/// pulses while the player can pay, a heart in the tag's place once the kind lives in the room, and the key marker on
/// the eggs that open the portal's locks.</summary>
public sealed class ShopItemButton : Component
{
    /// <summary>The box a grown pet's picture fills, in canvas pixels.</summary>
    public static readonly Vec2 GrownSize = new(250, 250);

    public Button? button;
    public Button? priceButton;
    public Label? priceLabel;
    public SceneObject? keyMarker;
    /// <summary>Shown in the price tag's place once the egg is the player's, so a child sees the pet is already home.</summary>
    public SceneObject? ownedMarker;

    Action? buyAction;

    /// <summary>What a tap on the egg does: buy it, or nothing for a kind that cannot be bought.</summary>
    public Action? OnClick => buyAction;

    Image? Picture => button?.Get<Image>();

    /// <summary>A slot carries one buy action; binding again replaces it, and none removes it.</summary>
    public void SetBuyAction(Action? action)
    {
        if (button is not null)
        {
            if (buyAction is not null) button.Clicked -= buyAction;
            if (action is not null) button.Clicked += action;
        }
        buyAction = action;
    }

    public void SetAnimalData(AnimalSpawnlData asset, bool isOwned, bool showKey)
    {
        var room = World.instance;
        var inRoom = room?.AnimalExists(asset.animalType) ?? false;
        var picture = Picture;
        if (picture is not null) picture.Sprite = asset.egg;
        var keyed = showKey && !isOwned && !inRoom;
        if (keyMarker is not null && keyMarker.ActiveSelf != keyed)
        {
            keyMarker.SetActive(keyed);
            // A slot already on screen starts or ends the key's pulse at once, not only when it is next shown.
            if (IsActiveAndEnabled) ToggleKeyAnimations(keyed);
        }

        ownedMarker?.SetActive(isOwned || inRoom);
        if (!asset.canPurchase || isOwned || inRoom)
        {
            priceButton?.Object.SetActive(false);
            if (!asset.canPurchase && picture is not null) picture.Color = new Color(1, 1, 1, 0.5f);
        }
        else
        {
            var pulse = priceButton?.Get<LerpScale>();
            if ((World.coinsBar?.value ?? 0) >= asset.price) pulse?.StartCustomLerp(LerpState.Lerp, 2.8f, 0, 0.2f, 0);
            else pulse?.EndLerp();
            if (priceLabel is not null) priceLabel.Text = asset.price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var life = room?.GetAnimalLifeType(asset.animalType) ?? AnimalLifeTypes.Null;
        if (life == AnimalLifeTypes.Null || picture is null) return;
        if (life == AnimalLifeTypes.Adult)
        {
            picture.Sprite = asset.grownUp;
            picture.Rect.SizeDelta = GrownSize;
        }
        picture.Color = Color.White;
    }

    /// <summary>A tap on the price tag buys just as a tap on the egg.</summary>
    public void OnPriceButtonClick() => button?.Click();

    public void ToggleKeyAnimations(bool on)
    {
        if (keyMarker is null) return;
        var marker = keyMarker.Transform;
        Tweens.Kill(keyMarker);
        if (on)
        {
            marker.ScaleTo(1.1f, 1.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.Yoyo);
            return;
        }
        if (marker.LocalScale != Vec3.One) marker.ScaleTo(1, 0.5f);
    }

    protected override void OnEnabled()
    {
        if (priceButton is not null) priceButton.Clicked += OnPriceButtonClick;
        if (keyMarker is { ActiveSelf: true }) ToggleKeyAnimations(true);
    }

    protected override void OnDisabled()
    {
        if (priceButton is not null) priceButton.Clicked -= OnPriceButtonClick;
        ToggleKeyAnimations(false);
    }
}
