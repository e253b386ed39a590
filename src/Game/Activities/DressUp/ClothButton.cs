/*
 * Shows one cloth item as a button and reports taps on it. SetData must come first: it stores the
 * item, sizes the icon and button, places the shadow and then has SetUnlockButtons pick the badge
 * from isUnlocked and the item's unlock type. A tap on the button or on either badge runs the same
 * handler, which passes the item to OnClick and marks it unlocked only if the answer is true.
 * Unlock makes the same change from outside, without a tap.
 */
using System.Globalization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One item of the clothes panel: its icon, sized to fit the list, and the badge that tells how it is
/// unlocked: a price for coins or a television for a video. A tap asks the panel, which may unlock it.</summary>
public sealed class ClothButton : HoldButton
{
    public Button? button;
    public Image? icon;
    public UiRect? thisRect;
    public Image? shadow;
    public Button? btnBuy, btnAd;
    public Label? txtBuyPrice;
    /// <summary>
    /// Handed to OnClick with the item, so the listener can tell a tap on an owned item from a
    /// request to unlock one.
    /// </summary>
    public bool isUnlocked;

    /// <summary>Answers whether the tapped item became unlocked.</summary>
    public Func<ClothData, bool, bool>? OnClick;

    public ClothData? Data { get; set; }

    public bool Interactable
    {
        get => button?.Interactable ?? false;
        set
        {
            if (button is not null) button.Interactable = value;
        }
    }

    protected override void OnEnabled()
    {
        foreach (var b in Buttons) b.Clicked += OnClickCloth;
    }

    protected override void OnDisabled()
    {
        foreach (var b in Buttons) b.Clicked -= OnClickCloth;
    }

    /// <summary>
    /// Unassigned buttons are dropped by OfType, so subscribing and unsubscribing need no null
    /// checks.
    /// </summary>
    IEnumerable<Button> Buttons => new[] { button, btnBuy, btnAd }.OfType<Button>();

    public void SetData(ClothData item, int largestIconSide, bool unlocked)
    {
        Data = item;
        isUnlocked = unlocked;
        // An item without a picture shows an empty slot rather than a blank square.
        icon?.Object.SetActive(item.Icon is not null);
        if (icon is not null && item.Icon is { } picture)
        {
            icon.Sprite = picture;
            var size = picture.PixelSize;
            // Shrinks the longer side to the limit but never enlarges: with a limit of 100, a 200
            // by 100 picture gets scale 0.5 and shows as 100 by 50, while an 80 by 40 one keeps
            // its size.
            var scale = MathF.Min(1, largestIconSide / MathF.Max(size.x, size.y));
            var iconRect = icon.Get<UiRect>()!;
            iconRect.SizeDelta = new Vec2(size.x * scale, size.y * scale);
            iconRect.AnchoredPosition = new Vec2(0, item.IconYOffset);
            // The width is the full limit whatever the icon's shape; only the height follows the
            // icon, so a 50 high icon with an offset of 10 makes a button 70 high.
            if (thisRect is not null) thisRect.SizeDelta = new Vec2(largestIconSide, iconRect.SizeDelta.y + 2 * item.IconContainerHeightOffset);
        }
        if (shadow is not null)
        {
            shadow.Object.SetActive(item.UseIconShadow);
            if (item.UseIconShadow)
            {
                shadow.Get<UiRect>()!.AnchoredPosition = item.ShadowOffset;
                shadow.Transform.LocalScale = new Vec3(item.ShadowScale.x, item.ShadowScale.y, 0);
                shadow.Transform.LocalAngle = item.ShadowRotation;
            }
        }
        SetUnlockButtons();
    }

    public void SetUnlockButtons()
    {
        if (Data is not { } item) return;
        // Being unlocked outranks the item's unlock type, so a bought item shows no badge although
        // its data still says Coins.
        if (isUnlocked)
        {
            Show(btnBuy, false);
            Show(btnAd, false);
        }
        else if (item.UnlockType == ClothUnlockType.Ad)
        {
            Place(btnAd, item.ButtonOffsetY);
            Show(btnAd, true);
            Show(btnBuy, false);
        }
        else if (item.UnlockType == ClothUnlockType.Coins)
        {
            Place(btnBuy, item.ButtonOffsetY);
            if (txtBuyPrice is not null) txtBuyPrice.Text = item.Price.ToString(CultureInfo.InvariantCulture);
            Show(btnBuy, true);
            Show(btnAd, false);
        }
    }

    public void Unlock()
    {
        isUnlocked = true;
        SetUnlockButtons();
    }

    /// <summary>
    /// False until SetData has given the button an item.
    /// </summary>
    public bool IsThisClothButton(ClothData item) => Data is { } mine && mine.Type == item.Type && mine.Name == item.Name;

    void OnClickCloth()
    {
        SoundController.instance?.PlaySound(Sounds.Pop);
        if (Data is not { } item) return;
        // Comparing with true also stops here when nobody listens, since the call then yields
        // null.
        if (OnClick?.Invoke(item, isUnlocked) != true) return;
        isUnlocked = true;
        Show(btnBuy, false);
    }

    static void Show(Button? badge, bool on) => badge?.Object.SetActive(on);

    static void Place(Button? badge, float y)
    {
        if (badge?.Get<UiRect>() is { } rect) rect.AnchoredPosition = new Vec2(rect.AnchoredPosition.x, y);
    }
}
