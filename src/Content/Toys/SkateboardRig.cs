using Vorpuffs.Engine;

namespace Vorpuffs.Content.Toys;

/// <summary>The skateboard's own rig: a plank on two trucks and four wheels, the far pair a shade darker. The wheels
/// roll the board along: they spin up, turn two whole times and slow again over each half of a round, the way the board
/// speeds away from one end and brakes at the other.</summary>
public static class SkateboardRig
{
    public const string Idle = "idle", RideLeft = "rideLeft", RideRight = "rideRight";

    /// <summary>How long the board takes to roll from one end of its run to the other.</summary>
    public const float HalfRound = 1.6f;

    /// <summary>Where the plank's middle sits above the floor.</summary>
    public const float DeckHeight = 0.56f;

    const string Art = "art/toys/skate/";
    const float WheelX = 0.72f, WheelY = 0.15f, FarShift = 0.1f;

    static readonly string[] wheels = ["wheel_back_far", "wheel_front_far", "wheel_back", "wheel_front"];

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("skateboard");
        data.AddBone("root");
        data.AddBone("deck", "root", 0, DeckHeight);
        data.AddBone("wheel_back_far", "root", -WheelX + FarShift, WheelY + 0.03f);
        data.AddBone("wheel_front_far", "root", WheelX + FarShift, WheelY + 0.03f);
        data.AddBone("truck_back", "root", -WheelX, 0.25f);
        data.AddBone("truck_front", "root", WheelX, 0.25f);
        data.AddBone("wheel_back", "root", -WheelX, WheelY);
        data.AddBone("wheel_front", "root", WheelX, WheelY);
        var far = Color.Hex("#c9a9c4");
        data.AddSlot("wheel_back_far", "wheel_back_far", "wheel", far);
        data.AddSlot("wheel_front_far", "wheel_front_far", "wheel", far);
        data.AddSlot("truck_back", "truck_back", "truck");
        data.AddSlot("truck_front", "truck_front", "truck");
        data.AddSlot("wheel_back", "wheel_back", "wheel");
        data.AddSlot("wheel_front", "wheel_front", "wheel");
        data.AddSlot("deck", "deck", "deck");
        foreach (var wheel in wheels) data.DefaultSkin.SetAttachment(wheel, Attachment.FromArt(Art + "wheel"));
        data.DefaultSkin.SetAttachment("truck_back", Attachment.FromArt(Art + "truck"));
        data.DefaultSkin.SetAttachment("truck_front", Attachment.FromArt(Art + "truck"));
        data.DefaultSkin.SetAttachment("deck", Attachment.FromArt(Art + "deck"));

        // At rest the wheels rock back a little as the board settles.
        var idle = data.AddAnimation(Idle);
        foreach (var wheel in wheels) idle.Rotate(wheel).Key(0, 0).Key(0.3f, -14).Key(0.7f, 0);
        Roll(data.AddAnimation(RideLeft), 1);
        Roll(data.AddAnimation(RideRight), -1);
        return data;
    }

    /// <summary>Rolling left turns the wheels anticlockwise. The plank stays put on its trucks: the board's own
    /// animation leans the whole board, its near edge with it.</summary>
    static void Roll(SkeletonAnimation a, int anticlockwise)
    {
        foreach (var wheel in wheels) a.Rotate(wheel).Key(0, 0).Key(HalfRound, 720 * anticlockwise);
    }
}
