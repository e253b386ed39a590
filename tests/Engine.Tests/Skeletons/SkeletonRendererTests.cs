namespace Vorpuffs.Engine.Tests;

public class SkeletonRendererTests
{
    /// <summary>A red square on the root and a blue one a unit up on an arm a unit to the right.</summary>
    static SkeletonData Boxes()
    {
        var data = new SkeletonData("boxes");
        data.AddBone("root");
        data.AddBone("arm", "root", x: 1);
        data.AddSlot("back", "root", "red");
        data.AddSlot("front", "arm", "blue");
        data.DefaultSkin.SetAttachment("back", new Attachment("red", TestRig.Square("#ff0000", 200)));
        data.DefaultSkin.SetAttachment("front", new Attachment("blue", TestRig.Square("#0000ff")) { Offset = new Vec2(0, 1) });
        // Over one second the arm turns a quarter left, carrying the blue square from above it to its left.
        data.AddAnimation("swing").Rotate("arm").Key(0, 0).Key(1, 90);
        data.AddAnimation("fade").Colour("back").Key(0, Color.White).Key(0.5f, new Color(1, 1, 1, 0.5f));
        return data;
    }

    /// <summary>The colour a unit (100 pixels) at a time from the centre of the 1920x1080 screen, y up.</summary>
    static Color At(TestGame game, float x, float y)
    {
        using var shot = Snapshot.Take(game.runtime, 1920, 1080);
        return shot.GetPixel((int)(960 + x * 100), (int)(540 + y * 100));
    }

    [Fact]
    public void An_animated_skeleton_draws_its_slots_in_order_on_their_bones_with_their_colours()
    {
        var data = Boxes();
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

        // The default camera shows 5.4 units above and below: a unit is 100 screen pixels.
        Color At(float x, float y) => SkeletonRendererTests.At(game, x, y);

        game.Frames();
        Assert.Equal(Color.Hex("#ff0000"), At(0, 0));
        Assert.Equal(Color.Hex("#0000ff"), At(1, 1));
        // Turned to face the other way, the skeleton draws mirrored.
        pet.Transform.LocalScale = new Vec3(-1, 1, 1);
        game.Frames();
        Assert.Equal(Color.Hex("#0000ff"), At(-1, 1));
        Assert.Equal(Color.Hex("#000000"), At(1.3f, 1));
        pet.Transform.LocalScale = Vec3.One;
        animator.State.SetAnimation(0, "swing", loop: false);
        animator.State.SetAnimation(1, "fade", loop: false);
        game.Seconds(1.2f);
        Assert.Equal(Color.Hex("#000000"), At(1, 1));
        Assert.Equal(Color.Hex("#0000ff"), At(0, 0));
        Assert.Equal(new Color(0.5f, 0, 0), At(0, -0.8f), new ColorTolerance(0.02f));
    }

    [Fact]
    public void A_skeleton_widget_hangs_from_its_pivot_an_art_pixel_to_a_canvas_pixel_and_moves_with_its_animator()
    {
        using var game = new TestGame();
        var canvas = game.Scene.Add(new SceneObject("Canvas"));
        canvas.Add(new Canvas());
        var pet = UiFixture.Widget("Pet", UiRect.At(Vec2.Zero, new Vec2(960, 540), new Vec2(300, 300)),
            new SkeletonAnimator { Data = Boxes() }, new SkeletonGraphic());
        pet.Transform.SetParent(canvas.Transform);
        game.Frames();
        Assert.Equal(Color.Hex("#ff0000"), At(game, 0, 0));
        Assert.Equal(Color.Hex("#0000ff"), At(game, 1, 1));
        Assert.Equal(Color.Hex("#000000"), At(game, 1.6f, 1));
        pet.Get<SkeletonAnimator>()!.State.SetAnimation(0, "swing", loop: false);
        game.Seconds(1.2f);
        Assert.Equal(Color.Hex("#000000"), At(game, 1, 1));
        Assert.Equal(Color.Hex("#0000ff"), At(game, 0, 0));
    }

    sealed class ColorTolerance(float tolerance) : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) =>
            MathF.Abs(a.r - b.r) <= tolerance && MathF.Abs(a.g - b.g) <= tolerance && MathF.Abs(a.b - b.b) <= tolerance;

        public int GetHashCode(Color c) => 0;
    }
}
