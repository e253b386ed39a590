using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Pose = nkast.Aether.Physics2D.Common.Transform;
using Settings = nkast.Aether.Physics2D.Settings;

namespace Vorpuffs.Engine;

/// <summary>The 2D physics of one game, in x and y. Queries read every collider where its transform is at the moment
/// of asking, triggers included, and answer the nearest first: nearest is the smallest z (closest to the camera), then
/// the closest to the point. Each 0.02 s step carries moved transforms into the bodies, advances the world, writes the
/// bodies back and tells both sides of every touch and overlap.</summary>
public sealed class PhysicsWorld2D : RuntimeService
{
    readonly AetherWorld world = new(new Vector2(0, -9.81f));
    readonly List<BodyLink2D> links = [];
    readonly List<Collider2D> colliders = [];
    readonly List<HingeJoint2D> hinges = [];
    readonly TouchBook<Collider2D> touches = new();
    readonly LayerRules layers = new();
    readonly NearestFirst nearestFirst = new();
    Body? ground;

    public PhysicsWorld2D() => world.ContactManager.ContactFilter = AllowsContact;

    public Vec2 Gravity
    {
        get => world.Gravity.ToVec2();
        set => world.Gravity = value.ToA();
    }

    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => layers.Ignore(a, b, ignore);

    bool AllowsContact(Fixture a, Fixture b) =>
        a.Tag is Collider2D ca && b.Tag is Collider2D cb && layers.Collide(ca.Object.Layer, cb.Object.Layer);

    // Colliders

    internal void Add(Collider2D c)
    {
        colliders.Add(c);
        Bind(c);
    }

    internal void Remove(Collider2D c)
    {
        colliders.Remove(c);
        Detach(c);
        if (c.ownLink is { } own)
        {
            RemoveLink(own);
            c.ownLink = null;
        }
    }

    internal void Reshape(Collider2D c)
    {
        Detach(c);
        Bind(c);
    }

    /// <summary>Rebuilds the shape when the object's scale has changed since it was made.</summary>
    internal void Refresh(Collider2D c)
    {
        if (c.Transform.LossyScale.XY != c.builtScale) Reshape(c);
    }

    /// <summary>A solid collider below its body's object that game code or an animation moved within the body.</summary>
    static bool MovedInItsBody(Collider2D c)
    {
        if (c.fixtures.Length == 0 || c.link?.rigidbody is not { } rb || rb.Object == c.Object) return false;
        var (at, turn) = c.PoseIn(c.link.transform);
        return at != c.placedAt || MathF.Abs(turn - c.placedTurn) > 1e-3f;
    }

    void Bind(Collider2D c)
    {
        var rb = c.Object.GetInParent<Rigidbody2D>();
        var target = rb?.link ?? (c.ownLink ??= AddLink(c.Transform, null, BodyType.Static));
        if (c.link == target && c.built) return;
        Detach(c);
        if (target != c.ownLink && c.ownLink is { } own)
        {
            RemoveLink(own);
            c.ownLink = null;
        }
        c.Build(c.Transform.LossyScale.XY);
        c.link = target;
        // Triggers stay out of the simulation; their overlaps are found after each step.
        if (c.IsTrigger) return;
        (c.placedAt, c.placedTurn) = c.PoseIn(target.transform);
        var placed = target.transform == c.Transform ? c.shapes : c.MakeShapes(new ShapeFrame(c.builtScale, c.placedAt, c.placedTurn));
        c.fixtures = new Fixture[placed.Length];
        for (var i = 0; i < placed.Length; i++)
        {
            var fixture = target.body.CreateFixture(placed[i]);
            fixture.Tag = c;
            fixture.Friction = c.Friction;
            fixture.Restitution = c.Bounciness;
            c.fixtures[i] = fixture;
        }
        target.rigidbody?.Weigh(target.body);
    }

    void Detach(Collider2D c)
    {
        if (c.fixtures.Length > 0 && c.link is not null && c.link.body.World is not null)
        {
            foreach (var f in c.fixtures) c.link.body.Remove(f);
            if (c.link.body.FixtureList.Count > 0) c.link.rigidbody?.Weigh(c.link.body);
        }
        c.fixtures = [];
        c.shapes = [];
        c.built = false;
        c.link = null;
    }

    // Bodies

    internal void Add(Rigidbody2D rb)
    {
        var link = AddLink(rb.Transform, rb, rb.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic);
        rb.link = link;
        rb.Configure(link.body);
        foreach (var c in rb.Object.GetAllInChildren<Collider2D>())
            if (c.world is not null) Reshape(c);
        rb.Weigh(link.body);
    }

    internal void Remove(Rigidbody2D rb)
    {
        if (rb.link is not { } link) return;
        rb.Remember();
        rb.link = null;
        foreach (var c in rb.Object.GetAllInChildren<Collider2D>())
            if (c.world is not null && c.link == link) Reshape(c);
        RemoveLink(link);
    }

    BodyLink2D AddLink(Transform transform, Rigidbody2D? rb, BodyType type)
    {
        var body = world.CreateBody(transform.Position.XY.ToA(), transform.Rotation.ZDegrees * Maths.Deg2Rad, type);
        var link = new BodyLink2D(body, transform, rb);
        body.Tag = link;
        links.Add(link);
        return link;
    }

    void RemoveLink(BodyLink2D link)
    {
        links.Remove(link);
        if (link.body.World is not null) world.Remove(link.body);
    }

    // Hinges

    internal void Add(HingeJoint2D hinge)
    {
        hinges.Add(hinge);
        hinge.dirty = true;
    }

    internal void Remove(HingeJoint2D hinge)
    {
        hinges.Remove(hinge);
        DropJoint(hinge);
    }

    void DropJoint(HingeJoint2D hinge)
    {
        if (hinge.joint is { World: not null } j) world.Remove(j);
        hinge.joint = null;
    }

    /// <summary>Makes each hinge whose bodies exist, and remakes it when a body was replaced or a setting changed.</summary>
    void UpdateHinges()
    {
        foreach (var hinge in hinges)
        {
            var own = hinge.Object.Get<Rigidbody2D>()?.link?.body;
            var other = hinge.ConnectedBody is { } connected ? connected.link?.body : ground ??= world.CreateBody(Vector2.Zero, 0, BodyType.Static);
            if (hinge.joint is { } j && (j.World is null || j.BodyA != own || j.BodyB != other)) hinge.dirty = true;
            if (!hinge.dirty) continue;
            DropJoint(hinge);
            if (own is null || other is null) continue;
            var pivot = hinge.Transform.TransformPoint(hinge.Anchor).XY.ToA();
            var joint = new RevoluteJoint(own, other, pivot, true);
            if (hinge.UseLimits)
            {
                joint.LimitEnabled = true;
                joint.SetLimits(hinge.LowerAngle * Maths.Deg2Rad, hinge.UpperAngle * Maths.Deg2Rad);
            }
            world.Add(joint);
            hinge.joint = joint;
            hinge.dirty = false;
        }
    }

    // The step

    protected internal override void PhysicsStep(float step)
    {
        UpdateHinges();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            Refresh(c);
            if (MovedInItsBody(c)) Reshape(c);
        }
        foreach (var link in links)
        {
            link.PushIfMoved();
            if (link.rigidbody is not { } rb) continue;
            if (rb.moveTarget is { } target)
            {
                rb.moveTarget = null;
                if (rb.IsKinematic)
                {
                    link.body.LinearVelocity = ((target - link.body.Position.ToVec2()) / step).ToA();
                    rb.travelling = true;
                }
                else link.body.SetTransform(target.ToA(), link.body.Rotation);
            }
            HoldLockedAxes(link, rb);
        }
        world.Step(step);
        foreach (var link in links)
            if (link.rigidbody is { } rb)
            {
                HoldLockedAxes(link, rb);
                if ((rb.Locks & BodyLocks.PositionX) != 0 || (rb.Locks & BodyLocks.PositionY) != 0) KeepLockedPosition(link, rb);
                link.Pull();
                if (!rb.travelling) continue;
                rb.travelling = false;
                if (rb.IsKinematic) link.body.LinearVelocity = Vector2.Zero;
            }
        touches.BeginStep();
        FindContacts();
        FindTriggerOverlaps();
        touches.EndStep();
        Report();
    }

    static void HoldLockedAxes(BodyLink2D link, Rigidbody2D rb)
    {
        if ((rb.Locks & (BodyLocks.PositionX | BodyLocks.PositionY)) == 0) return;
        var v = link.body.LinearVelocity;
        if ((rb.Locks & BodyLocks.PositionX) != 0) v.X = 0;
        if ((rb.Locks & BodyLocks.PositionY) != 0) v.Y = 0;
        link.body.LinearVelocity = v;
    }

    /// <summary>Contacts can still nudge a body along a held axis; it goes back to where it was held.</summary>
    static void KeepLockedPosition(BodyLink2D link, Rigidbody2D rb)
    {
        var p = link.body.Position;
        if ((rb.Locks & BodyLocks.PositionX) != 0) p.X = link.position.x;
        if ((rb.Locks & BodyLocks.PositionY) != 0) p.Y = link.position.y;
        link.body.SetTransformIgnoreContacts(ref p, link.body.Rotation);
    }

    void FindContacts()
    {
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) continue;
            c.GetWorldManifold(out var normal, out var points);
            // The library's normal points from the first fixture to the second.
            touches.Add(a, a.id, b, b.id, false, points[0].ToVec2(), -normal.ToVec2());
        }
    }

    /// <summary>Triggers are found here rather than in the simulation, so two colliders without bodies, or a moved one
    /// and a still one, still meet.</summary>
    void FindTriggerOverlaps()
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger || trigger.proxies.Length == 0) continue;
            var pose = trigger.Pose();
            for (var j = 0; j < colliders.Count; j++)
            {
                var other = colliders[j];
                if (other == trigger || other.link == trigger.link && trigger.link?.rigidbody is not null) continue;
                if (!layers.Collide(trigger.Object.Layer, other.Object.Layer)) continue;
                if (!Overlaps(trigger.proxies, ref pose, other)) continue;
                var between = other.Transform.Position.XY - trigger.Transform.Position.XY;
                touches.Add(trigger, trigger.id, other, other.id, true, trigger.Transform.Position.XY, -between.Normalized);
            }
        }
    }

    void Report()
    {
        var events = touches.events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.trigger)
            {
                TellTrigger(e.a.Object, e.b, e.phase);
                TellTrigger(e.b.Object, e.a, e.phase);
                if (BodyObjectOf(e.a) is { } bodyA) TellTrigger(bodyA, e.b, e.phase);
                if (BodyObjectOf(e.b) is { } bodyB) TellTrigger(bodyB, e.a, e.phase);
            }
            else
            {
                var forA = new Contact2D(e.a, e.b, e.point.XY, e.normal.XY);
                var forB = new Contact2D(e.b, e.a, e.point.XY, -e.normal.XY);
                TellContact(e.a.Object, forA, e.phase);
                TellContact(e.b.Object, forB, e.phase);
                if (BodyObjectOf(e.a) is { } bodyA) TellContact(bodyA, forA, e.phase);
                if (BodyObjectOf(e.b) is { } bodyB) TellContact(bodyB, forB, e.phase);
            }
        }
    }

    static void TellContact(SceneObject target, Contact2D contact, ContactPhase phase) => TouchNotices.Tell(target, contact, phase, TouchNotices.contact2D);
    static void TellTrigger(SceneObject target, Collider2D other, ContactPhase phase) => TouchNotices.Tell(target, other, phase, TouchNotices.trigger2D);

    /// <summary>The object of the body a collider belongs to, when that is not the collider's own object.</summary>
    static SceneObject? BodyObjectOf(Collider2D c) => c.AttachedBody is { } rb && rb.Object != c.Object ? rb.Object : null;



    // Queries

    /// <summary>The nearest collider containing the point, or none.</summary>
    public Collider2D? OverlapPoint(Vec2 point, int layerMask = ~0)
    {
        Collider2D? best = null;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!LayerRules.InMask(c.Object.Layer, layerMask) || !c.OverlapPoint(point)) continue;
            if (best is null || NearestFirst.Compare(c, best, point) < 0) best = c;
        }
        return best;
    }

    /// <summary>Adds every collider containing the point to <paramref name="results"/>, nearest first; answers how
    /// many.</summary>
    public int OverlapPointAll(Vec2 point, List<Collider2D> results, int layerMask = ~0)
    {
        var start = results.Count;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (LayerRules.InMask(c.Object.Layer, layerMask) && c.OverlapPoint(point)) results.Add(c);
        }
        return SortFrom(results, start, point);
    }

    /// <summary>Adds every collider overlapping the disc to <paramref name="results"/>, nearest first.</summary>
    public int OverlapCircleAll(Vec2 center, float radius, List<Collider2D> results, int layerMask = ~0)
    {
        var circle = new CircleShape(Collider2D.Positive(radius), 1);
        var pose = new Pose(center.ToA(), 0);
        return OverlapAll(Collider2D.Proxies(circle), ref pose, center, results, layerMask);
    }

    /// <summary>Adds every collider overlapping the box (full size, turned by degrees) to <paramref name="results"/>,
    /// nearest first.</summary>
    public int OverlapBoxAll(Vec2 center, Vec2 size, float angle, List<Collider2D> results, int layerMask = ~0)
    {
        var box = new PolygonShape(PolygonTools.CreateRectangle(Collider2D.Positive(size.x) / 2, Collider2D.Positive(size.y) / 2), 1);
        var pose = new Pose(center.ToA(), angle * Maths.Deg2Rad);
        return OverlapAll(Collider2D.Proxies(box), ref pose, center, results, layerMask);
    }

    int OverlapAll(DistanceProxy[] query, ref Pose pose, Vec2 from, List<Collider2D> results, int layerMask)
    {
        var start = results.Count;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (LayerRules.InMask(c.Object.Layer, layerMask) && Overlaps(query, ref pose, c)) results.Add(c);
        }
        return SortFrom(results, start, from);
    }

    int SortFrom(List<Collider2D> results, int start, Vec2 from)
    {
        nearestFirst.from = from;
        results.Sort(start, results.Count - start, nearestFirst);
        return results.Count - start;
    }

    /// <summary>Whether the outline at the pose touches the collider where its transform is now.</summary>
    bool Overlaps(DistanceProxy[] query, ref Pose pose, Collider2D c)
    {
        Refresh(c);
        if (c.proxies.Length == 0) return false;
        var input = new DistanceInput { TransformA = pose, TransformB = c.Pose(), UseRadii = true };
        foreach (var a in query)
            foreach (var b in c.proxies)
            {
                input.ProxyA = a;
                input.ProxyB = b;
                var cache = new SimplexCache();
                Distance.ComputeDistance(out var output, out cache, input);
                if (output.Distance < 10 * Settings.Epsilon) return true;
            }
        return false;
    }

    /// <summary>Adds every collider other than <paramref name="c"/> that overlaps it to <paramref name="results"/>,
    /// nearest first.</summary>
    public int OverlapCollider(Collider2D c, List<Collider2D> results, int layerMask = ~0)
    {
        Refresh(c);
        var pose = c.Pose();
        var start = results.Count;
        for (var i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (other != c && LayerRules.InMask(other.Object.Layer, layerMask) && Overlaps(c.proxies, ref pose, other)) results.Add(other);
        }
        return SortFrom(results, start, c.Transform.Position.XY);
    }

    /// <summary>The first collider along the ray within the distance, triggers included. A ray with no direction is
    /// a pick: it meets the nearest collider containing its origin.</summary>
    public bool Raycast(Vec2 origin, Vec2 direction, out RayHit2D hit, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        hit = default;
        var dir = direction.Normalized;
        if (dir == Vec2.Zero)
        {
            if (OverlapPoint(origin, layerMask) is not { } picked) return false;
            hit = new RayHit2D(picked, origin, Vec2.Zero, 0);
            return true;
        }
        // The library casts along a segment; a very long one stands for "no limit".
        var length = float.IsPositiveInfinity(maxDistance) ? 1e6f : MathF.Max(0, maxDistance);
        var input = new RayCastInput { Point1 = origin.ToA(), Point2 = (origin + dir * length).ToA(), MaxFraction = 1 };
        var best = float.MaxValue;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!LayerRules.InMask(c.Object.Layer, layerMask)) continue;
            Refresh(c);
            var pose = c.Pose();
            foreach (var shape in c.shapes)
                for (var k = 0; k < shape.ChildCount; k++)
                {
                    if (!shape.RayCast(out var output, ref input, ref pose, k) || output.Fraction * length >= best) continue;
                    best = output.Fraction * length;
                    hit = new RayHit2D(c, origin + dir * best, output.Normal.ToVec2(), best);
                }
        }
        return best < float.MaxValue;
    }

    protected internal override void Shutdown()
    {
        touches.Clear();
        world.Clear();
    }

    /// <summary>Smallest z first (closest to the camera, which looks along +z), then the closest to the point.</summary>
    sealed class NearestFirst : IComparer<Collider2D>
    {
        public Vec2 from;

        public int Compare(Collider2D? a, Collider2D? b) => Compare(a!, b!, from);

        public static int Compare(Collider2D a, Collider2D b, Vec2 from)
        {
            var za = a.Transform.Position.z;
            var zb = b.Transform.Position.z;
            if (MathF.Abs(za - zb) > 1e-5f) return za.CompareTo(zb);
            var da = (a.Transform.Position.XY - from).LengthSquared;
            var db = (b.Transform.Position.XY - from).LengthSquared;
            return da.CompareTo(db);
        }
    }
}
