/*
 * Builds one skeleton with all the pet animations and shares it through a lazily created instance.
 * Build lays down root and "puff", lets PuffRig.AddParts hang the drawn parts on them, then adds
 * the extra bones, the skins and lastly the animations, since each stage looks up names made by
 * the one before. Motion comes from small helpers such as Breathe, Walk and Nod, which write keys
 * into an animation handed to them, so an animation is a helper or two plus its own keys. Helpers
 * with a side argument serve both the plain animations, with side 1, and the facing pairs.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>The puff acting the grown pets' whole vocabulary: every single animation and both sides of every facing
/// pair, with "hat" and "bubble" bones and a skin per kind. Faces key only the eyes, mouth and cheeks, so they play over
/// any body animation; the meal keys the head and arms over the walk. Facing left mirrors the whole pet.</summary>
public static class PuffPetRig
{
    /// <summary>
    /// Build must stay deferred: static fields are set in the order they are written, so running it
    /// here would find eyes, cheeks and Facing still null.
    /// </summary>
    static readonly Lazy<SkeletonData> shared = new(Build);

    /// <summary>
    /// The first read runs Build and later reads return the same object, so a change made to it
    /// through one pet reaches every other user of Data.
    /// </summary>
    public static SkeletonData Data => shared.Value;

    static readonly string[] eyes = ["eye_left", "eye_right"];
    static readonly string[] cheeks = ["cheek_left", "cheek_right"];

    /// <summary>
    /// Makes a fresh skeleton on each call, while Data hands out the shared one.
    /// </summary>
    public static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("puff_pet");
        // Both bones must exist before AddParts, which hangs the shadow from "root" and the other
        // parentless parts from "puff".
        data.AddBone("root");
        data.AddBone("puff", "root");
        PuffRig.AddParts(data);
        // The pet's own shadow lies on the floor below it, not in the rig.
        data.FindSlot("shadow")!.Attachment = null;
        // Needs the "head" bone from AddParts. Offsets are in units from the head's joint, so the
        // hat sits 1.55 above the neck and the bubble higher and to one side, and both follow the
        // head as it moves.
        data.AddBone("hat", "head", 0, 1.55f);
        data.AddBone("bubble", "head", 0.9f, 2.2f);
        // Runs after AddParts so the default skin already holds the pictures, alternates included,
        // when it is copied. The enum's member names become the skin names, so renaming a member
        // renames its skin.
        foreach (var kind in Enum.GetNames<Game.AnimalTypes>())
            if (kind != nameof(Game.AnimalTypes.None)) data.AddSkin(data.DefaultSkin.Copy(kind));
        AddFaces(data);
        AddBody(data);
        AddMeal(data);
        // Each entry is played into two animations: "fawn" gives "fawn_right" with side 1 and
        // "fawn_left" with side −1.
        foreach (var (name, act) in Facing)
        {
            act(data.AddAnimation(name + "_right"), 1);
            act(data.AddAnimation(name + "_left"), -1);
        }
        return data;
    }

    /// <summary>
    /// Picture names keyed here must be ones AddParts put in that slot: a part's own drawing or its
    /// entry in PuffParts.Alternates. Faces that pulse begin and end on the same scale, so their
    /// loop has no jump; surprise instead opens up once and stays wide.
    /// </summary>
    static void AddFaces(SkeletonData data)
    {
        Face(data, "neutral", 3, a =>
        {
            // A blink of 0.12 seconds, from 2.8 to 2.92, near the end of each three-second round.
            foreach (var eye in eyes) a.Attachment(eye).Key(0, "eye_open").Key(2.8f, "eye_closed").Key(2.92f, "eye_open");
            a.Attachment("mouth").Key(0, "mouth_smile");
        });
        Face(data, "happy", 0.8f, a =>
        {
            foreach (var eye in eyes) a.Attachment(eye).Key(0, "eye_closed");
            a.Attachment("mouth").Key(0, "mouth_open");
            a.Scale("mouth").Key(0, 1.1f, 1.1f).Key(0.4f, 1.3f, 1.4f).Key(0.8f, 1.1f, 1.1f);
            foreach (var c in cheeks) a.Scale(c).Key(0, 1.2f, 1.2f).Key(0.4f, 1.5f, 1.5f).Key(0.8f, 1.2f, 1.2f);
        });
        Face(data, "surprise", 1, a =>
        {
            foreach (var eye in eyes) a.Scale(eye).Key(0, 1, 1).Key(0.1f, 1.35f, 1.35f).Key(1, 1.25f, 1.25f);
            a.Attachment("mouth").Key(0, "mouth_open");
            a.Scale("mouth").Key(0, 0.8f, 1.3f).Key(0.1f, 0.9f, 1.6f).Key(1, 0.85f, 1.4f);
        });
        Face(data, "inLove", 1.2f, a =>
        {
            foreach (var eye in eyes) a.Attachment(eye).Key(0, "eye_closed");
            foreach (var c in cheeks) a.Scale(c).Key(0, 1.5f, 1.5f).Key(0.6f, 1.9f, 1.9f).Key(1.2f, 1.5f, 1.5f);
            a.Attachment("mouth").Key(0, "mouth_smile");
            a.Scale("mouth").Key(0, 1.2f, 1.2f).Key(1.2f, 1.2f, 1.2f);
        });
        Face(data, "eyesClose", 1, a =>
        {
            foreach (var eye in eyes) a.Attachment(eye).Key(0, "eye_closed");
            a.Attachment("mouth").Key(0, "mouth_smile");
            a.Scale("mouth").Key(0, 0.8f, 0.8f).Key(1, 0.8f, 0.8f);
        });
        Face(data, "tongueEyes", 0.6f, a =>
        {
            // A wink: the right eye is keyed open explicitly, so it doesn't depend on what an
            // earlier face left showing.
            a.Attachment("eye_left").Key(0, "eye_closed");
            a.Attachment("eye_right").Key(0, "eye_open");
            a.Attachment("mouth").Key(0, "mouth_open");
            a.Scale("mouth").Key(0, 1.1f, 1.5f).Key(0.3f, 1.1f, 1.8f).Key(0.6f, 1.1f, 1.5f);
        });
        Face(data, "sad", 1.6f, a =>
        {
            foreach (var eye in eyes) a.Scale(eye).Key(0, 1.05f, 0.6f).Key(1.6f, 1.05f, 0.6f);
            a.Rotate("eye_left").Key(0, -12);
            a.Rotate("eye_right").Key(0, 12);
            a.Attachment("mouth").Key(0, "mouth_smile");
            // The parts have no frown drawing, so a negative height turns the smile upside down
            // about its joint, at 0.8 of its usual height.
            a.Scale("mouth").Key(0, 0.9f, -0.8f).Key(1.6f, 0.9f, -0.8f);
            foreach (var c in cheeks) a.Scale(c).Key(0, 0.6f, 0.6f);
        });
        Face(data, "talk", 0.5f, a =>
        {
            // The last swap is at 0.3, so the mouth stays open to 0.5 and on into the next round,
            // which also starts open: 0.35 seconds open against 0.15 shut.
            a.Attachment("mouth").Key(0, "mouth_open").Key(0.15f, "mouth_smile").Key(0.3f, "mouth_open");
            a.Scale("mouth").Key(0, 1, 1.2f).Key(0.25f, 1, 0.8f).Key(0.5f, 1, 1.2f);
        });
        Face(data, "toungeOut", 0.8f, a =>
        {
            foreach (var eye in eyes) a.Attachment(eye).Key(0, "eye_closed");
            a.Attachment("mouth").Key(0, "mouth_open");
            a.Scale("mouth").Key(0, 1.2f, 1.9f).Key(0.4f, 1.3f, 2.1f).Key(0.8f, 1.2f, 1.9f);
        });
        Face(data, "chew", 0.36f, a =>
        {
            // The swap to the closed mouth falls at 0.18, half the round, just as the scale below
            // is at its flattest and the cheeks at their fullest.
            a.Attachment("mouth").Key(0, "mouth_open").Key(0.18f, "mouth_smile");
            a.Scale("mouth").Key(0, 1, 1.3f).Key(0.18f, 1.2f, 0.7f).Key(0.36f, 1, 1.3f);
            foreach (var c in cheeks) a.Scale(c).Key(0, 1.2f, 1.2f).Key(0.18f, 1.5f, 1.3f).Key(0.36f, 1.2f, 1.2f);
        });
    }

    /// <summary>
    /// Creates the animation, lets the callback key it, then fixes its length. Duration comes last
    /// so that round has the final word: neutral's last key is at 2.92, yet it lasts 3.
    /// </summary>
    static void Face(SkeletonData data, string name, float round, Action<SkeletonAnimation> keys)
    {
        var a = data.AddAnimation(name);
        keys(a);
        // Every face lasts its round, even one whose keys end sooner.
        a.Duration = round;
    }

    static void AddBody(SkeletonData data)
    {
        Breathe(data.AddAnimation("idle"), 1);
        Walk(data.AddAnimation("walk"), 1, 0.8f);
        Lift(data.AddAnimation("inTheAir"));
        Crouch(data.AddAnimation("squat"));
        var lay = data.AddAnimation("lay");
        // Two equal keys hold the pet 0.35 lower for the whole three seconds, while the body below
        // breathes slightly in its flattened shape.
        lay.Translate("puff").Key(0, 0, -0.35f).Key(3, 0, -0.35f);
        lay.Scale("body").Key(0, 1.25f, 0.7f).Key(1.5f, 1.28f, 0.72f).Key(3, 1.25f, 0.7f);
        lay.Rotate("head").Key(0, -12).Key(3, -12);
        lay.Rotate("ear_left").Key(0, 40);
        lay.Rotate("ear_right").Key(0, -40);
        var look = data.AddAnimation("lookAround");
        // Neighbouring equal keys are pauses: the head turns to 14 by 0.6, rests there until 1.4,
        // then does the same at −14 before coming back to centre.
        look.Rotate("head").Key(0, 0).Key(0.6f, 14).Key(1.4f, 14).Key(2, -14).Key(2.8f, -14).Key(3.4f, 0);
        foreach (var (name, arm) in new[] { ("wave", "arm_right") })
        {
            var a = data.AddAnimation(name);
            Breathe(a, 1);
            // Breathe leaves the arms alone, so the wave can key one freely. The arm's keys end at
            // 1 where they began, at 100, while the breath runs to 2.4.
            a.Rotate(arm).Key(0, 100).Key(0.25f, 140).Key(0.5f, 100).Key(0.75f, 140).Key(1, 100);
        }
        Nod(data.AddAnimation("nod"), 1);
        Shake(data.AddAnimation("headShake"), 1);
        var plane = data.AddAnimation("airplane");
        plane.Rotate("arm_left").Key(0, -80).Key(0.6f, -70).Key(1.2f, -80);
        plane.Rotate("arm_right").Key(0, 80).Key(0.6f, 70).Key(1.2f, 80);
        plane.Rotate("puff").Key(0, -8).Key(0.6f, 8).Key(1.2f, -8);
        var slide = data.AddAnimation("slide");
        slide.Rotate("arm_left").Key(0, -150).Key(0.4f, -135).Key(0.8f, -150);
        slide.Rotate("arm_right").Key(0, 150).Key(0.4f, 135).Key(0.8f, 150);
        slide.Rotate("ear_left").Key(0, -30);
        slide.Rotate("ear_right").Key(0, 30);
        var tunnel = data.AddAnimation("tunnelWalk");
        Walk(tunnel, 1, 0.6f);
        tunnel.Scale("body").Key(0, 1.15f, 0.8f).Key(0.6f, 1.15f, 0.8f);
        var hop = data.AddAnimation("tunnelJump");
        hop.Translate("puff").Key(0, 0, 0).Key(0.25f, 0, 0.8f).Key(0.5f, 0, 0);
        // The stretch peaks at 0.15, ahead of the hop's top at 0.25, and the body is squashed
        // again on landing at 0.5, ready for another hop.
        hop.Scale("body").Key(0, 1.2f, 0.8f).Key(0.15f, 0.9f, 1.15f).Key(0.5f, 1.2f, 0.8f);
        var sing = data.AddAnimation("sing");
        Breathe(sing, 1);
        sing.Rotate("head").Key(0, -8).Key(0.5f, 8).Key(1, -8);
        sing.Rotate("arm_left").Key(0, -60).Key(0.5f, -90).Key(1, -60);
        sing.Rotate("arm_right").Key(0, 60).Key(0.5f, 90).Key(1, 60);
        var whoops = data.AddAnimation("whoops");
        // Puff and arms start and finish at 0, so the stumble leaves the pet in its resting pose.
        whoops.Rotate("puff").Key(0, 0).Key(0.2f, -14).Key(0.5f, 10).Key(0.8f, 0);
        whoops.Rotate("arm_left").Key(0, 0).Key(0.2f, -120).Key(0.8f, 0);
        whoops.Rotate("arm_right").Key(0, 0).Key(0.2f, 120).Key(0.8f, 0);
        var play = data.AddAnimation("playCenter");
        play.Translate("puff").Key(0, 0, 0).Key(0.3f, 0, 0.3f).Key(0.6f, 0, 0);
        play.Rotate("arm_left").Key(0, -40).Key(0.3f, -130).Key(0.6f, -40);
        play.Rotate("arm_right").Key(0, 40).Key(0.3f, 130).Key(0.6f, 40);
    }

    /// <summary>The meal on its own track: the head dips to the food, bobs as the pet eats, and comes up satisfied.</summary>
    static void AddMeal(SkeletonData data)
    {
        // The final pose here, head at −14 and 0.12 lower with arms at −50 and 50, is the one eat
        // opens on. Change these numbers together with eat's, or the head and arms jump between
        // them.
        var start = data.AddAnimation("eatStart");
        start.Rotate("head").Key(0, 0).Key(0.3f, -10).Key(0.6f, -14);
        start.Translate("head").Key(0, 0, 0).Key(0.6f, 0, -0.12f);
        start.Rotate("arm_left").Key(0, 0).Key(0.6f, -50);
        start.Rotate("arm_right").Key(0, 0).Key(0.6f, 50);
        var side = data.AddAnimation("eatStartSide");
        side.Rotate("head").Key(0, 0).Key(0.3f, 10).Key(0.6f, 16);
        side.Translate("head").Key(0, 0, 0).Key(0.6f, 0.06f, -0.08f);
        // Only the right arm reaches out; the left has no key here, so an animation underneath can
        // still move it.
        side.Rotate("arm_right").Key(0, 0).Key(0.6f, 60);
        var eat = data.AddAnimation("eat");
        // Three bites of 0.6 seconds each. Head angle, head height and both arms share the same
        // key times, so they bob as one, and the last key equals the first so that eating can
        // repeat.
        eat.Rotate("head").Key(0, -14).Key(0.3f, -6).Key(0.6f, -14).Key(0.9f, -6).Key(1.2f, -14).Key(1.5f, -6).Key(1.8f, -14);
        eat.Translate("head").Key(0, 0, -0.12f).Key(0.3f, 0, -0.05f).Key(0.6f, 0, -0.12f).Key(0.9f, 0, -0.05f).Key(1.2f, 0, -0.12f)
            .Key(1.5f, 0, -0.05f).Key(1.8f, 0, -0.12f);
        eat.Rotate("arm_left").Key(0, -50).Key(0.3f, -30).Key(0.6f, -50).Key(0.9f, -30).Key(1.2f, -50).Key(1.5f, -30).Key(1.8f, -50);
        eat.Rotate("arm_right").Key(0, 50).Key(0.3f, 30).Key(0.6f, 50).Key(0.9f, 30).Key(1.2f, 50).Key(1.5f, 30).Key(1.8f, 50);
        var end = data.AddAnimation("eatEnd");
        // Starts from eat's closing pose, overshoots upward to 6 at 0.4 and settles at 0, leaving
        // the head, arms and body at rest.
        end.Rotate("head").Key(0, -14).Key(0.4f, 6).Key(0.8f, 0);
        end.Translate("head").Key(0, 0, -0.12f).Key(0.4f, 0, 0.05f).Key(0.8f, 0, 0);
        end.Rotate("arm_left").Key(0, -50).Key(0.3f, -100).Key(0.8f, 0);
        end.Rotate("arm_right").Key(0, 50).Key(0.3f, 100).Key(0.8f, 0);
        end.Scale("body").Key(0, 1, 1).Key(0.4f, 1.08f, 0.95f).Key(0.8f, 1, 1);
    }

    /// <summary>The facing pairs; side is 1 for facing right and −1 for facing left, which mirrors the pet.</summary>
    static readonly (string name, Action<SkeletonAnimation, float> act)[] Facing =
    [
        ("walkDirectional", (a, side) => { Face(a, side); Walk(a, side, 0.8f); }),
        ("idleDirectional", (a, side) => { Face(a, side); Breathe(a, side); }),
        ("nodDirectional", (a, side) => { Face(a, side); Nod(a, side); }),
        ("headShakeDirectional", (a, side) => { Face(a, side); Shake(a, side); }),
        ("waveDirectional", (a, side) =>
        {
            Face(a, side);
            Breathe(a, side);
            // The same arm is keyed for both sides; with side −1 the mirrored "puff" bone carries
            // it to the other side of the picture.
            a.Rotate("arm_right").Key(0, 100).Key(0.25f, 145).Key(0.5f, 100).Key(0.75f, 145).Key(1, 100);
        }),
        ("fawn", (a, side) =>
        {
            Face(a, side);
            a.Rotate("puff").Key(0, 0).Key(0.5f, -8).Key(1, 0).Key(1.5f, -8).Key(2, 0);
            a.Rotate("head").Key(0, 0).Key(0.5f, -10).Key(1, 0).Key(1.5f, -10).Key(2, 0);
            a.Rotate("ear_left").Key(0, 20).Key(1, 30).Key(2, 20);
            a.Rotate("ear_right").Key(0, -20).Key(1, -30).Key(2, -20);
            // Two wags in the first second, then equal keys at 1 and 2 keep the tail still through
            // the second bow.
            a.Rotate("tail").Key(0, -20).Key(0.25f, 20).Key(0.5f, -20).Key(0.75f, 20).Key(1, -20).Key(2, -20);
        }),
        ("galopRun", (a, side) =>
        {
            Face(a, side);
            Walk(a, side, 0.45f);
            // Walk doesn't turn the body, so this rocking is free to add; 0.22 is about half of
            // the 0.45 round, which gives one rock for every two steps.
            a.Rotate("body").Key(0, -6).Key(0.22f, 4).Key(0.45f, -6);
        }),
        ("swing", (a, side) =>
        {
            Face(a, side);
            a.Rotate("puff").Key(0, -10).Key(0.9f, 10).Key(1.8f, -10);
            a.Rotate("arm_left").Key(0, -90).Key(1.8f, -90);
            a.Rotate("arm_right").Key(0, 90).Key(1.8f, 90);
        }),
        ("walkDizzy", (a, side) =>
        {
            Face(a, side);
            Walk(a, side, 1);
            // Puff and head tilt in opposite directions at the same moments, so the head lolls
            // against the sway.
            a.Rotate("puff").Key(0, -9).Key(0.5f, 9).Key(1, -9);
            a.Rotate("head").Key(0, 12).Key(0.5f, -12).Key(1, 12);
        }),
        ("idleSit", (a, side) =>
        {
            Face(a, side);
            Breathe(a, side);
            // Held for 2.4 seconds, the length of Breathe, so the pet stays lowered for the entire
            // breath.
            a.Translate("puff").Key(0, 0, -0.15f).Key(2.4f, 0, -0.15f);
            a.Rotate("foot_left").Key(0, -60);
            a.Rotate("foot_right").Key(0, 60);
        })
    ];

    /// <summary>
    /// Mirrors through a width of −1 on "puff", which every part but the shadow hangs from. The
    /// right side keys 1 rather than nothing, so both halves of a pair set the width. No other
    /// helper scales "puff", so this combines with any of them.
    /// </summary>
    static void Face(SkeletonAnimation a, float side) => a.Scale("puff").Key(0, side, 1).Key(0.01f, side, 1);

    static void Breathe(SkeletonAnimation a, float side)
    {
        a.Scale("body").Key(0, 1, 1).Key(1.2f, 1.03f, 1.05f).Key(2.4f, 1, 1);
        a.Translate("head").Key(0, 0, 0).Key(1.2f, 0, 0.03f).Key(2.4f, 0, 0);
        // Under a mirrored parent a turn appears reversed, so multiplying by side cancels that and
        // the head tilts the same way on screen in both facings. Angles without side, such as the
        // ears', are mirrored along with the pet.
        a.Rotate("head").Key(0, 0).Key(1.2f, 1.5f * side).Key(2.4f, 0);
        // The ears wait until 0.4 and peak at 1.6, which is 0.4 after the body's fullest point at
        // 1.2.
        a.Rotate("ear_left").Key(0, 0).Key(0.4f, 0).Key(1.6f, 5).Key(2.4f, 0);
        a.Rotate("ear_right").Key(0, 0).Key(0.4f, 0).Key(1.6f, -5).Key(2.4f, 0);
        a.Rotate("tail").Key(0, 0).Key(0.6f, 8).Key(1.8f, -6).Key(2.4f, 0);
    }

    /// <summary>
    /// Round is the time for two steps and must be above zero, or the keys all fall at one moment.
    /// Every track returns to its first value at round, so the walk loops smoothly at whatever
    /// speed is given.
    /// </summary>
    static void Walk(SkeletonAnimation a, float side, float round)
    {
        float half = round / 2, quarter = round / 4;
        // One rise per step: with a round of 0.8 the tops are at 0.2 and 0.6, when the left and
        // then the right foot is off the ground.
        a.Translate("puff").Key(0, 0, 0).Key(quarter, 0, 0.1f).Key(half, 0, 0).Key(half + quarter, 0, 0.1f).Key(round, 0, 0);
        a.Scale("body").Key(0, 1.05f, 0.95f).Key(quarter, 0.97f, 1.04f).Key(half, 1.05f, 0.95f).Key(half + quarter, 0.97f, 1.04f)
            .Key(round, 1.05f, 0.95f);
        a.Rotate("head").Key(0, -2 * side).Key(half, 2 * side).Key(round, -2 * side);
        a.Translate("foot_left").Key(0, 0.04f, 0).Key(quarter, 0, 0.1f).Key(half, -0.04f, 0).Key(round, 0.04f, 0);
        a.Translate("foot_right").Key(0, -0.04f, 0).Key(half, 0.04f, 0).Key(half + quarter, 0, 0.1f).Key(round, -0.04f, 0);
        a.Rotate("arm_left").Key(0, -14).Key(half, 14).Key(round, -14);
        a.Rotate("arm_right").Key(0, -14).Key(half, 14).Key(round, -14);
        // The flop peaks half a quarter after the bob: at 0.3 for a round of 0.8, against 0.2 for
        // the body's top.
        a.Rotate("ear_left").Key(0, 2).Key(quarter * 1.5f, 12).Key(half, 2).Key(half + quarter * 1.5f, 12).Key(round, 2);
        a.Rotate("ear_right").Key(0, -2).Key(quarter * 1.5f, -12).Key(half, -2).Key(half + quarter * 1.5f, -12).Key(round, -2);
        a.Rotate("tail").Key(0, 14).Key(half, -14).Key(round, 14);
    }

    static void Nod(SkeletonAnimation a, float side)
    {
        // Two dips, at 0.2 and 0.6, with a slight lift past level after each; the head also sinks
        // 0.05 at both.
        a.Rotate("head").Key(0, 0).Key(0.2f, -10 * side).Key(0.4f, 2 * side).Key(0.6f, -10 * side).Key(0.8f, 2 * side).Key(1, 0);
        a.Translate("head").Key(0, 0, 0).Key(0.2f, 0, -0.05f).Key(0.4f, 0, 0).Key(0.6f, 0, -0.05f).Key(1, 0, 0);
    }

    static void Shake(SkeletonAnimation a, float side)
    {
        a.Rotate("head").Key(0, 0).Key(0.15f, 12).Key(0.3f, -12).Key(0.45f, 12).Key(0.6f, -12).Key(0.8f, 0);
        a.Translate("head").Key(0, 0, 0).Key(0.15f, 0.04f * side, 0).Key(0.3f, -0.04f * side, 0).Key(0.8f, 0, 0);
        // The ears are keyed half as often as the head, so they swing in slower, wider arcs,
        // opposite to each other.
        a.Rotate("ear_left").Key(0, 0).Key(0.3f, -15).Key(0.6f, 15).Key(0.8f, 0);
        a.Rotate("ear_right").Key(0, 0).Key(0.3f, 15).Key(0.6f, -15).Key(0.8f, 0);
    }

    static void Lift(SkeletonAnimation a)
    {
        a.Scale("body").Key(0, 0.92f, 1.12f).Key(0.8f, 0.95f, 1.08f).Key(1.6f, 0.92f, 1.12f);
        // The arms start 15 degrees apart in spread and both turn by −15, so they sway together to
        // one side rather than flapping evenly.
        a.Rotate("arm_left").Key(0, -110).Key(0.8f, -125).Key(1.6f, -110);
        a.Rotate("arm_right").Key(0, 125).Key(0.8f, 110).Key(1.6f, 125);
        a.Rotate("foot_left").Key(0, -12).Key(0.8f, 12).Key(1.6f, -12);
        a.Rotate("foot_right").Key(0, 12).Key(0.8f, -12).Key(1.6f, 12);
        a.Rotate("ear_left").Key(0, 18).Key(0.8f, 8).Key(1.6f, 18);
        a.Rotate("ear_right").Key(0, -8).Key(0.8f, -18).Key(1.6f, -8);
        a.Rotate("tail").Key(0, -20).Key(0.8f, -32).Key(1.6f, -20);
        a.Scale("shadow").Key(0, 0.55f, 0.7f).Key(1.6f, 0.55f, 0.7f);
    }

    static void Crouch(SkeletonAnimation a)
    {
        // Most of the squash is done by 0.25, and the last key is the lowest pose with no return,
        // so it ends crouched. The head is lowered in time with it.
        a.Scale("body").Key(0, 1, 1).Key(0.25f, 1.2f, 0.78f).Key(0.4f, 1.22f, 0.76f);
        a.Translate("head").Key(0, 0, 0).Key(0.25f, 0, -0.12f).Key(0.4f, 0, -0.13f);
        a.Rotate("arm_left").Key(0, 0).Key(0.4f, -30);
        a.Rotate("arm_right").Key(0, 0).Key(0.4f, 30);
    }
}
