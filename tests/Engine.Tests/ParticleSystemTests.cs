/*
 * Checks how a ParticleSystem emits, ages, stops, draws and allocates, chiefly by running a
 * TestGame for a given time and counting live particles. Emitter sets defaults, lets the test
 * change them, and only then adds the system to its object and the object to the scene, so the
 * system starts with its final settings. Counts are exact where a frame more or less makes no
 * difference and ranges where it might. The allocation test calls Simulate and Draw itself, to
 * measure those calls and not the whole game loop.
 */
using SkiaSharp;

namespace Vorpuffs.Engine.Tests;

public class ParticleSystemTests
{
    static ParticleSystem Emitter(TestGame game, Action<ParticleSystem> setUp, float y = 0)
    {
        var obj = new SceneObject("Sparkles");
        obj.Transform.LocalPosition = new Vec3(0, y, 0);
        // A lifetime of 10 seconds outlasts every emission case, the longest of which runs 3, so
        // the live count there equals the number emitted.
        var system = new ParticleSystem { StartLifetime = 10, Capacity = 200 };
        setUp(system);
        obj.Add(system);
        game.Scene.Add(obj);
        return system;
    }

    /// <summary>
    /// Each row holds a name, rate, bursts, looping, seconds run and expected count, with rounds of
    /// 1 second. The looping burst fires at 0, 1 and 2 seconds, so 2.2 seconds give 3 × 3 = 9. The
    /// flow that does not loop stops after its round, so 20 a second stays at 20 after 3 seconds.
    /// The last row would emit 2000 but is held at the capacity of 200.
    /// </summary>
    public static TheoryData<string, float, ParticleBurst[], bool, float, int> Emission => new()
    {
        { "a steady flow", 10, [], false, 1.0f, 10 },
        { "a burst at the start", 0, [new(0, 5)], false, 0.1f, 5 },
        { "a burst that is not due yet", 0, [new(0.5f, 5)], false, 0.4f, 0 },
        { "a burst once due", 0, [new(0.5f, 5)], false, 0.6f, 5 },
        { "a looping burst each round", 0, [new(0, 3)], true, 2.2f, 9 },
        { "a flow that ends with its round", 20, [], false, 3f, 20 },
        { "no more than the capacity", 1000, [], true, 2f, 200 }
    };

    [Theory]
    [MemberData(nameof(Emission))]
    public void Emits_the_particles_its_flow_and_bursts_promise(string what, float rate, ParticleBurst[] bursts,
        bool looping, float seconds, int expected)
    {
        using var game = new TestGame();
        var system = Emitter(game, s =>
        {
            s.RateOverTime = rate;
            s.Bursts = bursts;
            s.Looping = looping;
            s.Duration = 1;
        });
        game.Seconds(seconds);
        // Assert.True takes a message, so a failure names its case and the count found.
        Assert.True(expected == system.ParticleCount, $"{what}: {system.ParticleCount} particles, wanted {expected}");
    }

    [Fact]
    public void A_particle_lives_its_lifetime_then_the_system_ends()
    {
        using var game = new TestGame();
        var system = Emitter(game, s =>
        {
            s.Bursts = [new(0, 4)];
            s.StartLifetime = 0.5f;
            // Emission ends at 0.2 seconds but the particles live to 0.5. At about 0.4 the system
            // is therefore playing without emitting, and by about 0.55 it has lost its particles
            // and ended.
            s.Duration = 0.2f;
        });
        game.Frames();
        Assert.Equal(4, system.ParticleCount);
        game.Seconds(0.4f);
        Assert.Equal(4, system.ParticleCount);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
        game.Seconds(0.15f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Play_lets_out_its_first_burst_at_once_and_stop_and_clear_end_it_two_ways()
    {
        using var game = new TestGame();
        var system = Emitter(game, s =>
        {
            s.PlayOnStart = false;
            // The later burst is listed first on purpose of the check: code that stopped at the
            // first burst not yet due would miss the one at 0.
            s.Bursts = [new(0.9f, 50), new(0, 5)];
            s.RateOverTime = 30;
            s.Looping = true;
            s.StartLifetime = 1;
        });
        game.Frames();
        Assert.False(system.IsPlaying);
        system.Play();
        // No frame has run since Play, so the burst at 0 must come from the call itself.
        Assert.Equal(5, system.ParticleCount);
        game.Seconds(0.5f);
        var alive = system.ParticleCount;
        // Half a second at 30 a second gives 15, plus the burst of 5, with one particle either way
        // for frame timing.
        Assert.InRange(alive, 5 + 14, 5 + 16);
        system.Stop();
        game.Seconds(0.3f);
        // Stop ends the flow but leaves live particles alone. The oldest are about 0.8 seconds
        // old, still short of their 1 second, so none has died and the system still counts as
        // playing.
        Assert.Equal(alive, system.ParticleCount);
        Assert.True(system.IsPlaying);
        system.Clear();
        Assert.Equal(0, system.ParticleCount);
        game.Seconds(0.5f);
        Assert.Equal(0, system.ParticleCount);
        // Playing again starts the round afresh: the first burst comes out again, and the one at
        // 0.9 seconds is not reached.
        system.Play();
        game.Seconds(0.5f);
        Assert.InRange(system.ParticleCount, 5 + 14, 5 + 16);
    }

    [Fact]
    public void Particles_fly_the_way_the_cone_points_wear_their_colour_and_are_seen_far_from_their_emitter()
    {
        using var game = new TestGame();
        var cam = new SceneObject("Camera");
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        // The view spans y from -2 to 2 and the emitter sits at -3, so skipping the draw because
        // the emitter is out of sight would fail this test.
        cam.Add(new Camera { OrthographicSize = 2, Background = Color.Black });
        game.Scene.Add(cam);
        var square = Sprite.FromSvg("square", """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="20"><rect width="20" height="20" fill="#fff"/></svg>""");
        Emitter(game, s =>
        {
            s.Shape = ParticleShape.Cone;
            // With no spread the particle flies straight up, which makes its landing point
            // predictable.
            s.ConeAngle = 0;
            s.StartSpeed = 4;
            s.StartSize = 0.4f;
            s.Bursts = [new(0, 1)];
            s.StartColors = [Color.Hex("#ff0000")];
            s.Sprites = [square];
        }, y: -3);
        game.Seconds(1);
        using var shot = Snapshot.Take(game.runtime, 1920, 1080);
        // Born below the view, it has flown four units up: 270 screen pixels a unit, one unit above the centre.
        var at = shot.GetPixel(960, 540 + 270);
        Assert.True(at.r > 0.9f && at.g < 0.1f, $"expected red above the emitter, found {at}");
        // At size 0.4 the particle is 108 pixels wide and covers rows 756 to 864, well clear of
        // both points checked here.
        Assert.Equal(Color.Black, shot.GetPixel(960, 540));
        Assert.Equal(Color.Black, shot.GetPixel(960, 540 - 270));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var game = new TestGame();
        var dot = Sprite.FromSvg("dot", """<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><circle cx="8" cy="8" r="8" fill="#fff"/></svg>""");
        var system = Emitter(game, s =>
        {
            s.RateOverTime = 60;
            s.Looping = true;
            // At 60 a second and lives of 0.5 to 1 second, between about 30 and 60 particles are
            // alive, with births and deaths going on throughout the measured frames.
            s.StartLifetime = new FloatRange(0.5f, 1);
            s.Shape = ParticleShape.Circle;
            s.Radius = 1;
            s.Gravity = new Vec2(0, -2);
            s.Spin = new FloatRange(-90, 90);
            s.StartColors = [Color.White, Color.Hex("#ffd0e0")];
            s.ColorOverLife = ColorRamp.FadeInOut(0.1f, 0.3f);
            s.SizeOverLife = Curve.Linear(0, 1, 1, 0.2f);
            s.Sprites = [dot, Sprite.FromSvg("dot2", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#fff"/></svg>""")];
        });
        using var surface = SKSurface.Create(new SKImageInfo(256, 256));
        system.Play();
        var context = new DrawContext(100, Color.White);
        void Frame()
        {
            system.Simulate(1f / 60);
            system.Draw(surface.Canvas, context);
        }
        // These 120 frames make 2 seconds, twice the longest life, so the count has levelled off
        // and first-use allocations are over before measuring begins.
        for (var i = 0; i < 120; i++) Frame();
        // Keeps the test from passing on an empty system, which would have nothing to allocate
        // for.
        Assert.True(system.ParticleCount > 20);
        // Counts this thread alone, so work on other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
