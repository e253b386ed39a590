using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A paint pot of the palette: a tap makes its colour the brush's and bucket's.</summary>
public sealed class ColoringPalette : Component
{
    /// <summary>The pot that starts chosen.</summary>
    public const int StartIndex = 7;

    public Button? btn;
    public Image? image;
    public Color color;
    public int index;

    protected override void OnStart()
    {
        if (btn is not null) btn.Clicked += Click;
        if (image is not null) image.Color = color;
        if (index == StartIndex) ColoringController.instance?.MarkPalette(this);
    }

    void Click()
    {
        if (ColoringController.instance is not { } game) return;
        game.drawColor = color;
        game.MarkPalette(this);
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
    }
}
