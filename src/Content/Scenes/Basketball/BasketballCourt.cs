using Vorpuffs.Content.Effects;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Basketball;

/// <summary>The court's solid parts: the floor, the side walls, the cannon and the basket on its pole. Nothing in it
/// has a ledge a pet could rest on: the board's top is round, the hoop's two rim points sit too far apart to hold a
/// pet and too close to the board for one to wedge there.</summary>
public static class BasketballCourt
{
    public const float FloorY = -3.8f;
    public const float PetRadius = 0.5f;

    /// <summary>Where the basket hangs before any level has moved it: its frame's origin.</summary>
    public static readonly Vec3 BasketPlace = new(6.6f, 0.2f, 0);

    /// <summary>The rim's two points, either side of the hoop's middle, and their size.</summary>
    public const float RimHalfWidth = 0.88f, RimRadius = 0.08f;

    /// <summary>The board's middle, from the hoop's, and its size.</summary>
    public static readonly Vec2 BoardOffset = new(1.1f, 1.0f);
    public const float BoardRadius = 0.1f, BoardHeight = 2.8f;

    public static readonly Vec3 CannonPlace = new(-6.0f, FloorY, 0);
    public const float PivotHeight = 0.8f;

    /// <summary>The barrel's drawing is shrunk so its mouth lies where a shot leaves it.</summary>
    const float BarrelScale = 0.55f, BarrelMiddle = BasketballCannon.MuzzleDistance - 0.9f * BarrelScale;

    /// <summary>The queue: the first spot stands in the cannon's pick-up trigger.</summary>
    public static readonly float[] SpotsX = [-6.0f, -7.6f, -8.8f];

    public static SceneObject Floor() =>
        Node("Ground", new BoxCollider { Size = new Vec3(80, 2, 20), Friction = 0.8f }).At(0, FloorY - 1, 0);

    public static SceneObject Wall(string name, float x) =>
        Node(name, Node(name + "Trigger", new BoxCollider { Size = new Vec3(1, 60, 20), IsTrigger = true })).At(x, 0, 0);

    public static SceneObject Cannon(out BasketballCannon cannon, CameraShake shake)
    {
        var dots = Enumerable.Range(0, 20).Select(i => Node("Dot " + i, Sprite("basketball/dot", "Foreground", 5))).ToArray();
        var dotsParent = Node("Trajectory", dots);
        var aim = Node("Aim").At(0, PivotHeight);
        var recoil = new LerpScale { scaleIncrease = 0.12f, pulsateSpeed = 9, lerpCount = 1 };
        var barrel = Node("Barrel",
            Node("Mouth", Sprite("toys/cannon_mouth", "Room")).At(0, BarrelMiddle).Scaled(BarrelScale),
            Node("Seat").At(0, BasketballCannon.MuzzleDistance).As(out var seat),
            Node("Tube", Sprite("toys/cannon_barrel", "Foreground"), recoil).At(0, BarrelMiddle).Scaled(BarrelScale))
            .At(0, PivotHeight).Turned(-35).As(out var pivot);
        cannon = new BasketballCannon
        {
            toySnapPosition = seat.Transform,
            pivotRotTransform = pivot.Transform,
            fakePivot = aim.Transform,
            trajectoryPoints = dots,
            trajectoryObj = dotsParent,
            cameraShake = shake,
            lerpScale = recoil,
            shootForce = 13.5f,
            shootFx = RoomEffects.StarExplode
        };
        return Node("Cannon", barrel,
            aim,
            Node("Carriage", Sprite("toys/cannon_carriage", "Foreground", 1)).At(0, 0.55f).Scaled(0.7f),
            // The pick-up trigger, where the first pet in the queue stands.
            Node("Cannon", new BoxCollider { Size = new Vec3(1.2f, 3, 4), Center = new Vec3(0, 1.5f, 0), IsTrigger = true }, cannon,
                new BoxCollider2D { Size = new Vec2(3.2f, 3.6f), Offset = new Vec2(0, 1.6f) }),
            dotsParent).At(CannonPlace);
    }

    public static SceneObject Basket(out SceneObject frame, out SceneObject basket, out BasketballReward reward)
    {
        var picture = new SpriteRenderer { SortingLayer = "Room", Order = 3 };
        reward = new BasketballReward
        {
            coinSprite = Room.Scenery.Load("ui/coin"),
            giftSprite = Room.Scenery.Load("ui/gift"),
            starSprite = Room.Scenery.Load("basketball/star_prize"),
            spriteRenderer = picture
        };
        var hoopBody = new Rigidbody { Mass = 3, UseGravity = false, Locks = BodyLocks.PositionZ | BodyLocks.Rotation };
        var netTarget = Node("Net Target");
        var net = new BasketNetAnimControl { fakeTransf = netTarget.Transform };
        var hoop = Node("Hoop", hoopBody, new BasketRimSpring { body = hoopBody },
            Node("rim", new SphereCollider { Radius = RimRadius, Bounciness = 0.4f }).At(-RimHalfWidth, 0),
            Node("rim", new SphereCollider { Radius = RimRadius, Bounciness = 0.4f }).At(RimHalfWidth, 0),
            Node("Rim Back", Sprite("basketball/hoop_back", "Room", 2)).At(0, 0.1f),
            Node("Rim Front", Sprite("basketball/hoop_front", "Foreground", 3)).At(0, -0.05f),
            Node("Net", Node("Mesh", Sprite("basketball/net", "Foreground", 2)).At(0, -0.55f).Scaled(0.95f), net).At(0, 0),
            netTarget);
        var board = Node("board", new CapsuleCollider { Radius = BoardRadius, Height = BoardHeight, Bounciness = 0.3f },
            Node("Picture", Sprite("basketball/board", "Room", 1)).At(0.1f, 0).Scaled(1.05f)).At(BoardOffset.x, BoardOffset.y);
        var pole = Node("Pole", Sprite("basketball/pole", "Background", 5)).At(BoardOffset.x + 0.45f, BoardOffset.y - 5.3f);
        basket = Node("basketLarge", new BoxCollider { Size = new Vec3(1.3f, 0.3f, 4), Center = new Vec3(0, 0.25f, 0), IsTrigger = true },
            Node("reward", reward, new BoxCollider { Size = new Vec3(1, 0.3f, 4), IsTrigger = true },
                Node("Picture", picture).Scaled(0.55f)).At(0, -0.55f),
            hoop, board, pole);
        frame = Node("Frame", basket);
        return Node("Basket Place", frame).At(BasketPlace);
    }
}
