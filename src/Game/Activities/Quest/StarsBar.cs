using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The bar in the room's corner with the number of quest stars still missing. It pops in and out, bumps when
/// the number changes, flashes when the player asks where the stars are, and a tap on it opens the hints.</summary>
public sealed class StarsBar : Component
{
    public Label? starCountText;
    public Image? starsBar;
    public Color flashColor = Color.Hex("#fff27a");
    public Button? barButton;
    public bool isAnimationPlaying;

    Tween? scaleTween;

    public event Action? OnBarClick
    {
        add { if (barButton is not null) barButton.Clicked += value; }
        remove { if (barButton is not null) barButton.Clicked -= value; }
    }

    public bool Interactable
    {
        get => barButton?.Interactable ?? false;
        set { if (barButton is not null) barButton.Interactable = value; }
    }

    public void Show(int count)
    {
        SetCount(count);
        isAnimationPlaying = true;
        scaleTween?.Kill();
        Transform.LocalScale = Vec3.Zero;
        Object.SetActive(true);
        scaleTween = Transform.ScaleTo(1, 0.5f).OnComplete(() => isAnimationPlaying = false);
    }

    public void Hide()
    {
        isAnimationPlaying = true;
        scaleTween?.Kill();
        scaleTween = Transform.ScaleTo(0, 0.5f).OnComplete(() =>
        {
            isAnimationPlaying = false;
            Object.SetActive(false);
        });
    }

    /// <summary>The new number, with a bump; the caller hangs what follows on the bump's end.</summary>
    public Tween ChangeStars(int count)
    {
        scaleTween?.Kill();
        Transform.LocalScale = Vec3.One;
        SetCount(count);
        scaleTween = Transform.ScaleTo(1.2f, 0.25f).SetLoops(2, LoopKind.Yoyo);
        return scaleTween;
    }

    public void Flash()
    {
        if (isAnimationPlaying || starsBar is null) return;
        isAnimationPlaying = true;
        starsBar.Transform.ScaleTo(1.2f, 0.25f).SetLoops(4, LoopKind.Yoyo);
        StartRoutine(ColourFlash(starsBar));
    }

    IEnumerator ColourFlash(Image image)
    {
        var rest = image.Color;
        for (var cycle = 0; cycle < 2; cycle++)
        {
            for (var t = 0f; t < 0.5f; t += Time.Delta)
            {
                image.Color = Color.Lerp(image.Color, t < 0.25f ? flashColor : rest, Time.Delta * 4);
                yield return null;
            }
            image.Color = rest;
        }
        isAnimationPlaying = false;
    }

    void SetCount(int count)
    {
        if (starCountText is not null) starCountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
