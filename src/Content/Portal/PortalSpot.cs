using Vorpuffs.Content.Data;
using Vorpuffs.Content.Effects;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;
using Countdown = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Content.Portal;

/// <summary>The portal's corner of the room: the chained box while the portal is still to be earned, and the gate
/// itself, a lilac arch with sliding pink doors, a swirl inside, a string of lights and a little monitor on top that
/// shows the next prize. Both stand on the same spot; the box comes down on it when it opens.</summary>
public static class PortalSpot
{
    /// <summary>The spot: near the room's right end but inside the bare room, since the box appearing does not widen it.</summary>
    public const float X = 11, Z = 2;

    /// <summary>The drop target's name: a pet let go over an object of this name goes through the portal.</summary>
    public const string DoorwayName = "PortalDoorway";

    const string Art = "portal/";

    /// <summary>The gate's lift when open and at the top of its float, and the doors' travel.</summary>
    const float OpenY = 0.3f, FloatTopY = 0.55f, DoorClosedX = 0.36f, DoorOpenX = 1.06f;

    /// <summary>The middle of the doorway above the gate's foot, and the monitor's screen.</summary>
    const float OpeningY = 1.65f, MonitorY = 4.1f;

    /// <param name="x">Where across the room the spot is; the room's own spot unless a workshop stands it elsewhere.</param>
    public static (SceneObject root, PortalController controller) Build(PortalData data, float x = X)
    {
        var floorY = World.GetYFromZ(Z);
        var (boxObject, box) = Box(data);
        var (doorway, controller) = Doorway(data);
        controller.portalBox = box;
        var root = Node("Portal", controller, boxObject.At(x, floorY, Z), doorway.At(x, floorY, Z));
        return (root, controller);
    }

    static (SceneObject, PortalBox) Box(PortalData data)
    {
        var skeleton = new SkeletonAnimator { Data = PortalBoxRig.Build(data.unlockAfterAnimal1, data.unlockAfterAnimal2) };
        var key = Node("Key Bubble",
            Node("Bubble", Sprite(Art + "key_bubble", "Pets", 30)),
            Node("Key", Sprite(Art + "key", "Pets", 31)).At(0, 0.08f, -0.01f).Scaled(0.8f)).At(0, 3.3f, -0.2f).Inactive();
        var (badgeObject, badge) = KeyBadge();
        var box = new PortalBox
        {
            boxSkeleton = skeleton,
            newItemNotification = badge,
            keySprite = Picture(Art + "key"),
            keyPopup = key,
            starFxTemplate = RoomEffects.StarsEffect,
            keyFxTemplate = RoomEffects.StarExplode,
            animations = PortalBoxRig.Tracks(),
            cameraMoveSpeed = 4,
            minTimeBetweenIdle = 3,
            maxTimeBetweenIdle = 7
        };
        var obj = Node("PortalBox", skeleton, new SkeletonRenderer { SortingLayer = "Room", Order = 10 }, box, new ScaleByZ { scaleMultiplier = 1.2f },
            new BoxCollider2D { Size = new Vec2(2.6f, 2.4f), Offset = new Vec2(0, 1.2f) },
            key, badgeObject,
            LockSparkles("Red Lock Particles", -0.52f).As(out var red),
            LockSparkles("Green Lock Particles", 0.52f).As(out var green)).Inactive();
        box.redLockParticles = red;
        box.greenLockParticles = green;
        return (obj, box);
    }

    /// <summary>The bubble that pops up over a tapped box with the key it is waiting for.</summary>
    static (SceneObject, NewItemNotification) KeyBadge()
    {
        var pulse = new LerpScale { lerpCount = 0, pulsateSpeed = 3, scaleIncrease = 0.12f };
        var badge = new NewItemNotification { notificationType = NotificationType.NewShopItem, lerpScale = pulse, enabledTime = 3 };
        var obj = Node("Key Badge", badge, pulse,
            Node("Bubble", Sprite(Art + "key_bubble", "Pets", 32)).Scaled(0.8f),
            Node("Key", Sprite(Art + "key", "Pets", 33)).At(0, 0.06f, -0.01f).Scaled(0.65f)).At(1.2f, 2.7f, -0.3f);
        return (obj, badge);
    }

    static SceneObject LockSparkles(string name, float x)
    {
        var sparkles = Sparkles.Burst();
        sparkles.SortingLayer = "Pets";
        sparkles.Order = 34;
        return Node(name, sparkles).At(x, 0.85f, -0.3f).Inactive();
    }

    static (SceneObject, PortalController) Doorway(PortalData data)
    {
        var shadow = Sprite(Art + "shadow", "Room", 0);
        var glow = Sprite(Art + "glow", "Room", 1);
        glow.Tint = Color.White.WithAlpha(0);
        var frame = Sprite(Art + "frame_closed", "Room", 5);
        var bulbs = Sprite(Art + "bulbs", "Room", 6);
        bulbs.Tint = Color.White.WithAlpha(0);
        var monitor = Sprite(Art + "screen_coin", "Room", 7);
        monitor.Tint = Color.White.WithAlpha(0);
        var rightDoor = Sprite(Art + "door", "Room", 4);
        rightDoor.FlipX = true;
        var footPivot = new Vec2(0.5f, 6f / 470);
        var gate = Node("Gate",
            Node("Inside Back", Sprite(Art + "fill_back", "Room", 2)).At(0, OpeningY).As(out var back),
            Node("Inside", Sprite(Art + "fill", "Room", 3)).At(0, OpeningY).Scaled(0).As(out var swirl),
            Node("Door Left", Sprite(Art + "door", "Room", 4)).At(-DoorClosedX, OpeningY).As(out var left),
            Node("Door Right", rightDoor).At(DoorClosedX, OpeningY).As(out var right),
            Node("Frame", frame).At(0, 0.5f * 470 / 100 - 0.06f),
            Node("Bulbs", bulbs).At(0, 0.5f * 470 / 100 - 0.06f),
            Node("Monitor", monitor).At(0, MonitorY, -0.01f));
        var (countdownObject, countdown, videoBadge) = Countdown();
        var motes = Motes();
        var scaler = new ScaleByZ();
        var controller = new PortalController
        {
            portalData = data,
            scaler = scaler,
            timer = countdown,
            portalShadow = shadow,
            portalGlow = glow,
            openGates = Picture(Art + "frame_open"),
            closedGates = Picture(Art + "frame_closed"),
            gates = frame,
            doorLeft = left,
            doorRight = right,
            fill = swirl,
            insideFillBack = back,
            bulbs = bulbs,
            monitor = monitor,
            doorClosedX = DoorClosedX,
            doorOpenX = DoorOpenX,
            openYMinMax = new Vec2(OpenY, FloatTopY),
            closedY = 0,
            eggImage = Picture(EggShop.EggArt(data.spawnEgg)),
            coinImage = Picture(Art + "screen_coin"),
            starImage = Picture(Art + "screen_star"),
            eggImageScale = 0.24f,
            coinImageScale = 0.6f,
            starImageScale = 0.62f,
            happyFace = Picture(Art + "face_happy"),
            sadFace = Picture(Art + "face_sad"),
            floatTime = 2.2f,
            openTime = 1.2f,
            closeTime = 1,
            adButton = videoBadge
        };
        var doorway = Node(DoorwayName, scaler,
            new BoxCollider2D { Size = new Vec2(3, 4.4f), Offset = new Vec2(0, 2.3f) },
            Node("Shadow", shadow).At(0, 0.05f, 0.05f),
            Node("Glow", glow).At(0, 2.3f, 0.04f),
            gate.As(out var gateObject),
            motes.At(0, OpeningY, -0.05f),
            Node("Countdown Stand", countdownObject.At(0, 0.25f, -0.8f))).Inactive();
        controller.portal = doorway;
        controller.gate = gateObject;
        controller.particles = motes;
        return (doorway, controller);
    }

    /// <summary>Twinkles drifting up out of the open doorway.</summary>
    static SceneObject Motes()
    {
        var motes = Sparkles.Burst();
        motes.Bursts = [];
        motes.Looping = true;
        motes.RateOverTime = 7;
        motes.Duration = 2;
        motes.Radius = 0.6f;
        motes.StartSpeed = new(0.2f, 0.6f);
        motes.StartLifetime = new(1.2f, 2);
        motes.StartSize = new(0.12f, 0.26f);
        motes.Gravity = new(0, 0.5f);
        motes.SortingLayer = "Room";
        motes.Order = 8;
        return Node("Twinkles", motes).Inactive();
    }

    /// <summary>The cooldown: the eggs' pill of time left with its bar, and beside it the pulsing video badge that
    /// offers to open the portal now. Both belong to the countdown's tap.</summary>
    static (SceneObject, Countdown, SpriteRenderer) Countdown()
    {
        var text = new TextRenderer
        {
            Style = new TextStyle { Size = 34, Bold = true, Color = Color.Hex("#6a4a9c"), Wrap = false },
            SortingLayer = "Pets",
            Order = 42
        };
        var fill = Node("Fill", Node("Fill Art", Sprite("pets/eggs/timer_bar", "Pets", 41)).At(0.6f, 0));
        var bar = Node("Bar", fill.At(-0.6f, 0)).At(0, -0.19f, -0.01f);
        var box = Node("Box", Sprite("pets/eggs/timer_box", "Pets", 40));
        var countdown = new Countdown { TimerText = text, Box = box, ProgressBar = fill.Transform };
        var face = Sprite("ui/button_round_pink", "Pets", 43);
        var badge = Node("Video Badge", face, new BoxCollider2D { Size = new Vec2(1.4f, 1.5f), IsTrigger = true },
            Node("Icon", Sprite("ui/icon_video", "Pets", 44)).At(0, 0.06f, -0.01f)).At(1.1f, 0.05f, -0.02f).Scaled(0.45f).Inactive();
        var obj = Node("Countdown", countdown, box, bar, Node("Text", text).At(0, 0.1f, -0.02f), badge);
        return (obj, countdown, face);
    }

    static Sprite Picture(string path) =>
        Resources.Load<Sprite>("art/" + path) ?? throw new InvalidOperationException($"the portal picture '{path}' is missing");
}
