using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>A game icon that changes every three seconds, the new picture blending in over the old one within a
/// second, with a "new" badge for new games. Its owner says where the games come from.</summary>
public sealed class IconScript : Component
{
    public const float INTERVAL = 3;

    public SceneObject? newIcon;
    /// <summary>The picture shown, and the one blending in over it.</summary>
    public Image? _rawImage, _toImage;
    public Sprite? _defaultIcon;
    public Func<DisplayModel?>? mGetTextureAction;
    public float t = 11;
    public float p;
    public Sprite? targetTex, mainTex;

    public void SetAction(Func<DisplayModel?> getModel, Sprite? defaultTexture)
    {
        mGetTextureAction = getModel;
        _defaultIcon = defaultTexture;
        if (_rawImage is not null) _rawImage.Sprite = defaultTexture;
    }

    protected override void OnFrame()
    {
        if (t > INTERVAL)
        {
            t = 0;
            ChangeTexture();
        }
        if (_toImage is not null)
        {
            _toImage.Sprite = targetTex;
            _toImage.Color = new Color(1, 1, 1, Math.Clamp(p, 0, 1));
        }
        if (targetTex is not null && !string.IsNullOrEmpty(targetTex.Name)) p += Time.Delta;
        t += Time.Delta;
    }

    public void OnClicked() => mGetTextureAction?.Invoke();

    public void ChangeTexture()
    {
        if (mGetTextureAction?.Invoke() is not { icon: { } icon } m || string.IsNullOrEmpty(icon.Name)) return;
        p = 0;
        mainTex = targetTex ?? _rawImage?.Sprite;
        targetTex = icon;
        if (_rawImage is not null) _rawImage.Sprite = mainTex;
        newIcon?.SetActive(m.isNew);
    }
}
