using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The look of one way of playing the hopping game: its platforms by kind (kind 0 the plain one), the gift
/// waiting at the goal and its icon, the gift pictures of the end popups, and the sky: its colours by height and the
/// picture laid over them.</summary>
public sealed class JumperPresetData
{
    public List<Template> platformTemplates = [];
    public Template? giftTemplate;
    public Sprite? giftIcon;
    public List<Sprite> popupGiftImages = [];
    public ColorRamp skyGradient = ColorRamp.Between(Color.White, Color.White);
    public Sprite? skyMaterial;

    public IReadOnlyList<Template> PlatformTemplates => platformTemplates;
    public IReadOnlyList<Sprite> PopupGiftImages => popupGiftImages;
    public Template? GiftTemplate => giftTemplate;
    public Sprite? GiftIcon => giftIcon;
    public ColorRamp SkyGradient => skyGradient;
    public Sprite? SkyMaterial => skyMaterial;
}

public sealed record JumperPresetWithType(JumperPresetData presetData, JumperPresetTypes presetType);
