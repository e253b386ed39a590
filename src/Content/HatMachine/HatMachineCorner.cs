using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.HatMachine;

/// <summary>The hat remover's corner of the room, at the left end of the playroom. The holder stays hidden until its
/// gift is opened; its first child is where that gift box waits, just in front of the machine.</summary>
public static class HatMachineCorner
{
    public const float X = -15.5f, Z = 1.5f;

    public static SceneObject Build(out DemaskingMachine machine)
    {
        var (x, y, z) = StageLayout.OnFloor(X, Z);
        var (_, giftY, _) = StageLayout.OnFloor(X, Z - 1.4f);
        return Node("Clothes Rack",
            Node("Gift Place").At(0, giftY - y, -1.4f),
            HatMachineTemplate.Build(out machine)).At(x, y, z).Inactive();
    }
}
