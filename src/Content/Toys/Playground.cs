using Vorpuffs.Engine;

namespace Vorpuffs.Content.Toys;

/// <summary>Which toy stands on which spot of the room's toy display; a spot shows its toy once its gift is opened.
/// The bed is among the first: beds have no other way in.</summary>
public static class Playground
{
    static readonly Func<SceneObject>[] toys =
    [
        Bed.Build, Trampoline.Build, Plane.Build, RockingHorse.Build, Slide.Build, Cannon.Build, Ball.Build, Tunnel.Build, BallPit.Build,
        Microphone.Build, Swing.Build, Skateboard.Build, Treadmill.Build, Xylophone.Build, Drums.Build, FerrisWheel.Build, Seesaw.Build, Owl.Build, Box.Build
    ];

    public static SceneObject Toy(int spot) => toys[spot]();
}
