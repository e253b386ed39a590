using Vorpuffs.Engine;

namespace Vorpuffs.Content.Toys;

/// <summary>The wardrobe's skeleton: a pink cupboard on a "body" bone at its foot, with two doors hinged at the outer
/// edges of its opening. A door swings toward the viewer: it narrows to its edge, turns to show the mirror on its
/// inside and folds out beside the cupboard. The back is drawn behind a pet inside; the doors, the smiling plinth and
/// the crown in front of it.</summary>
public static class WardrobeRig
{
    public const string Idle = "idle", IdleToOpen = "idleToOpen", IdleToOpenBoth = "idleToOpenBoth", IdleOpen = "idleOpen",
        OpenToClosed = "openToClosed", OpenToClosedBoth = "openToClosedBoth";

    /// <summary>The slots drawn behind whoever stands inside, and those drawn in front.</summary>
    public static readonly IReadOnlySet<string> Back = new HashSet<string> { "body" }, Front = new HashSet<string> { "door_l", "door_r", "front", "crown" };

    /// <summary>The cupboard's size in units, as drawn, and the floor of its inside above its foot.</summary>
    public const float Width = 2.8f, Height = 4.1f, InsideFloor = 0.52f;

    /// <summary>A door's width across when shut; open it folds out to this share of it, inside out.</summary>
    const float OpenWidth = -0.58f, EdgeOn = 0.04f;

    const string Art = "art/toys/wardrobe/";

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("wardrobe");
        data.AddBone("root");
        data.AddBone("body", "root");
        // The hinges stand at the opening's outer edges, where the doors' feet tuck behind the plinth.
        data.AddBone("door_l", "body", -1.02f, 0.74f);
        data.AddBone("door_r", "body", 1.02f, 0.74f);
        data.AddSlot("body", "body", "wardrobe_body");
        data.AddSlot("door_l", "door_l", "wardrobe_door_left");
        data.AddSlot("door_r", "door_r", "wardrobe_door_right");
        data.AddSlot("front", "body", "wardrobe_front");
        // The crown is drawn in front too, so a tall pet's ears stay under it as the doors shut.
        data.AddSlot("crown", "body", "wardrobe_crown");
        var skin = data.DefaultSkin;
        var foot = new Vec2(0.5f, 0);
        skin.SetAttachment("body", Attachment.FromArt(Art + "wardrobe_body") with { Pivot = foot });
        skin.SetAttachment("front", Attachment.FromArt(Art + "wardrobe_front") with { Pivot = foot });
        skin.SetAttachment("crown", Attachment.FromArt(Art + "wardrobe_crown") with { Pivot = foot });
        Vec2 leftHinge = new(4 / 110f, 4 / 234f), rightHinge = new(106 / 110f, 4 / 234f);
        skin.SetAttachment("door_l", Attachment.FromArt(Art + "wardrobe_door_left") with { Pivot = leftHinge });
        skin.SetAttachment("door_r", Attachment.FromArt(Art + "wardrobe_door_right") with { Pivot = rightHinge });
        skin.SetAttachment("door_l", Attachment.FromArt(Art + "wardrobe_door_inside") with { Pivot = leftHinge });
        skin.SetAttachment("door_r", Attachment.FromArt(Art + "wardrobe_door_inside") with { Pivot = rightHinge });
        AddIdle(data);
        AddIdleOpen(data);
        AddIdleToOpen(data);
        AddIdleToOpenBoth(data);
        AddOpenToClosed(data);
        AddOpenToClosedBoth(data);
        return data;
    }

    /// <summary>Shut and breathing; once a round the left door peeks open a crack and claps back.</summary>
    static void AddIdle(SkeletonData data)
    {
        const float round = 2.8f;
        var a = data.AddAnimation(Idle);
        a.Scale("body").Key(0, 1, 1).Key(round / 2, 1.02f, 0.985f).Key(round, 1, 1);
        a.Scale("door_l").Key(0, 1, 1).Key(1.7f, 1, 1).Key(1.95f, 0.82f, 1).Key(2.15f, 0.86f, 1).Key(2.3f, 1, 1).Key(2.4f, 0.97f, 1).Key(round, 1, 1);
        a.Scale("door_r").Key(0, 1, 1).Key(round, 1, 1);
        Shut(a, "door_l", 0);
        Shut(a, "door_r", 0);
        a.Duration = round;
    }

    /// <summary>Open wide, the doors fanning softly on their hinges.</summary>
    static void AddIdleOpen(SkeletonData data)
    {
        const float round = 1.8f;
        var a = data.AddAnimation(IdleOpen);
        a.Scale("body").Key(0, 1, 1).Key(round / 2, 1.015f, 0.99f).Key(round, 1, 1);
        a.Scale("door_l").Key(0, OpenWidth, 1).Key(round / 2, OpenWidth + 0.07f, 1).Key(round, OpenWidth, 1);
        a.Scale("door_r").Key(0, OpenWidth + 0.07f, 1).Key(round / 2, OpenWidth, 1).Key(round, OpenWidth + 0.07f, 1);
        Open(a, "door_l", 0);
        Open(a, "door_r", 0);
        a.Duration = round;
    }

    /// <summary>One door after the other swings open, and the cupboard bobs as if to say come in.</summary>
    static void AddIdleToOpen(SkeletonData data)
    {
        var a = data.AddAnimation(IdleToOpen);
        a.Scale("body").Key(0, 1, 1).Key(0.15f, 1.04f, 0.96f).Key(0.4f, 0.98f, 1.03f).Key(0.7f, 1, 1);
        Swing(a, "door_l", 0, 0.25f, 0.45f, 0.6f);
        Swing(a, "door_r", 0.12f, 0.37f, 0.57f, 0.72f);
    }

    /// <summary>A crouch and a shiver, then both doors fling wide together as the cupboard springs up.</summary>
    static void AddIdleToOpenBoth(SkeletonData data)
    {
        var a = data.AddAnimation(IdleToOpenBoth);
        a.Scale("body").Key(0, 1, 1).Key(0.3f, 1.06f, 0.93f).Key(0.4f, 1.05f, 0.94f).Key(0.55f, 0.95f, 1.07f).Key(0.8f, 1.01f, 0.99f)
            .Key(1.1f, 1, 1);
        a.Rotate("body").Key(0, 0).Key(0.1f, -1.5f).Key(0.2f, 1.5f).Key(0.3f, -1.5f).Key(0.4f, 0);
        foreach (var door in new[] { "door_l", "door_r" })
        {
            a.Scale(door).Key(0, 1, 1).Key(0.4f, 1, 1).Key(0.55f, EdgeOn, 1, KeyCurve.Linear).Key(0.75f, OpenWidth - 0.14f, 1).Key(0.95f, OpenWidth + 0.05f, 1)
                .Key(1.1f, OpenWidth, 1);
            Shut(a, door, 0);
            Open(a, door, 0.55f);
        }
    }

    /// <summary>The doors fold back one after the other and meet with a little bump.</summary>
    static void AddOpenToClosed(SkeletonData data)
    {
        var a = data.AddAnimation(OpenToClosed);
        Close(a, "door_l", 0, 0.25f, 0.45f);
        Close(a, "door_r", 0.15f, 0.4f, 0.6f);
        a.Scale("body").Key(0, 1, 1).Key(0.6f, 1, 1).Key(0.7f, 1.03f, 0.97f).Key(0.9f, 1, 1);
    }

    /// <summary>Both doors swing shut at once and meet in the middle by 0.45 s; the cupboard squashes with the clap,
    /// wobbles and then rests shut a good while, so that it can also be started late, already closed.</summary>
    static void AddOpenToClosedBoth(SkeletonData data)
    {
        var a = data.AddAnimation(OpenToClosedBoth);
        foreach (var door in new[] { "door_l", "door_r" })
        {
            Close(a, door, 0, 0.2f, 0.45f);
            a.Scale(door).Key(0.5f, 0.95f, 1).Key(0.6f, 1, 1);
        }
        a.Scale("body").Key(0, 1, 1).Key(0.45f, 1, 1).Key(0.52f, 1.06f, 0.94f).Key(0.7f, 0.98f, 1.03f).Key(0.9f, 1, 1).Key(2.4f, 1, 1);
    }

    /// <summary>A door swinging open: edge-on at <paramref name="edge"/>, where it turns inside out, past its rest and back.</summary>
    static void Swing(SkeletonAnimation a, string door, float from, float edge, float past, float rest)
    {
        a.Scale(door).Key(0, 1, 1).Key(from, 1, 1).Key(edge, EdgeOn, 1, KeyCurve.Linear).Key(past, OpenWidth - 0.1f, 1).Key(rest, OpenWidth, 1);
        Shut(a, door, 0);
        Open(a, door, edge);
    }

    /// <summary>A door swinging shut: edge-on at <paramref name="edge"/>, where it turns back out, shut at <paramref name="shut"/>.</summary>
    static void Close(SkeletonAnimation a, string door, float from, float edge, float shut)
    {
        a.Scale(door).Key(0, OpenWidth, 1).Key(from, OpenWidth, 1).Key(edge, -EdgeOn, 1, KeyCurve.Linear).Key(shut, 1, 1);
        Open(a, door, 0);
        Shut(a, door, edge);
    }

    static void Shut(SkeletonAnimation a, string door, float at) =>
        a.Attachment(door).Key(at, door == "door_l" ? "wardrobe_door_left" : "wardrobe_door_right");

    static void Open(SkeletonAnimation a, string door, float at) => a.Attachment(door).Key(at, "wardrobe_door_inside");
}
