using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>The puff's skeleton: one bone per drawn part, hung as <see cref="PuffParts"/> fits them, under a "puff" bone
/// that lifts the whole pet off its shadow, and the animations it plays. Blink plays on track 1 over the others.</summary>
public static class PuffRig
{
    public const string Idle = "idle", Walk = "walk", Blink = "blink", Happy = "happy", Held = "held", Fall = "fall", Land = "land";

    /// <summary>The cross-fade to give <see cref="Land"/>: it must cut in almost at once, or the squash arrives after
    /// the pet has touched down.</summary>
    public const float LandMix = 0.04f;

    /// <summary>The track the blink plays on, over whatever the body is doing.</summary>
    public const int FaceTrack = 1;

    static readonly Lazy<SkeletonData> shared = new(Build);

    /// <summary>The rig every puff shares.</summary>
    public static SkeletonData Data => shared.Value;

    public static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("puff");
        data.AddBone("root");
        data.AddBone("puff", "root");
        AddParts(data);
        AddIdle(data);
        AddWalk(data);
        AddBlink(data);
        AddHappy(data);
        AddHeld(data);
        AddFall(data);
        AddLand(data);
        return data;
    }

    /// <summary>Each part's bone sits at its joint, so it turns and stretches about the point the drawing says.</summary>
    static void AddParts(SkeletonData data)
    {
        var byName = PuffParts.All.ToDictionary(p => p.Name);
        var pending = PuffParts.All.ToList();
        while (pending.Count > 0)
        {
            var part = pending.First(p => p.Parent is null || data.FindBone(p.Parent) is not null);
            pending.Remove(part);
            var at = part.Parent is { } parent ? (part.OnParent - byName[parent].Joint) / Sprite.PixelsPerUnit : part.OnParent / Sprite.PixelsPerUnit;
            // The shadow stays on the floor whatever the pet does.
            var hangsFrom = part.Parent ?? (part.Name == "shadow" ? "root" : "puff");
            data.AddBone(part.Name, hangsFrom, at.x, at.y);
        }
        foreach (var part in PuffParts.All.OrderBy(p => p.Order))
        {
            // Alternates share their drawing's size and joint, so one pivot serves both.
            var pivot = new Vec2(part.Joint.x / part.Size.x, part.Joint.y / part.Size.y);
            data.AddSlot(part.Name, part.Name, part.Sprite);
            AddPicture(data, part.Name, part.Sprite, pivot);
            if (PuffParts.Alternates.TryGetValue(part.Sprite, out var alternate)) AddPicture(data, part.Name, alternate, pivot);
        }
    }

    static void AddPicture(SkeletonData data, string slot, string sprite, Vec2 pivot) =>
        data.DefaultSkin.SetAttachment(slot, Attachment.FromArt(PuffParts.Art + sprite) with { Pivot = pivot });

    /// <summary>Slow breaths: the body swells, the head rides up on it, ears and tail drift a beat behind.</summary>
    static void AddIdle(SkeletonData data)
    {
        var a = data.AddAnimation(Idle);
        a.Scale("body").Key(0, 1, 1).Key(1.2f, 1.03f, 1.05f).Key(2.4f, 1, 1);
        a.Translate("head").Key(0, 0, 0).Key(1.2f, 0, 0.03f).Key(2.4f, 0, 0);
        a.Rotate("head").Key(0, 0).Key(1.2f, 1.5f).Key(2.4f, 0);
        a.Rotate("ear_left").Key(0, 0).Key(0.4f, 0).Key(1.6f, 5).Key(2.4f, 0);
        a.Rotate("ear_right").Key(0, 0).Key(0.4f, 0).Key(1.6f, -5).Key(2.4f, 0);
        a.Rotate("tail").Key(0, 0).Key(0.6f, 8).Key(1.8f, -6).Key(2.4f, 0);
        a.Rotate("arm_left").Key(0, 0).Key(1.2f, -4).Key(2.4f, 0);
        a.Rotate("arm_right").Key(0, 0).Key(1.2f, 4).Key(2.4f, 0);
        a.Scale("shadow").Key(0, 1, 1).Key(1.2f, 1.03f, 1).Key(2.4f, 1, 1);
    }

    /// <summary>Two bouncing steps a round: feet lift in turn, arms swing against them, ears flop and the tail wags.</summary>
    static void AddWalk(SkeletonData data)
    {
        const float round = 0.8f, half = round / 2, quarter = round / 4;
        var a = data.AddAnimation(Walk);
        a.Translate("puff").Key(0, 0, 0).Key(quarter, 0, 0.08f).Key(half, 0, 0).Key(half + quarter, 0, 0.08f).Key(round, 0, 0);
        a.Scale("body").Key(0, 1.05f, 0.95f).Key(quarter, 0.97f, 1.04f).Key(half, 1.05f, 0.95f).Key(half + quarter, 0.97f, 1.04f)
            .Key(round, 1.05f, 0.95f);
        a.Rotate("body").Key(0, 3).Key(half, -3).Key(round, 3);
        a.Rotate("head").Key(0, -2).Key(half, 2).Key(round, -2);
        a.Translate("foot_left").Key(0, 0.04f, 0).Key(quarter, 0, 0.1f).Key(half, -0.04f, 0).Key(round, 0.04f, 0);
        a.Rotate("foot_left").Key(0, 0).Key(quarter, 12).Key(half, 0).Key(round, 0);
        a.Translate("foot_right").Key(0, -0.04f, 0).Key(half, 0.04f, 0).Key(half + quarter, 0, 0.1f).Key(round, -0.04f, 0);
        a.Rotate("foot_right").Key(0, 0).Key(half, 0).Key(half + quarter, -12).Key(round, 0);
        a.Rotate("arm_left").Key(0, -14).Key(half, 14).Key(round, -14);
        a.Rotate("arm_right").Key(0, -14).Key(half, 14).Key(round, -14);
        a.Rotate("ear_left").Key(0, 2).Key(quarter * 1.5f, 10).Key(half, 2).Key(half + quarter * 1.5f, 10).Key(round, 2);
        a.Rotate("ear_right").Key(0, -2).Key(quarter * 1.5f, -10).Key(half, -2).Key(half + quarter * 1.5f, -10).Key(round, -2);
        a.Rotate("tail").Key(0, 12).Key(half, -12).Key(round, 12);
        a.Scale("shadow").Key(0, 1, 1).Key(quarter, 0.9f, 1).Key(half, 1, 1).Key(half + quarter, 0.9f, 1).Key(round, 1, 1);
        a.Event(0, "step", s: "left").Event(half, "step", s: "right");
    }

    /// <summary>Eyes shut and open again, squeezing as they close. Keys only the eyes, so it plays over anything.</summary>
    static void AddBlink(SkeletonData data)
    {
        var a = data.AddAnimation(Blink);
        foreach (var eye in new[] { "eye_left", "eye_right" })
        {
            a.Attachment(eye).Key(0, "eye_closed").Key(0.14f, "eye_open");
            a.Scale(eye).Key(0, 1.1f, 0.8f).Key(0.14f, 1, 0.9f).Key(0.22f, 1, 1);
        }
    }

    /// <summary>Joyful hops: crouch, spring up with arms thrown high, eyes squeezed in a grin, land in a squash.</summary>
    static void AddHappy(SkeletonData data)
    {
        const float round = 0.9f;
        var a = data.AddAnimation(Happy);
        a.Translate("puff").Key(0, 0, 0).Key(0.12f, 0, 0).Key(0.42f, 0, 0.45f).Key(0.72f, 0, 0, KeyCurve.Linear).Key(round, 0, 0);
        a.Scale("body").Key(0, 1.12f, 0.86f).Key(0.12f, 1.14f, 0.84f).Key(0.26f, 0.92f, 1.1f).Key(0.42f, 1, 1).Key(0.72f, 1.16f, 0.82f)
            .Key(round, 1.12f, 0.86f);
        a.Rotate("arm_left").Key(0, -20).Key(0.26f, -105).Key(0.6f, -90).Key(round, -20);
        a.Rotate("arm_right").Key(0, 20).Key(0.26f, 105).Key(0.6f, 90).Key(round, 20);
        a.Rotate("ear_left").Key(0, 12).Key(0.3f, -14).Key(0.72f, 16).Key(round, 12);
        a.Rotate("ear_right").Key(0, -12).Key(0.3f, 14).Key(0.72f, -16).Key(round, -12);
        a.Rotate("tail").Key(0, -15).Key(0.22f, 18).Key(0.45f, -15).Key(0.67f, 18).Key(round, -15);
        a.Rotate("foot_left").Key(0, 0).Key(0.42f, -18).Key(0.72f, 0);
        a.Rotate("foot_right").Key(0, 0).Key(0.42f, 18).Key(0.72f, 0);
        a.Scale("cheek_left").Key(0, 1.2f, 1.2f).Key(0.42f, 1.5f, 1.5f).Key(round, 1.2f, 1.2f);
        a.Scale("cheek_right").Key(0, 1.2f, 1.2f).Key(0.42f, 1.5f, 1.5f).Key(round, 1.2f, 1.2f);
        a.Scale("shadow").Key(0, 1.05f, 1).Key(0.12f, 1.05f, 1).Key(0.42f, 0.6f, 0.8f).Key(0.72f, 1.05f, 1).Key(round, 1.05f, 1);
        foreach (var eye in new[] { "eye_left", "eye_right" }) a.Attachment(eye).Key(0, "eye_closed");
        a.Attachment("mouth").Key(0, "mouth_open");
        a.Scale("mouth").Key(0, 1.1f, 1.1f).Key(0.42f, 1.3f, 1.4f).Key(round, 1.1f, 1.1f);
        a.Event(0.72f, "land");
    }

    /// <summary>Lifted by a hand: the pet hangs stretched from above and sways, feet dangling a beat behind, arms up,
    /// mouth open in surprise, while its shadow stays below, small and faint.</summary>
    static void AddHeld(SkeletonData data)
    {
        const float round = 1.6f, half = round / 2;
        // How far the head would swing for the turn below: the hand holds it about 2.4 units above the feet.
        var sway = 2.4f * MathF.Sin(6 * Maths.Deg2Rad);
        var a = data.AddAnimation(Held);
        // The pet turns about its feet, so shifting it against the turn keeps the head under the hand and swings the feet.
        a.Translate("puff").Key(0, sway, 0.6f).Key(half, -sway, 0.6f).Key(round, sway, 0.6f);
        a.Rotate("puff").Key(0, 6).Key(half, -6).Key(round, 6);
        a.Scale("body").Key(0, 0.93f, 1.1f).Key(half, 0.95f, 1.08f).Key(round, 0.93f, 1.1f);
        a.Rotate("head").Key(0, -3).Key(half, 3).Key(round, -3);
        a.Rotate("foot_left").Key(0, -10).Key(0.3f, -10).Key(0.3f + half, 12).Key(round, -10);
        a.Translate("foot_left").Key(0, 0.04f, -0.1f).Key(round, 0.04f, -0.1f);
        a.Rotate("foot_right").Key(0, -10).Key(0.3f, -10).Key(0.3f + half, 12).Key(round, -10);
        a.Translate("foot_right").Key(0, -0.04f, -0.1f).Key(round, -0.04f, -0.1f);
        a.Rotate("arm_left").Key(0, -105).Key(half, -120).Key(round, -105);
        a.Rotate("arm_right").Key(0, 120).Key(half, 105).Key(round, 120);
        a.Rotate("ear_left").Key(0, 18).Key(0.2f, 18).Key(0.2f + half, 8).Key(round, 18);
        a.Rotate("ear_right").Key(0, -8).Key(0.2f, -8).Key(0.2f + half, -18).Key(round, -8);
        a.Rotate("tail").Key(0, -20).Key(half, -30).Key(round, -20);
        a.Attachment("mouth").Key(0, "mouth_open");
        a.Scale("shadow").Key(0, 0.55f, 0.7f).Key(round, 0.55f, 0.7f);
        a.Colour("shadow").Key(0, new Color(1, 1, 1, 0.6f)).Key(round, new Color(1, 1, 1, 0.6f));
    }

    /// <summary>Dropping through the air: stretched long, arms and ears streaming up and flapping fast, eyes wide,
    /// mouth open. The fall itself is the game's to move.</summary>
    static void AddFall(SkeletonData data)
    {
        const float round = 0.36f, half = round / 2;
        var a = data.AddAnimation(Fall);
        a.Scale("body").Key(0, 0.88f, 1.14f).Key(round, 0.88f, 1.14f);
        a.Translate("head").Key(0, 0, 0.05f).Key(round, 0, 0.05f);
        a.Rotate("arm_left").Key(0, -120).Key(half, -150).Key(round, -120);
        a.Rotate("arm_right").Key(0, 150).Key(half, 120).Key(round, 150);
        a.Rotate("ear_left").Key(0, -30).Key(half, -18).Key(round, -30);
        a.Rotate("ear_right").Key(0, 18).Key(half, 30).Key(round, 18);
        a.Rotate("foot_left").Key(0, -20).Key(half, -8).Key(round, -20);
        a.Translate("foot_left").Key(0, -0.06f, -0.06f).Key(round, -0.06f, -0.06f);
        a.Rotate("foot_right").Key(0, 8).Key(half, 20).Key(round, 8);
        a.Translate("foot_right").Key(0, 0.06f, -0.06f).Key(round, 0.06f, -0.06f);
        a.Rotate("tail").Key(0, 25).Key(half, 35).Key(round, 25);
        a.Scale("eye_left").Key(0, 1.15f, 1.15f).Key(round, 1.15f, 1.15f);
        a.Scale("eye_right").Key(0, 1.15f, 1.15f).Key(round, 1.15f, 1.15f);
        a.Attachment("mouth").Key(0, "mouth_open");
        a.Scale("mouth").Key(0, 1.2f, 1.5f).Key(round, 1.2f, 1.5f);
        a.Scale("shadow").Key(0, 0.7f, 0.8f).Key(round, 0.7f, 0.8f);
    }

    /// <summary>Touching down: a hard squash with eyes shut, a springy stretch back up, then a wobble into rest.</summary>
    static void AddLand(SkeletonData data)
    {
        var a = data.AddAnimation(Land);
        a.Scale("body").Key(0, 1.3f, 0.68f, KeyCurve.Linear).Key(0.08f, 1.34f, 0.64f).Key(0.22f, 0.9f, 1.12f).Key(0.34f, 1.06f, 0.95f)
            .Key(0.46f, 0.98f, 1.02f).Key(0.56f, 1, 1);
        a.Translate("head").Key(0, 0, -0.08f).Key(0.08f, 0, -0.1f).Key(0.22f, 0, 0.04f).Key(0.34f, 0, -0.01f).Key(0.56f, 0, 0);
        a.Scale("head").Key(0, 1.08f, 0.9f).Key(0.08f, 1.1f, 0.88f).Key(0.22f, 0.97f, 1.04f).Key(0.56f, 1, 1);
        a.Rotate("ear_left").Key(0, 30).Key(0.1f, 34).Key(0.26f, -10).Key(0.4f, 6).Key(0.56f, 0);
        a.Rotate("ear_right").Key(0, -30).Key(0.1f, -34).Key(0.26f, 10).Key(0.4f, -6).Key(0.56f, 0);
        a.Rotate("arm_left").Key(0, -60).Key(0.1f, -70).Key(0.3f, 10).Key(0.56f, 0);
        a.Rotate("arm_right").Key(0, 60).Key(0.1f, 70).Key(0.3f, -10).Key(0.56f, 0);
        a.Translate("foot_left").Key(0, -0.08f, 0).Key(0.1f, -0.09f, 0).Key(0.3f, 0, 0).Key(0.56f, 0, 0);
        a.Translate("foot_right").Key(0, 0.08f, 0).Key(0.1f, 0.09f, 0).Key(0.3f, 0, 0).Key(0.56f, 0, 0);
        a.Scale("shadow").Key(0, 1.25f, 1.1f).Key(0.1f, 1.3f, 1.1f).Key(0.3f, 0.95f, 1).Key(0.56f, 1, 1);
        foreach (var eye in new[] { "eye_left", "eye_right" }) a.Attachment(eye).Key(0, "eye_closed").Key(0.2f, "eye_open");
        a.Event(0, "thud");
    }
}
