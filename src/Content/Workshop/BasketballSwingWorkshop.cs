using Vorpuffs.Content.Basketball;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Workshop;

/// <summary>The basketball court with the cannon's second control scheme: the barrel sweeps between its two leanings by
/// itself and a tap fires.</summary>
public static class BasketballSwingWorkshop
{
    public const string Name = "BasketballSwingWorkshop";

    public static readonly SceneDefinition Definition = new(Name, scene => BasketballScene.Build(scene, ControllType.UserButtonClick));
}
