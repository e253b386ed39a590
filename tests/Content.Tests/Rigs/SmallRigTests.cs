/*
 * Checks the small pets' rig: its animation names and tracks, its faces, its skins, its cloth
 * slots and the way it turns. Posed does the playing for these tests: it dresses a new skeleton,
 * steps an animation state over it and returns it with world transforms computed. Face and Body
 * then split that skeleton into two strings along SmallRig.FaceParts, so that a plain string
 * comparison shows whether a face or a movement reached into the other's half. Most tests read the
 * shared SmallRig.Data, while the skin test builds the rig afresh to hear what the build logs.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Rigs.PetAnimationNames;

namespace Vorpuffs.Content.Tests;

public class SmallRigTests
{
    static SkeletonData Data => SmallRig.Data;

    /// <summary>A skeleton wearing the kind's skin (and any outfits), played for so long.</summary>
    static Skeleton Posed(Action<AnimationState> play, float seconds, string kind = nameof(AnimalTypes.PinkyHeart),
        params Skin[] outfits)
    {
        var skeleton = new Skeleton(Data);
        // The kind's skin is copied because AddSkin changes the skin it is called on, and this one
        // belongs to the data that other tests share.
        var skin = Data.FindSkin(kind)!.Copy();
        foreach (var outfit in outfits) skin.AddSkin(outfit);
        skeleton.Skin = skin;
        var state = new AnimationState(Data);
        play(state);
        // With seconds at 0 the loop never runs, so nothing that play set is applied and the
        // skeleton keeps its setup pose. Otherwise the state advances in whole steps: 0.42 s takes
        // about 26 of them.
        for (var t = 0f; t < seconds; t += 1 / 60f)
        {
            state.Update(1 / 60f);
            state.Apply(skeleton);
        }
        // Applying animations sets the bones' own poses; the tests that read WorldX, WorldY or
        // WorldPosition need this pass after the last step.
        skeleton.UpdateWorldTransforms();
        return skeleton;
    }

    /// <summary>The face's own pose: each feature's place, turn and stretch on its bone, and the picture it shows.</summary>
    static string Face(Skeleton s) => string.Join(" ", SmallRig.FaceParts.Select(p =>
    {
        var b = s.FindBone(p)!;
        // These are values relative to the parent bone, so a nodding head does not count as a
        // moving face. Rounding to three decimals, or one for the turn, keeps tiny float
        // differences from breaking the string comparison.
        return $"{p}:{b.X:0.000},{b.Y:0.000},{b.Rotation:0.0},{b.ScaleX:0.000},{b.ScaleY:0.000},{s.FindSlot(p)!.AttachmentName}";
    }));

    /// <summary>Everything but the face: every other bone's local pose and every other slot's picture.</summary>
    static string Body(Skeleton s) => string.Join(" ",
        s.Bones.Where(b => !SmallRig.FaceParts.Contains(b.Name)).Select(b => $"{b.Name}:{b.X:0.000},{b.Y:0.000},{b.Rotation:0.0},{b.ScaleX:0.000},{b.ScaleY:0.000}")
            .Concat(s.Slots.Where(sl => !SmallRig.FaceParts.Contains(sl.Name)).Select(sl => $"{sl.Name}:{sl.AttachmentName},{sl.Color.a:0.00}")));

    static IEnumerable<string> Movements => All.Where(a => TrackOf(a) == MovementTrack);

    [Fact]
    public void The_rig_has_every_animation_of_the_vocabulary_each_on_its_track()
    {
        // Both sides are sorted, so order does not matter, but a missing, extra or doubled name
        // fails.
        Assert.Equal(All.Order(), Data.Animations.Select(a => a.Name).Order());
        Assert.Equal(50, All.Count());
        // Lists the names of the emotion and eat tracks in full, nine and five, with only a few
        // samples of the movement track.
        var tracks = new Dictionary<string, int>
        {
            [Neutral] = EmotionTrack,
            [Happy] = EmotionTrack,
            [Surprise] = EmotionTrack,
            [InLove] = EmotionTrack,
            [EyesClose] = EmotionTrack,
            [TongueEyes] = EmotionTrack,
            [Sad] = EmotionTrack,
            [Talk] = EmotionTrack,
            [ToungeOut] = EmotionTrack,
            [Chew] = EatTrack,
            [Eat] = EatTrack,
            [EatEnd] = EatTrack,
            [EatStart] = EatTrack,
            [EatStartSide] = EatTrack,
            [Idle] = MovementTrack,
            [Sing] = MovementTrack,
            [Left(WalkDirectional)] = MovementTrack,
            [Right(IdleSit)] = MovementTrack
        };
        Assert.All(tracks, t => Assert.Equal(t.Value, SmallRig.TrackOf(t.Key)));
        // 36 movements and the 14 face and meal names above make up the 50, so a name put on the
        // wrong track upsets either the table or this count.
        Assert.Equal(36, Movements.Count());
    }

    [Fact]
    public void Faces_move_only_the_face_and_movements_never_touch_it()
    {
        foreach (var face in Faces)
        {
            // The moment is taken from the face's length and used for both skeletons, so the
            // movement beneath stands at the same phase in each and only the face can make a
            // difference.
            var round = Data.FindAnimation(face)!.Duration;
            foreach (var movement in new[] { Idle, Walk, Lay, Left(GalopRun) })
            {
                var at = round * 0.4f;
                var bodyAlone = Posed(s => s.SetAnimation(MovementTrack, movement, loop: true), at);
                var withFace = Posed(s =>
                {
                    s.SetAnimation(MovementTrack, movement, loop: true);
                    s.SetAnimation(EmotionTrack, face, loop: true);
                }, at);
                Assert.Equal(Body(bodyAlone), Body(withFace));
            }
        }
        // Faces key every feature, so a movement that moved one would only show where no face plays.
        var rest = Face(Posed(_ => { }, 0));
        // The reference is the setup pose, since Posed with 0 seconds applies nothing. Each
        // movement is looked at once, 40% of the way through its own duration.
        foreach (var movement in Movements)
        {
            var at = Data.FindAnimation(movement)!.Duration * 0.4f;
            Assert.True(rest == Face(Posed(s => s.SetAnimation(MovementTrack, movement, loop: true), at)), $"{movement} moves the face");
        }
    }

    [Fact]
    public void Each_face_fully_replaces_the_one_before_it()
    {
        foreach (var before in Faces)
            foreach (var after in new[] { Neutral, Sad })
            {
                // Both skeletons have played the second face for one second when compared: the
                // first from the start, the other from 0.5 s to 1.5 s. Their phases match, so a
                // difference can only be something the earlier face left behind.
                var fresh = Posed(s => s.SetAnimation(EmotionTrack, after, loop: true), 1);
                var following = Posed(s =>
                {
                    s.SetAnimation(EmotionTrack, before, loop: true);
                    s.AddAnimation(EmotionTrack, after, loop: true, delay: 0.5f);
                }, 1.5f);
                Assert.True(Face(fresh) == Face(following), $"{before} lingers under {after}");
            }
    }

    [Theory]
    [InlineData(Neutral, "eye_open")]
    [InlineData(Talk, "eye_open")]
    [InlineData(Sad, "eye_sad")]
    public void Open_eyed_faces_blink(string face, string open)
    {
        var round = Data.FindAnimation(face)!.Duration;
        // Replays the face from the start for each frame of one round and collects the eye
        // pictures seen. A round of 2 s gives 120 poses, at frames 0 to 119. A blink is short, so
        // a few sampled moments could miss it.
        var shown = Enumerable.Range(0, (int)(round * 60)).Select(frame =>
            Posed(s => s.SetAnimation(EmotionTrack, face, loop: true), frame / 60f).FindSlot("eye_left")!.AttachmentName).ToHashSet();
        Assert.Contains(open, shown);
        Assert.Contains("eye_shut", shown);
    }

    [Fact]
    public void Every_small_kind_has_a_skin_with_all_its_parts_and_an_outline_of_its_own()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string text, string _)
        {
            if (level >= LogLevel.Error) errors.Add(text);
        }
        // The listener is attached only around a fresh build, so errors logged while the rig is
        // put together are the ones collected.
        Log.Message += Listen;
        var data = SmallRig.Build();
        Log.Message -= Listen;
        Assert.Empty(errors);

        var kinds = Enum.GetValues<AnimalTypes>().Where(t => t is >= AnimalTypes.PinkyHeart and <= AnimalTypes.GoldenSparkle).ToList();
        // This compares the order as well as the members: SmallKinds.All has to follow the order
        // of the enum's values.
        Assert.Equal(kinds, SmallKinds.All.Select(k => k.Type));
        var parts = new[] { "body", "head", "muzzle", "arm_left", "arm_right", "foot_left", "foot_right", "ear_left", "ear_right", "tail" };
        var outlines = new HashSet<string>();
        foreach (var kind in kinds)
        {
            var skin = data.FindSkin(kind.ToString());
            Assert.NotNull(skin);
            Assert.All(parts, p => Assert.NotNull(skin.GetAttachment(p, p)?.Sprite));
            foreach (var eye in SmallRig.Eyes) Assert.NotNull(skin.GetAttachment("eye_left", eye)?.Sprite);
            foreach (var mouth in SmallRig.Mouths) Assert.NotNull(skin.GetAttachment("mouth", mouth)?.Sprite);

            var standing = Posed(s => s.SetAnimation(MovementTrack, Idle, loop: true), 0, kind.ToString());
            var bounds = new SkeletonRenderer { Skeleton = standing }.LocalBounds;
            var head = standing.FindBone("head")!;
            // Takes a point 1.56 above the head bone's origin, in the head's own space, and
            // carries it into the world. That measures the skull alone, while the bounds on the
            // next lines include ears and whatever else the kind wears on top.
            var crown = head.LocalToWorld(new Vec2(0, 1.56f)).y;
            Assert.True(crown is > 2.2f and < 2.6f, $"{kind}'s head ends {crown} up");
            Assert.True(bounds.yMax is > 2.4f and < 3.2f, $"{kind} stands {bounds.yMax} tall, ears and all");
            Assert.InRange(standing.FindBone("foot_left")!.WorldY, 0.1f, 0.3f);
            // Joins the file names of five pictures that shape the silhouette, with "-" where a
            // kind has no such part. Cutting after the last slash leaves a name without a slash
            // whole, because LastIndexOf then gives -1 and the cut starts at 0.
            var outline = string.Join(",", new[] { "ear_left", "tail", "crest", "horns", "wing_left" }
                .Select(p => skin.GetAttachment(p, p)?.Sprite?.Name ?? "-").Select(n => n[(n.LastIndexOf('/') + 1)..]));
            // Add returns false when the set already holds the string, which means an earlier kind
            // uses the same five pictures.
            Assert.True(outlines.Add(outline), $"{kind} has the outline of another kind: {outline}");
        }
    }

    [Fact]
    public void Cloth_slots_start_empty_and_hang_on_the_parts_they_dress()
    {
        var hangsOn = new Dictionary<string, string>
        {
            ["cloth_bow"] = "head",
            ["cloth_clipper"] = "head",
            ["cloth_glasses"] = "head",
            ["cloth_hat"] = "head",
            ["cloth_tiara"] = "head",
            ["cloth_dress_top"] = "body",
            ["cloth_dress_skirt"] = "body",
            ["cloth_pants"] = "body",
            ["cloth_shirt"] = "body",
            ["cloth_skirt"] = "body",
            ["cloth_sweater"] = "body",
            ["cloth_tankshirt"] = "body",
            ["cloth_shoe_left"] = "foot_left",
            ["cloth_shoe_right"] = "foot_right"
        };
        // Ties this table to the rig's own list: a cloth slot added to SmallRig must be given a
        // part here too.
        Assert.Equal(hangsOn.Keys.Order(), SmallRig.ClothSlots.Order());
        var bare = Posed(_ => { }, 0);
        foreach (var (slot, part) in hangsOn)
        {
            var s = bare.FindSlot(slot)!;
            Assert.Null(s.Attachment);
            // Climbs from the slot's bone towards the root, so a slot may sit on the part itself
            // or on any bone below it. Running out of parents means it hangs elsewhere.
            var bone = s.Bone;
            while (bone.Name != part) bone = bone.Parent ?? throw new Xunit.Sdk.XunitException($"{slot} does not hang on {part}");
        }
        // Slots draw in index order, a higher index over a lower one, so these two comparisons fix
        // what covers what.
        Assert.True(Data.FindSlot("cloth_shirt")!.Index < Data.FindSlot("arm_left")!.Index, "sleeves of the body show over a shirt");
        Assert.True(Data.FindSlot("cloth_glasses")!.Index > Data.FindSlot("eye_left")!.Index, "glasses sit over the eyes");
        Assert.All(Enum.GetValues<ClothType>(), type => Assert.NotNull(Data.FindSkin(Content.Data.ClothSlots.TemplateSkin(type))));
        Assert.NotNull(Data.FindBone("hat"));
        Assert.True(Data.FindBone("bubble")!.Y > 2.6f);
    }

    [Fact]
    public void Shoes_from_the_wardrobe_step_with_the_feet_and_the_shadow_stays_on_the_floor()
    {
        var shoes = new ClothData
        {
            Name = "small_test_shoes",
            Type = ClothType.Shoes,
            ClothParts = [.. new[] { "left", "right" }.Select(side => Resources.Load<Sprite>($"art/pets/small/clothes/shoe_{side}")!)]
        };
        // Fills the shoe template's placements with the test's two pictures. The resulting skin
        // goes to Posed as an outfit and is laid over the kind's own.
        var worn = ClothSkinsCacheManager.CreateClothSkin(Content.Data.ClothSlots.Build().ClothAttachments[ClothType.Shoes], Data, shoes, shoes.Name);
        Vec2 Shoe(Skeleton s) => s.FindSlot("cloth_shoe_left")!.Bone.WorldPosition;
        var walking = new[] { 0.2f, 0.6f }.Select(t => Posed(s => s.SetAnimation(MovementTrack, Walk, loop: true), t, outfits: worn)).ToArray();
        // The order of ClothParts matters: the first picture must land on the left shoe.
        Assert.Same(shoes.ClothParts[0], walking[0].FindSlot("cloth_shoe_left")!.Attachment?.Sprite);
        // The two moments of the walk must differ, or a shoe fixed in one place would pass for one
        // that steps.
        Assert.True(Vec2.Distance(Shoe(walking[0]), Shoe(walking[1])) > 0.03f, "the shoe stays behind");
        Assert.All(walking, s => Assert.Equal(s.FindBone("foot_left")!.WorldPosition, Shoe(s)));

        // In mid-jump the pet bone is well off the floor while the shadow's height stays exactly
        // 0, so the shadow must not inherit the pet's rise.
        var jumping = Posed(s => s.SetAnimation(MovementTrack, TunnelJump, loop: false), 0.42f);
        Assert.True(jumping.FindBone("pet")!.WorldY > 0.3f);
        Assert.Equal(0, jumping.FindBone("shadow")!.WorldY);
    }

    [Fact]
    public void Each_pair_faces_the_way_its_name_says()
    {
        foreach (var pair in Pairs)
        {
            var at = Data.FindAnimation(Left(pair))!.Duration * 0.5f;
            float Turn(string name)
            {
                var s = Posed(st => st.SetAnimation(MovementTrack, name, loop: true), at);
                // Measures the look bone from the head's origin, so a pet that travels sideways as
                // a whole does not count as turned. Below zero is left, above zero is right.
                return s.FindBone("look")!.WorldX - s.FindBone("head")!.LocalToWorld(Vec2.Zero).x;
            }
            Assert.True(Turn(Left(pair)) < -0.03f, $"{Left(pair)} does not look left");
            Assert.True(Turn(Right(pair)) > 0.03f, $"{Right(pair)} does not look right");
        }
    }
}
