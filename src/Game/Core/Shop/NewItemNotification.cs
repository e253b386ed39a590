using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The small badge beside the shop button (and the games button) that pops up to announce something new, an
/// egg the player can now afford, pulses for ten seconds, then rests for a minute before it may ask again. It first
/// asks a minute after the room starts, so a new player is not hurried.</summary>
public sealed class NewItemNotification : Component
{
    /// <summary>The box an icon is fitted into, in canvas pixels.</summary>
    public const float CONST_MAX_SIZE = 135;

    /// <summary>Stored as 1 once the player opened the shop while this icon was announced: it is not announced again.</summary>
    public const string SeenKeyPrefix = "notif_";

    public Image? placeholder;
    public LerpScale? lerpScale;
    public float smoothTime = 0.2f;
    public float endScale = 1;
    public float scale, velocity;
    public NotificationType notificationType;
    public NotificationState state;
    public Sprite? sprite;
    public float enabledTime = 10;
    public float enabledTimer;
    public float disabledTime = 60;
    public float disabledTimer;
    public float initialPlaceholderY;

    bool PulseRunning => lerpScale is { lerpState: LerpState.Lerp };

    protected override void OnWake()
    {
        if (placeholder is not null) initialPlaceholderY = placeholder.Rect.AnchoredPosition.y;
        Hide();
    }

    public void Show(NotificationType type, Sprite icon, float offsetY)
    {
        notificationType = type;
        sprite = icon;
        if (placeholder is not null)
        {
            placeholder.Sprite = icon;
            placeholder.Rect.SizeDelta = FittedSize(icon);
            var p = placeholder.Rect.AnchoredPosition;
            placeholder.Rect.AnchoredPosition = new Vec2(p.x, initialPlaceholderY + offsetY);
        }
        ResetScale();
        enabledTimer = 0;
        state = NotificationState.Enabled;
    }

    /// <summary>The icon's size within the badge's box, keeping its proportions, in whole pixels.</summary>
    public static Vec2 FittedSize(Sprite icon)
    {
        var size = icon.PixelSize;
        var factor = MathF.Min(CONST_MAX_SIZE / size.y, CONST_MAX_SIZE / size.x);
        return new Vec2((int)(size.x * factor), (int)(size.y * factor));
    }

    /// <summary>Puts the badge away for now; its rest keeps counting.</summary>
    public void Hide()
    {
        sprite = null;
        lerpScale?.EndLerp();
        state = NotificationState.Disabled;
    }

    /// <summary>The player has opened what the badge pointed at: its icon is remembered as seen.</summary>
    public void HidePermanent()
    {
        if (placeholder?.Sprite is { } shown) StoredSettings.SetInt(SeenKeyPrefix + shown.Name, 1);
        sprite = null;
        lerpScale?.EndLerp();
        disabledTimer = 0;
        state = NotificationState.Disabled;
    }

    public void ResetScale()
    {
        scale = 0;
        Transform.LocalScale = Vec3.Zero;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case NotificationState.Enabled:
                enabledTimer += Time.Delta;
                if (enabledTimer >= enabledTime)
                {
                    disabledTimer = 0;
                    Hide();
                    return;
                }
                if (PulseRunning) return;
                Approach(endScale);
                if (scale >= endScale - 0.01f) lerpScale?.StartLerp();
                break;
            case NotificationState.Disabled:
                Approach(0);
                disabledTimer += Time.Delta;
                if (disabledTimer >= disabledTime) RestOver();
                break;
        }
    }

    void Approach(float target)
    {
        scale = Maths.SmoothDamp(scale, target, ref velocity, smoothTime, Time.Delta);
        Transform.LocalScale = new Vec3(scale, scale, scale);
    }

    void RestOver()
    {
        state = NotificationState.CanBeEnabled;
        disabledTimer = 0;
        if (World.instance is not { } room) return;
        if (notificationType == NotificationType.NewShopItem) room.TryShowShopNotification();
        if (room.gamesBadge is { state: NotificationState.CanBeEnabled }) room.gamesManager?.TryShowNotification();
    }
}
