/*
 * Applies the look that belongs to presetType to the progress icon, the sky and the popup
 * pictures. OnWake turns the presets list into a map and takes its first entry as a fallback;
 * Init, which needs that map, swaps in the matching preset and ends in UpdatePopups. The template
 * and gradient properties read currentPreset on each access, so their answers change once Init has
 * run. The player's portal progress can override which popup picture is shown.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Puts the scene's preset in force: the platforms and gift the rows are made of, the sky, and the prize the
/// progress bar and the end popups picture.</summary>
public sealed class JumperPresetController : Component
{
    public List<JumperPresetWithType> presets = [];
    public JumperPresetTypes presetType;
    public SkeletonGraphic? winPopupFallSkeleton;
    public Image? progrssGiftIcon;
    public MeshRenderer? skyRenderer;
    public List<Image> popupGiftImages = [];

    /// <summary>The space fall the win popup's pet plays in the portal.</summary>
    public const string SpaceUmbrellaFall = "SpaceUmbrellaFall";

    readonly Dictionary<JumperPresetTypes, JumperPresetData> presetMap = [];
    JumperPresetData? currentPreset;

    public JumperPresetTypes PresetType => presetType;
    public IReadOnlyList<Template> PlatformTemplates => currentPreset?.PlatformTemplates ?? [];
    public Template? GiftTemplate => currentPreset?.GiftTemplate;
    public ColorRamp SkyGradient => currentPreset?.SkyGradient ?? ColorRamp.Between(Color.White, Color.White);

    protected override void OnWake()
    {
        // A type listed twice keeps the later entry's data, since the indexer overwrites.
        foreach (var preset in presets) presetMap[preset.presetType] = preset.presetData;
        currentPreset = presets.Count > 0 ? presets[0].presetData : null;
    }

    public void Init()
    {
        // Without an entry for the type, the fallback from OnWake stays in force and the icon, sky
        // and popups are left alone.
        if (!presetMap.TryGetValue(presetType, out var preset)) return;
        currentPreset = preset;
        if (presetType == JumperPresetTypes.Portal) winPopupFallSkeleton?.State.SetAnimation(0, SpaceUmbrellaFall, true);
        if (progrssGiftIcon is not null) progrssGiftIcon.Sprite = preset.GiftIcon;
        if (skyRenderer is not null) skyRenderer.Sprite = preset.SkyMaterial;
        UpdatePopups(presetType);
    }

    public void UpdatePopups(JumperPresetTypes type)
    {
        var progress = PlayerDataManager.Instance;
        // Tested before the type, so while it holds even a Normal round shows the portal preset's
        // second picture alone.
        if (!progress.CollectedJumperPortalStar && progress.PortalState == PortalStates.SpawnStar)
        {
            if (presetMap.TryGetValue(JumperPresetTypes.Portal, out var portal) && portal.PopupGiftImages.Count > 1)
                ShowOnlyFirst(portal.PopupGiftImages[1]);
            return;
        }
        if (type == JumperPresetTypes.Portal)
        {
            // In any other portal state the popup images stay as they were.
            if (progress.PortalState != PortalStates.SpawnEgg || currentPreset is not { PopupGiftImages.Count: > 0 } preset) return;
            ShowOnlyFirst(preset.PopupGiftImages[0]);
            // Both scales are multiplied, not set, so they build on the current size: 1.2 after
            // one call, 1.44 after two.
            if (popupGiftImages.Count > 0) popupGiftImages[0].Transform.LocalScale *= 1.2f;
            if (progrssGiftIcon is not null) progrssGiftIcon.Transform.LocalScale *= 1.8f;
            return;
        }
        for (var i = 0; i < popupGiftImages.Count; i++)
        {
            // Slots beyond the preset's pictures are hidden: with three slots and two pictures,
            // the third goes off.
            var shown = currentPreset is not null && i < currentPreset.PopupGiftImages.Count;
            popupGiftImages[i].Object.SetActive(shown);
            if (shown) popupGiftImages[i].Sprite = currentPreset!.PopupGiftImages[i];
        }
    }

    public void SetGiftIcon(Sprite? sprite)
    {
        if (progrssGiftIcon is not null) progrssGiftIcon.Sprite = sprite;
    }

    void ShowOnlyFirst(Sprite sprite)
    {
        for (var i = 0; i < popupGiftImages.Count; i++)
        {
            popupGiftImages[i].Object.SetActive(i == 0);
            if (i == 0) popupGiftImages[i].Sprite = sprite;
        }
    }
}
