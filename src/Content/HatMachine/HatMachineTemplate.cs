using Vorpuffs.Content.Effects;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.HatMachine;

/// <summary>The hat remover: a mint booth under a pink hood with a funnel, a chimney, blinking bulbs and a turning gear.
/// The pet stands in the purple pod at its foot; the pod's front lip is drawn in front of the pet's feet. At rest the
/// booth breathes and its bulbs glow in turn; at work it shakes, the gear spins and the chimney puffs.</summary>
public static class HatMachineTemplate
{
    const string Art = "art/hatmachine/";

    /// <summary>Where the pet stands, above the machine's foot.</summary>
    public static readonly Vec3 PodAt = new(0, 0.32f, -0.05f);

    static readonly string[] bulbs = ["bulb1", "bulb2", "bulb3", "bulb4"];
    static readonly float[] bulbX = [-1.15f, -0.72f, 0.72f, 1.15f];

    /// <summary>The booth is drawn at a size that a tall pet stands in with room under the hood.</summary>
    const float Size = 1.35f;

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("hat machine");
        data.AddBone("root");
        data.AddBone("body", "root");
        data.AddBone("gear", "body", 1.55f, 2.2f);
        data.AddBone("hood", "body", 0, 3.05f);
        data.AddBone("chimney", "hood", 1.05f, 0.5f);
        data.AddSlot("pod_back", "root", "pod_back");
        data.AddSlot("body", "body", "body");
        data.AddSlot("gear", "gear", "gear");
        data.AddSlot("chimney", "chimney", "chimney");
        data.AddSlot("hood", "hood", "hood");
        for (var i = 0; i < bulbs.Length; i++)
        {
            data.AddBone(bulbs[i], "hood", bulbX[i], 0.06f);
            data.AddSlot(bulbs[i], bulbs[i], "bulb");
        }
        var skin = data.DefaultSkin;
        skin.SetAttachment("pod_back", Attachment.FromArt(Art + "pod_back") with { Pivot = new Vec2(0.5f, 0.2f) });
        skin.SetAttachment("body", Attachment.FromArt(Art + "body") with { Pivot = new Vec2(0.5f, 0) });
        skin.SetAttachment("gear", Attachment.FromArt(Art + "gear"));
        skin.SetAttachment("chimney", Attachment.FromArt(Art + "chimney") with { Pivot = new Vec2(0.5f, 0) });
        skin.SetAttachment("hood", Attachment.FromArt(Art + "hood") with { Pivot = new Vec2(0.5f, 0.35f) });
        foreach (var bulb in bulbs) skin.SetAttachment(bulb, Attachment.FromArt(Art + "bulb", "bulb"));
        AddIdle(data);
        AddActive(data);
        return data;
    }

    /// <summary>Waiting: the booth breathes, the hood nods a little, the gear creeps round and the bulbs glow one by one.</summary>
    static void AddIdle(SkeletonData data)
    {
        var a = data.AddAnimation("idle");
        a.Scale("body").Key(0, 1, 1).Key(1, 1.015f, 0.99f).Key(2, 1, 1);
        a.Rotate("hood").Key(0, 0).Key(1, 1.5f).Key(2, 0);
        a.Rotate("gear").Key(0, 0, KeyCurve.Linear).Key(2, -30);
        a.Scale("chimney").Key(0, 1, 1).Key(1, 1.04f, 0.97f).Key(2, 1, 1);
        Glow(a, 2, 0.5f);
    }

    /// <summary>Working: the booth shakes from side to side, the hood bounces, the gear whirls, the chimney puffs and the
    /// bulbs chase each other fast.</summary>
    static void AddActive(SkeletonData data)
    {
        var a = data.AddAnimation("active");
        a.Rotate("body").Key(0, 0).Key(0.1f, 1.5f).Key(0.2f, 0).Key(0.3f, -1.5f).Key(0.4f, 0);
        a.Scale("body").Key(0, 1, 1).Key(0.1f, 1.03f, 0.97f).Key(0.2f, 1, 1).Key(0.3f, 1.03f, 0.97f).Key(0.4f, 1, 1);
        a.Translate("hood").Key(0, 0, 0).Key(0.1f, 0, 0.06f).Key(0.2f, 0, 0).Key(0.3f, 0, 0.06f).Key(0.4f, 0, 0);
        a.Rotate("gear").Key(0, 0, KeyCurve.Linear).Key(0.4f, -180);
        a.Scale("chimney").Key(0, 1, 1).Key(0.1f, 1.15f, 0.85f).Key(0.2f, 0.9f, 1.15f).Key(0.4f, 1, 1);
        Glow(a, 0.4f, 0.1f);
    }

    /// <summary>Each bulb brightens in turn and dims again, a step behind the one before.</summary>
    static void Glow(SkeletonAnimation a, float round, float step)
    {
        Color dim = Color.Hex("#c9b27a"), lit = Color.White;
        for (var i = 0; i < bulbs.Length; i++)
        {
            var on = step * i;
            a.Colour(bulbs[i]).Key(0, dim).Key(on, dim).Key(on + step, lit).Key(MathF.Min(on + 2 * step, round), dim).Key(round, dim);
        }
    }

    /// <summary>The machine as it stands in the room, hidden inside its holder until the gift that brings it is opened.</summary>
    public static SceneObject Build(out DemaskingMachine machine)
    {
        var animator = new SkeletonAnimator { Data = Data };
        var drop = new BoxCollider2D { Size = new Vec2(2.6f, 2.6f), Offset = new Vec2(0, 1.3f) };
        var hatDisplay = new MeshRenderer { SortingLayer = "Pets", Order = 6 };
        machine = new DemaskingMachine
        {
            hat = hatDisplay,
            smokeFx = Smoke,
            poofFx = RoomEffects.Poof,
            finalMaskPosition = new Vec3(0, 3.05f, -0.1f),
            smokeFXPosition = new Vec3(1.05f, 4.4f, 0),
            initialLocalCoinPosition = new Vec3(1.9f, 0, -0.9f),
            interpolationCurve = Curve.EaseInOut(0, 0, 1, 1)
        };
        var root = Node("Hat Machine", machine, new DemaskingMachineAnimationsList { skeleton = animator }, new ScaleByZ { scaleMultiplier = Size },
            Node("Looks", animator, new SkeletonRenderer { SortingLayer = "Room" }),
            Node("pod_snap", drop).Tagged("MachinePod").At(PodAt).As(out var pod),
            // The machine's copy of the hat matches the pet's own inside the larger booth.
            Node("Hat", hatDisplay).At(0, 2.4f, -0.1f).Scaled(Templates.AnimalTemplate.HatSpan / Size).Inactive(),
            Node("Pod Front", Sprite("hatmachine/pod_front", "Foreground", 2)).At(0, 0.12f, -0.1f));
        machine.podSnap = pod.Transform;
        return root;
    }

    /// <summary>Soft clouds that puff up out of the chimney while a hat is being taken away.</summary>
    public static readonly Template Smoke = new("Hat Machine Smoke", () =>
    {
        var cloud = Resources.Load<Sprite>(Art + "smoke") ?? throw new InvalidOperationException("the smoke drawing is missing");
        var system = new ParticleSystem
        {
            Capacity = 24,
            Duration = 1,
            Looping = true,
            RateOverTime = 7,
            Shape = ParticleShape.Cone,
            Radius = 0.12f,
            Direction = 90,
            ConeAngle = 35,
            StartSpeed = new(0.8f, 1.4f),
            StartLifetime = new(0.9f, 1.4f),
            StartSize = new(0.35f, 0.6f),
            Spin = new(-60, 60),
            Gravity = new(0.25f, 0.2f),
            ColorOverLife = ColorRamp.FadeInOut(0.1f, 0.5f),
            SizeOverLife = Curve.Linear(0, 0.5f, 1, 1.6f),
            StartColors = [Color.Hex("#f1ecff"), Color.Hex("#e0d6fa")],
            Sprites = [cloud],
            SortingLayer = "Foreground"
        };
        return Node("Hat Machine Smoke", system);
    });
}
