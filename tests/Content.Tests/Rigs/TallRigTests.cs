/*
 * Checks the tall pets' rig, and in places the flying one, against the shared animation
 * vocabulary, the parts table and the clothes table. Posed plays any number of tracks on a fresh
 * skeleton and returns it with world transforms computed; the tests then compare two such
 * skeletons bone by bone, or look up the pictures their slots show. Bones and slots are paired by
 * position, which holds only because both skeletons come from the same data.
 */
using Vorpuffs.Content.Data;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Tests;

public class TallRigTests
{
    static readonly SkeletonData[] rigs = [TallRig.Data, FlyingRig.Data];

    /// <summary>A skeleton wearing a kind's skin after the tracks have played so long.</summary>
    static Skeleton Posed(SkeletonData data, float seconds, params (int track, string name)[] playing)
    {
        // A new skeleton and state for each call keep one pose from leaking into the next. The
        // first kind's skin is worn throughout, so a test about another kind has to change it
        // afterwards.
        var skeleton = new Skeleton(data);
        skeleton.SetSkin(TallRig.Kinds[0].ToString());
        var state = new AnimationState(data);
        foreach (var (track, name) in playing) state.SetAnimation(track, name, loop: true);
        // Time advances in whole steps, so even 0.01 s plays one full step of 1/60 s; tests use
        // that as the start of an animation.
        for (var t = 0f; t < seconds; t += 1 / 60f)
        {
            state.Update(1 / 60f);
            state.Apply(skeleton);
        }
        skeleton.UpdateWorldTransforms();
        return skeleton;
    }

    [Fact]
    public void Both_rigs_carry_exactly_the_vocabulary_and_each_name_knows_its_track()
    {
        foreach (var data in rigs)
            Assert.Equal(PetAnimationNames.All.Order(), data.Animations.Select(a => a.Name).Order());
        // The comparison above would accept a name doubled on both sides; counting distinct names
        // rules that out.
        Assert.Equal(50, PetAnimationNames.All.Distinct().Count());
        Assert.All(PetAnimationNames.Faces, n => Assert.Equal(PetAnimationNames.EmotionTrack, PetAnimationNames.TrackOf(n)));
        Assert.All(PetAnimationNames.Meals, n => Assert.Equal(PetAnimationNames.EatTrack, PetAnimationNames.TrackOf(n)));
        foreach (var body in new[] { "idle", "walk", "lay", "inTheAir", "walkDirectional_left", "idleSit_right", "airplane" })
            Assert.Equal(PetAnimationNames.MovementTrack, PetAnimationNames.TrackOf(body));
    }

    [Fact]
    public void A_feeling_moves_only_the_face_whatever_the_body_does()
    {
        var data = TallRig.Data;
        foreach (var body in new[] { PetAnimationNames.Idle, PetAnimationNames.Walk, PetAnimationNames.Right(PetAnimationNames.Swing) })
            foreach (var face in PetAnimationNames.Faces)
                foreach (var seconds in new[] { 0.3f, 1.1f })
                {
                    // Both skeletons play the body for the same time, so their bodies should be
                    // equal to the last bit and the comparison below needs no tolerance. Two
                    // moments are tried, as a face could disturb the body at one and not at the
                    // other.
                    var plain = Posed(data, seconds, (0, body));
                    var feeling = Posed(data, seconds, (0, body), (1, face));
                    foreach (var (a, b) in plain.Bones.Zip(feeling.Bones).Where(p => !TallParts.Face.Contains(p.First.Name)))
                        Assert.True((a.X, a.Y, a.Rotation, a.ScaleX, a.ScaleY) == (b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY), $"{face} moves {a.Name}");
                    foreach (var (a, b) in plain.Slots.Zip(feeling.Slots).Where(p => !TallParts.Face.Contains(p.First.Name)))
                        Assert.True(a.AttachmentName == b.AttachmentName && a.Color == b.Color, $"{face} changes {a.Name}");
                }
    }

    [Fact]
    public void Every_kind_has_its_skin_and_a_picture_for_everything_any_animation_shows()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string text, string _)
        {
            if (level >= LogLevel.Error) errors.Add(text);
        }
        Log.Message += Listen;
        // A fresh build is used here so that its errors reach the listener.
        var data = TallRig.Build("check", [TallParts.Art], flies: false);
        Log.Message -= Listen;
        Assert.Empty(errors);
        string[] everyKindDraws = ["head", "body", "neck", "leg_left", "leg_right", "arm_left", "arm_right", "ear_left", "ear_right", "tail", "eye_left", "eye_right", "mouth"];
        foreach (var kind in TallRig.Kinds)
        {
            var skeleton = new Skeleton(data);
            // Nothing is played, so this checks the pictures of the setup pose alone.
            skeleton.SetSkin(kind.ToString());
            Assert.All(everyKindDraws, slot => Assert.True(skeleton.FindSlot(slot)!.Attachment?.Sprite is not null, $"{kind} draws no {slot}"));
        }
        // Whatever picture a feeling or a meal swaps in, each kind must have drawn it.
        foreach (var name in PetAnimationNames.Faces.Concat(PetAnimationNames.Meals))
            for (var t = 0.05f; t < data.FindAnimation(name)!.Duration; t += 0.1f)
                foreach (var kind in TallRig.Kinds)
                {
                    var skeleton = Posed(data, t, (PetAnimationNames.TrackOf(name), name));
                    // Posed dresses the skeleton as the first kind, so the kind under test is put
                    // on after playing, and the picture names set by then are looked up for it.
                    skeleton.SetSkin(kind.ToString());
                    // A slot without a picture name shows nothing on purpose and is passed over.
                    foreach (var slot in skeleton.Slots.Where(s => s.AttachmentName is not null && TallParts.Face.Contains(s.Name)))
                        Assert.True(slot.Attachment?.Sprite is not null, $"{kind} has no '{slot.AttachmentName}' for {slot.Name} in {name}");
                }
    }

    [Fact]
    public void Every_drawing_fits_its_part_of_the_table()
    {
        Catalog.Register();
        var parts = TallParts.All.ToDictionary(p => p.Name);
        // Only paths with a "-" are drawings of a part; others are not measured.
        foreach (var path in Resources.PathsUnder(TallParts.Art).Concat(Resources.PathsUnder(FlyingRig.Art)).Where(p => p.Contains('-')))
        {
            // The file name up to its first "-" names the part, so "head-x" is measured against
            // "head". A name missing from the table fails here with a KeyNotFoundException.
            var part = parts[Path.GetFileName(path).Split('-')[0]];
            Assert.True(Resources.Load<Sprite>(path)!.PixelSize == part.Size, $"{path} is not {part.Size}");
        }
    }

    [Fact]
    public void Clothes_hang_bare_on_the_part_they_cover_and_move_with_it()
    {
        var data = TallRig.Data;
        var order = data.Slots.Select(s => s.Name).ToList();
        Assert.Equal(ClothSlots.RigSlots.Order(), TallClothes.All.Select(p => p.Slot).Order());
        // The slots name a picture from the start, so a pet looks undressed only as long as
        // neither its kind's skin nor the default skin has an entry for it. The check on these
        // skins below keeps that so.
        var kindSkins = TallRig.Kinds.Select(k => data.FindSkin(k.ToString())!).Append(data.DefaultSkin).ToList();
        foreach (var place in TallClothes.All)
        {
            var slot = data.FindSlot(place.Slot)!;
            Assert.Equal(place.Bone, slot.Bone.Name);
            Assert.Equal(place.Slot, slot.Attachment);
            Assert.All(kindSkins, skin => Assert.Null(skin.GetAttachment(place.Slot, place.Slot)));
        }
        // Each cloth type's template holds a bare placement in each of its slots for a cloth skin to picture.
        foreach (var type in Enum.GetValues<ClothType>())
        {
            var template = data.FindSkin(ClothSlots.TemplateSkin(type))!;
            Assert.All(template.Entries, e => Assert.Null(e.Attachment.Sprite));
            // Without this an empty template would pass the line above, as Assert.All accepts an
            // empty list.
            Assert.NotEmpty(template.Entries);
        }
        // Slots draw in list order, so a piece of clothing must come later than the part it
        // covers.
        foreach (var (cloth, over) in new[] { ("cloth_shoe_left", "leg_left"), ("cloth_pants", "body"), ("cloth_shirt", "body"), ("cloth_glasses", "eye_right"), ("cloth_hat", "crown"), ("cloth_tiara", "horn") })
            Assert.True(order.IndexOf(cloth) > order.IndexOf(over), $"{cloth} draws under {over}");
        Assert.Equal("head", data.FindBone(TallClothes.Hat)!.Parent!.Name);

        // A shoe lifts with its foot as the pet walks, and a hat dips with the head as it nods.
        float Height(Skeleton s, string cloth) => s.FindSlot(cloth)!.Bone.WorldY;
        var walk = data.FindAnimation(PetAnimationNames.Walk)!.Duration;
        // Compares the shoe a quarter of the way through the walk with its height after the first
        // step, so the lift is measured against the same shoe near the floor.
        Assert.True(Height(Posed(data, walk * 0.25f, (0, PetAnimationNames.Walk)), "cloth_shoe_left")
            - Height(Posed(data, 0.01f, (0, PetAnimationNames.Walk)), "cloth_shoe_left") > 0.04f, "the shoe stays on the floor");
        // Here the order is reversed: the start minus the later moment, because a nod lowers the
        // hat.
        Assert.True(Height(Posed(data, 0.01f, (0, PetAnimationNames.Nod)), "cloth_hat")
            - Height(Posed(data, 0.25f, (0, PetAnimationNames.Nod)), "cloth_hat") > 0.03f, "the hat stays up as the head nods");
    }

    [Fact]
    public void Each_body_animation_strikes_a_pose_of_its_own()
    {
        var data = TallRig.Data;
        // Of each pair only the right one is compared, since the mirror test ties the left one to
        // it and a mirror image would add nothing.
        var names = PetAnimationNames.Singles.Where(n => PetAnimationNames.TrackOf(n) == PetAnimationNames.MovementTrack)
            .Concat(PetAnimationNames.Pairs.Select(PetAnimationNames.Right)).ToList();
        // Two moments of each, so that animations passing through the same pose at one moment still tell apart.
        float[] Shape(string name) =>
        [
            .. new[] { 0.3f, 0.7f }.SelectMany(at => Posed(data, data.FindAnimation(name)!.Duration * at, (0, name)).Bones
                .SelectMany(b => new[] { b.WorldX, b.WorldY, b.WorldRotation / 100 }))
        ];
        // Each shape holds three values per bone for both moments, so a difference over 0.04 in
        // any one of them is enough. Turns are divided by 100, so a turn has to differ by more
        // than 4 to count.
        var shapes = names.Select(Shape).ToList();
        for (var i = 0; i < names.Count; i++)
            for (var j = i + 1; j < names.Count; j++)
                Assert.True(shapes[i].Zip(shapes[j], (a, b) => MathF.Abs(a - b)).Max() > 0.04f, $"{names[i]} and {names[j]} look alike");
    }

    [Fact]
    public void A_left_pair_is_its_right_seen_in_a_mirror()
    {
        foreach (var pair in PetAnimationNames.Pairs)
        {
            var right = Posed(TallRig.Data, 0.4f, (0, PetAnimationNames.Right(pair)));
            var left = Posed(TallRig.Data, 0.4f, (0, PetAnimationNames.Left(pair)));
            // A mirror flips the sign of x and keeps y: a bone at 0.7 on the right must be at -0.7
            // on the left, which makes the sum zero. Turns are not compared.
            foreach (var (r, l) in right.Bones.Zip(left.Bones))
                Assert.True(MathF.Abs(r.WorldX + l.WorldX) < 1e-3f && MathF.Abs(r.WorldY - l.WorldY) < 1e-3f, $"{pair}: {r.Name} is not mirrored");
        }
    }
}
