/*
 * Checks the skeleton model: bone transforms, setup pose, skins, drawing bounds, and an animator
 * taking over a skeleton made elsewhere. The tests start from the rig of TestRig.Make, where the
 * body sits one unit above the root and the head one unit above the body, so expected positions
 * can be worked out by hand. Skins are looked up by slot and attachment name, and the tests
 * compare attachments by reference to tell which skin answered.
 */
namespace Vorpuffs.Engine.Tests;

public class SkeletonTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so skins added to this rig in one
    /// test do not reach another.
    /// </summary>
    readonly SkeletonData data = TestRig.Make();

    [Fact]
    public void Bones_carry_their_children_and_the_setup_pose_comes_back_in_parts()
    {
        var skeleton = new Skeleton(data);
        var body = skeleton.FindBone("body")!;
        var head = skeleton.FindBone("head")!;
        body.Rotation = 90;
        body.ScaleY = 2;
        // World positions follow from the local values set above once this has run.
        skeleton.UpdateWorldTransforms();
        // The head sits one unit up the body; turned a quarter left and stretched twice, that is two units left.
        Assert.Equal(new Vec2(-2, 1), head.WorldPosition);
        Assert.Equal(90, head.WorldRotation, 3);

        skeleton.SetAttachment("eyes", "shut");
        skeleton.DrawOrder.Reverse();
        // Puts back the bones alone; the shut eyes and the reversed draw order stay until the
        // slots are reset as well.
        skeleton.SetBonesToSetupPose();
        Assert.Equal(0, body.Rotation);
        Assert.Equal("shut", skeleton.FindSlot("eyes")!.AttachmentName);
        skeleton.SetSlotsToSetupPose();
        Assert.Equal("open", skeleton.FindSlot("eyes")!.AttachmentName);
        Assert.Equal(["body", "eyes"], skeleton.DrawOrder.Select(s => s.Name));
    }

    [Fact]
    public void Skins_copy_apart_merge_over_and_show_live_edits()
    {
        var party = data.AddSkin(new Skin("party"));
        var hat = new Attachment("open", TestRig.Square("#ffcc00"));
        party.SetAttachment("eyes", hat);
        // The copy holds its own table of entries but shares the attachments, so the hat taken out
        // of the party skin stays in the copy as the same object.
        var copy = party.Copy("party-copy");
        party.RemoveAttachment("eyes", "open");
        Assert.Same(hat, copy.GetAttachment("eyes", "open"));
        Assert.Null(party.GetAttachment("eyes", "open"));

        var skeleton = new Skeleton(data);
        var eyes = skeleton.FindSlot("eyes")!;
        var body = skeleton.FindSlot("body")!;
        skeleton.SetSkin("party");
        // What the worn skin lacks comes from the default skin.
        Assert.Same(data.DefaultSkin.GetAttachment("eyes", "open"), eyes.Attachment);
        // The skeleton is not told of this edit: the slot finds its attachment through the worn
        // skin when asked.
        party.SetAttachment("eyes", hat);
        Assert.Same(hat, eyes.Attachment);

        var stripes = new Skin("stripes");
        var striped = new Attachment("body", TestRig.Square("#00aaff"));
        stripes.SetAttachment("body", striped);
        stripes.SetAttachment("eyes", new Attachment("open", TestRig.Square("#000000")));
        var outfit = party.Copy("outfit");
        // Stripes win where both skins have an entry: the hat under eyes/open is replaced in its
        // place and the body is added after it, which gives two entries in that order.
        outfit.AddSkin(stripes);
        // A skin can be worn directly without being added to the data; SetSkin goes by name and
        // throws for one the data does not know.
        skeleton.Skin = outfit;
        Assert.Same(striped, body.Attachment);
        Assert.Same(stripes.GetAttachment("eyes", "open"), eyes.Attachment);
        Assert.Equal(2, outfit.Count);
        Assert.Equal([("eyes", "open", stripes.GetAttachment("eyes", "open")!), ("body", "body", striped)], outfit.Entries.Select(e => (e.Slot, e.Name, e.Attachment)));
        Assert.Throws<ArgumentException>(() => skeleton.SetSkin("missing"));
    }

    [Fact]
    public void A_re_pointed_attachment_keeps_its_place_and_takes_the_size_of_its_new_picture()
    {
        var skin = new Skin("outfit");
        // Has a place but no picture. The pivot (0.5, 0) is the bottom middle.
        var place = new Attachment("open", null) { Offset = new Vec2(0.5f, 0), Pivot = new Vec2(0.5f, 0) };
        skin.SetAttachment("eyes", place);
        var skeleton = new Skeleton(data) { Skin = skin };
        var bare = SlotDrawing.Bounds(skeleton);

        // The with copy keeps the name, offset and pivot and changes the picture alone.
        skin.SetAttachment("eyes", place with { Sprite = TestRig.Square("#00ff00", 300) });

        var worn = SlotDrawing.Bounds(skeleton);
        // The head sits two units up; the new picture is three units wide, its bottom middle half a unit right of the head.
        Assert.True(bare.yMax <= 2, "a place without a picture draws nothing");
        // Three units wide round x 0.5 gives -1 to 2, and three units up from the head at 2 gives
        // 5.
        Assert.Equal(-1, worn.x, 3);
        Assert.Equal(2, worn.xMax, 3);
        Assert.Equal(5, worn.yMax, 3);
    }
}

public class SkeletonAnimatorUseTests
{
    [Fact]
    public void An_animator_wears_a_skeleton_made_elsewhere_and_poses_it_with_that_skeletons_rig()
    {
        var worn = new Skeleton(TestRig.Make());
        var other = new SkeletonData("other");
        other.AddBone("root");
        using var game = new TestGame();
        var animator = new SkeletonAnimator { Data = other };
        var obj = new SceneObject("Wearer");
        obj.Add(animator);
        game.Scene.Add(obj);

        animator.Use(worn);
        // The other rig has no animation of this name, so it must be looked up in the data of the
        // skeleton now worn.
        animator.State.SetAnimation(0, "turn", false);
        game.Frames(30);
        Assert.Same(worn, animator.Skeleton);
        Assert.Same(worn.Data, animator.Data);
        // The turn goes from 0 to 90 degrees in a second, so this range accepts a third to two
        // thirds of a second of play.
        Assert.InRange(worn.FindBone("body")!.Rotation, 30, 60);
    }
}
