using Vorpuffs.Content.Room;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Toys;

/// <summary>Which toy stands on which spot of the room's toy display, in the order the gifts hand them out. A spot
/// whose toy is still to come shows a plain toy to look at. The bed comes first: beds have no other way in.</summary>
public static class Playground
{
    static readonly Func<SceneObject>?[] toys =
    [
        Bed.Build, Trampoline.Build, Plane.Build, RockingHorse.Build, Slide.Build, Cannon.Build, Ball.Build, Tunnel.Build, BallPit.Build,
        Microphone.Build, Swing.Build, Skateboard.Build, Treadmill.Build, Xylophone.Build, Drums.Build, FerrisWheel.Build, Seesaw.Build, null, null
    ];

    public static SceneObject Toy(int spot) => toys[spot] is { } build ? build() : ToySpots.Look(spot);
}
