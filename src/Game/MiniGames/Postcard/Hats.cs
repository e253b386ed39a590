using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One hat of the selection screen: its picture, its price label and video badge, and its button's pulse.
/// A hat with a price is paid for every time it is chosen; one locked behind a video stays open for the run.</summary>
public sealed class Hats
{
    public HatType type;
    public Sprite? sprite;
    public Label? price;
    public SceneObject? buyButton;
    public LerpScale? lerpScale;
    public int priceCoins;
    public bool adLocked;
}
