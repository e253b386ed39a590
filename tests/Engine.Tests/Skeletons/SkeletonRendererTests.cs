/*
 * Checks what a skeleton looks like on screen by painting a small scene and reading single pixels
 * back. Each test builds its rig in code, puts a camera, an animator and renderers into a TestGame
 * and runs frames, then samples points through a local At, which takes a fresh snapshot on each
 * call. A sprite has 100 pixels to the unit, so the colour due at a point follows from the edges
 * of the squares. A change to the scene needs a frame before it is sampled.
 */
namespace Vorpuffs.Engine.Tests;

public class SkeletonRendererTests
{
    [Fact]
    public void An_animated_skeleton_draws_its_slots_in_order_on_their_bones_with_their_colours()
    {
        var data = new SkeletonData("boxes");
        data.AddBone("root");
        data.AddBone("arm", "root", x: 1);
        data.AddSlot("back", "root", "red");
        data.AddSlot("front", "arm", "blue");
        // At 200 pixels the red square spans -1 to 1 both ways, so it stays visible round the blue
        // one once that has swung over the middle.
        data.DefaultSkin.SetAttachment("back", new Attachment("red", TestRig.Square("#ff0000", 200)));
        // The arm stands at (1, 0) and the offset adds (0, 1), so the blue square is centred on
        // (1, 1) and spans 0.5 to 1.5 both ways.
        data.DefaultSkin.SetAttachment("front", new Attachment("blue", TestRig.Square("#0000ff")) { Offset = new Vec2(0, 1) });
        // Over one second the arm turns a quarter left, carrying the blue square from above it to its left.
        data.AddAnimation("swing").Rotate("arm").Key(0, 0).Key(1, 90);
        data.AddAnimation("fade").Colour("back").Key(0, Color.White).Key(0.5f, new Color(1, 1, 1, 0.5f));

        using var game = new TestGame();
        var camera = new SceneObject("Camera");
        camera.Transform.LocalPosition = new Vec3(0, 0, -10);
        camera.Add(new Camera { Background = Color.Black });
        game.Scene.Add(camera);
        var pet = new SceneObject("Boxes");
        var animator = new SkeletonAnimator { Data = data };
        pet.Add(animator);
        pet.Add(new SkeletonRenderer());
        game.Scene.Add(pet);

        // A unit is 100 screen pixels on the 1080-high screen; the centre is (960, 540), y up in the picture.
        Color At(float x, float y)
        {
            using var shot = Snapshot.Take(game.runtime, 1920, 1080);
            return shot.GetPixel((int)(960 + x * 100), (int)(540 + y * 100));
        }

        game.Frames();
        Assert.Equal(Color.Hex("#ff0000"), At(0, 0));
        Assert.Equal(Color.Hex("#0000ff"), At(1, 1));
        // Turned to face the other way, the skeleton draws mirrored.
        pet.Transform.LocalScale = new Vec3(-1, 1, 1);
        game.Frames();
        Assert.Equal(Color.Hex("#0000ff"), At(-1, 1));
        // Unmirrored, the blue square reached x 1.5 and would cover this point; black shows that
        // it moved and was not drawn twice.
        Assert.Equal(Color.Hex("#000000"), At(1.3f, 1));
        pet.Transform.LocalScale = Vec3.One;
        // Two tracks play at once, one moving a bone and one a colour, so neither may undo the
        // other.
        animator.State.SetAnimation(0, "swing", loop: false);
        animator.State.SetAnimation(1, "fade", loop: false);
        // Longer than both animations (1 and 0.5 seconds), so the samples below see their last
        // keys held.
        game.Seconds(1.2f);
        Assert.Equal(Color.Hex("#000000"), At(1, 1));
        // A quarter turn takes the offset (0, 1) to (-1, 0); from the arm at (1, 0) that puts the
        // blue square on (0, 0), above the red one in slot order.
        Assert.Equal(Color.Hex("#0000ff"), At(0, 0));
        // Below the blue square's edge at -0.5, where red at half alpha over black gives half red;
        // 0.5 has no exact 8-bit value, hence the tolerance.
        Assert.Equal(new Color(0.5f, 0, 0), At(0, -0.8f), new ColorTolerance(0.02f));
    }

    [Fact]
    public void Two_renderers_split_one_skeleton_to_draw_behind_and_in_front_of_what_stands_between()
    {
        var data = new SkeletonData("cupboard");
        data.AddBone("root");
        data.AddSlot("back", "root", "red");
        data.AddSlot("door", "root", "blue");
        data.DefaultSkin.SetAttachment("back", new Attachment("red", TestRig.Square("#ff0000", 200)));
        // The offset puts the door over x 0 to 1, the right half of the back, which spans -1 to 1.
        data.DefaultSkin.SetAttachment("door", new Attachment("blue", TestRig.Square("#0000ff")) { Offset = new Vec2(0.5f, 0) });

        using var game = new TestGame();
        var camera = new SceneObject("Camera");
        camera.Transform.LocalPosition = new Vec3(0, 0, -10);
        camera.Add(new Camera { Background = Color.Black });
        game.Scene.Add(camera);
        var animator = new SkeletonAnimator { Data = data };
        var cupboard = new SceneObject("Cupboard");
        cupboard.Add(animator);
        cupboard.Add(new SkeletonRenderer { Order = 0, Slots = new HashSet<string> { "back" } });
        var front = new SceneObject("Front");
        // This object has no animator of its own, so it is handed the skeleton that the cupboard's
        // animator poses.
        front.Add(new SkeletonRenderer { Skeleton = animator.Skeleton, Order = 2, Slots = new HashSet<string> { "door" } });
        // Being a child makes the door follow the cupboard, and brings it into the scene when the
        // cupboard is added.
        front.Transform.SetParent(cupboard.Transform);
        game.Scene.Add(cupboard);
        // Something green, square and small, standing in the cupboard: in front of its back, behind its door.
        var inside = new SceneObject("Inside");
        // 60 pixels is 0.6 units, so at x 0.2 the green square spans -0.1 to 0.5 and overlaps the
        // door from 0 on.
        inside.Add(new SpriteRenderer { Sprite = TestRig.Square("#00ff00", 60), Order = 1 });
        inside.Transform.LocalPosition = new Vec3(0.2f, 0, 0);
        game.Scene.Add(inside);

        Color At(float x, float y)
        {
            using var shot = Snapshot.Take(game.runtime, 1920, 1080);
            return shot.GetPixel((int)(960 + x * 100), (int)(540 + y * 100));
        }

        game.Frames();
        Assert.Equal(Color.Hex("#ff0000"), At(-0.6f, 0));
        // Green lies over the back here, just left of where the door begins; at 0.4 below, all
        // three overlap and the door must win.
        Assert.Equal(Color.Hex("#00ff00"), At(-0.05f, 0));
        Assert.Equal(Color.Hex("#0000ff"), At(0.4f, 0));
    }

    /// <summary>
    /// Compares red, green and blue within the tolerance and leaves alpha out.
    /// </summary>
    sealed class ColorTolerance(float tolerance) : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) =>
            MathF.Abs(a.r - b.r) <= tolerance && MathF.Abs(a.g - b.g) <= tolerance && MathF.Abs(a.b - b.b) <= tolerance;

        /// <summary>
        /// Colours that count as equal must share a hash, and nearness gives no groups to hash by,
        /// so one constant serves them all.
        /// </summary>
        public int GetHashCode(Color c) => 0;
    }
}
