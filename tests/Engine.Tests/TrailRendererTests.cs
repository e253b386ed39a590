/*
 * Moves an object across a small orthographic view and checks the ribbon it leaves, by pixels and
 * by point count. Mover builds the camera and the trail, then Sweep moves the object and steps the
 * game once per position, since points are laid as frames run.
 */
namespace Vorpuffs.Engine.Tests;

public class TrailRendererTests
{
    /// <summary>
    /// The view is 2 units high, so in a 192 by 108 picture a unit is 54 pixels. The ribbon reaches
    /// about 11 pixels either side of row 54, well clear of row 20. Equal start and end widths and
    /// colours keep age from affecting the pixels.
    /// </summary>
    static (SceneObject obj, TrailRenderer trail) Mover(TestGame game)
    {
        var camera = game.Scene.Add(new SceneObject("Camera"));
        camera.Transform.LocalPosition = new Vec3(0, 0, -10);
        camera.Add(new Camera { OrthographicSize = 1, Background = Color.Black });
        var obj = game.Scene.Add(new SceneObject("Comet"));
        obj.Transform.LocalPosition = new Vec3(-1.5f, 0, 0);
        var trail = obj.Add(new TrailRenderer { Lifetime = 1, StartWidth = 0.4f, EndWidth = 0.4f, StartColor = Color.White, EndColor = Color.White });
        return (obj, trail);
    }

    /// <summary>
    /// Counting from 1 makes the first frame move already and the last land exactly on the target.
    /// </summary>
    static void Sweep(TestGame game, SceneObject obj, float to, int frames)
    {
        var from = obj.Transform.Position.x;
        for (var i = 1; i <= frames; i++)
        {
            obj.Transform.LocalPosition = new Vec3(from + (to - from) * i / frames, 0, 0);
            game.Frames();
        }
    }

    [Fact]
    public void The_ribbon_lies_where_the_object_passed_even_after_it_shrank_to_nothing()
    {
        using var game = new TestGame();
        var (obj, _) = Mover(game);
        game.Frames();
        // Shrinking before the sweep means the ribbon must keep its width without help from the
        // object's scale.
        obj.Transform.LocalScale = Vec3.Zero;
        Sweep(game, obj, 1.5f, 20);
        var pic = Snapshot.Take(game.runtime, 192, 108);
        // The path runs across the middle of the view; above and below it the view stays black.
        Assert.True(pic.GetPixel(96, 54).r > 0.9f);
        Assert.True(pic.GetPixel(40, 54).r > 0.9f);
        Assert.True(pic.GetPixel(96, 20).r < 0.1f);
    }

    [Fact]
    public void Points_fade_after_their_lifetime_and_none_are_laid_while_not_emitting()
    {
        using var game = new TestGame();
        var (obj, trail) = Mover(game);
        // Ten frames are a sixth of a second, far inside the one-second lifetime, so no point has
        // expired when the counts are compared.
        Sweep(game, obj, 0, 10);
        var laid = trail.PointCount;
        Assert.True(laid >= 10);
        trail.Emitting = false;
        Sweep(game, obj, 1, 10);
        Assert.Equal(laid, trail.PointCount);
        // About 66 frames pass, enough to outlive even the newest point.
        game.Seconds(1.1f);
        Assert.Equal(0, trail.PointCount);
        trail.Emitting = true;
        Sweep(game, obj, 1.5f, 5);
        Assert.Equal(5, trail.PointCount);
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }
}
