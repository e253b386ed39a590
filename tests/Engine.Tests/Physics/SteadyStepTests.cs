/*
 * Measures how many managed bytes a physics step allocates once a scene has settled. The tests
 * fetch the world from the runtime and call PhysicsStep directly, so the rest of the frame stays
 * out of the count. Each runs 400 steps first and discards the result, then measures windows of
 * 50. The 3D world must allocate nothing, while the 2D world is compared with itself when its
 * trigger is off.
 */
namespace Vorpuffs.Engine.Tests;

public class SteadyStepTests
{
    /// <summary>
    /// The counter belongs to the calling thread, so work done on other threads is not seen. The
    /// delegate is created before the first reading and adds nothing to the difference.
    /// </summary>
    static long BytesOver(int steps, Action step)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steps; i++) step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The smallest of four windows drops a one-off allocation that falls in the others.
    /// </summary>
    static long Cheapest(Action step) => Enumerable.Range(0, 4).Min(_ => BytesOver(50, step));

    [Fact]
    public void Steady_3D_steps_with_touches_triggers_and_listeners_allocate_nothing()
    {
        using var game = new TestGame();
        Build.Object(game, "Floor", new Vec3(0, -0.5f, 0), new BoxCollider { Size = new Vec3(10, 1, 10) }, new Listener());
        Build.Object(game, "Ball", new Vec3(0, 0.5f, 0), new Rigidbody(), new SphereCollider(), new Listener());
        Build.Object(game, "Zone", new Vec3(0, 0.5f, 0), new SphereCollider { IsTrigger = true, Radius = 2 }, new Listener());
        var world = game.runtime.Service<PhysicsWorld>();
        BytesOver(400, () => world.PhysicsStep(Time.PhysicsStep));
        Assert.Equal(0, BytesOver(50, () => world.PhysicsStep(Time.PhysicsStep)));
    }

    [Fact]
    public void Steady_2D_triggers_and_reports_add_nothing_to_what_the_simulation_itself_costs()
    {
        using var game = new TestGame();
        Build.Object(game, "Ground", Vec3.Zero, new EdgeCollider2D { Points = [new(-10, 0), new(10, 0)] }, new Listener());
        Build.Object(game, "Box", new Vec3(0, 0.5f, 0), new Rigidbody2D(), new BoxCollider2D(), new Listener());
        var zone = new CircleCollider2D { IsTrigger = true, Radius = 2 };
        Build.Object(game, "Zone", new Vec3(0, 0.5f, 0), zone, new Listener());
        var world = game.runtime.Service<PhysicsWorld2D>();
        BytesOver(400, () => world.PhysicsStep(Time.PhysicsStep));
        // The simulation's own cost varies a little from step to step, so compare the cheapest of a few windows.
        var withTrigger = Cheapest(() => world.PhysicsStep(Time.PhysicsStep));
        zone.Enabled = false;
        // These uncounted steps keep whatever disabling the zone sets off out of the baseline.
        BytesOver(10, () => world.PhysicsStep(Time.PhysicsStep));
        Assert.True(withTrigger <= Cheapest(() => world.PhysicsStep(Time.PhysicsStep)), "the trigger and its reports allocated");
    }

    /// <summary>Hears every touch and keeps nothing, so only the worlds' own allocations count.</summary>
    sealed class Listener : Component
    {
        /// <summary>
        /// Adding to an int allocates nothing, unlike TouchJournal, which builds a string for each
        /// call.
        /// </summary>
        public int heard;
        protected override void OnContactStay(Contact contact) => heard++;
        protected override void OnTriggerStay(Collider other) => heard++;
        protected override void OnContactStay2D(Contact2D contact) => heard++;
        protected override void OnTriggerStay2D(Collider2D other) => heard++;
    }
}
