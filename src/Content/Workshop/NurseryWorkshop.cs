using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The nursery: eggs and newborns of every kind in the workshop's room, tapped through the room's own touch
/// input, with a panel that stands in for the room's milk bottle and speed-up videos.</summary>
public static class NurseryWorkshop
{
    public static readonly SceneDefinition Definition = new("NurseryWorkshop", Build);

    static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") };
        scene.Add(Node("Main Camera", camera).Tagged("MainCamera").At(-2.2f, 2.6f, -10));
        scene.Add(EngineWorkshop.Room());
        scene.Add(SoundRigs.Effects());
        scene.Add(Node("Touches", new InputManager { gameCamera = camera }));
        var nursery = new Nursery();
        scene.Add(Node("Nursery", nursery));
        scene.Add(WorkshopList.Panel("Nursery · 育婴室",
        [
            ("Hatch now", "马上孵化", "ui/icon_egg", nursery.HatchNow),
            ("Milk", "喂奶", "ui/icon_star", nursery.GiveMilk),
            ("Ready to grow", "准备长大", "ui/icon_star", nursery.ReadyToGrow),
            ("Sparkle", "闪闪", "ui/icon_sound", nursery.Sparkle),
            ("Next kinds", "下一批", "ui/icon_back", nursery.NextKinds)
        ]));
    }
}
