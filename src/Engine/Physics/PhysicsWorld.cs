using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vorpuffs.Engine;

/// <summary>The 3D physics of one game. Each 0.02 s step, after the components' physics steps, it carries moved
/// transforms into the bodies, advances the world, writes the bodies back into their transforms and tells both sides of
/// every touch and overlap whether it began, goes on or ended.</summary>
public sealed class PhysicsWorld : RuntimeService
{
    readonly World world = new();
    readonly List<BodyLink> links = [];
    readonly List<Collider> colliders = [];
    readonly Dictionary<ulong, Collider> byShape = [];
    readonly TouchBook<Collider> touches = new();
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Arbiter> arbiters = [];
    readonly LayerRules layers = new();
    readonly HashSet<(int, int)> ignoredPairs = [];
    readonly DynamicTree.RayCastFilterPre rayFilter;
    int queryMask;
    bool queryTriggers;

    public PhysicsWorld()
    {
        world.Gravity = new JVector(0, -9.81f, 0);
        // Resting bodies keep being simulated, so a touch at rest still reports every step and a collider moved
        // into a still body is found at once.
        world.AllowDeactivation = false;
        world.BroadPhaseFilter = new PairFilter(this);
        rayFilter = AcceptsRayTarget;
    }

    public Vec3 Gravity
    {
        get => world.Gravity.ToVec3();
        set => world.Gravity = value.ToJ();
    }

    /// <summary>Stops (or restarts) collisions between two layers. Queries are filtered by their own masks.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => layers.Ignore(a, b, ignore);

    /// <summary>Stops (or restarts) collisions between two colliders, whatever their layers. Triggers still see them.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        var pair = Pair(a, b);
        if (ignore) ignoredPairs.Add(pair);
        else ignoredPairs.Remove(pair);
    }

    static (int, int) Pair(Collider a, Collider b) => a.id < b.id ? (a.id, b.id) : (b.id, a.id);

    /// <summary>Where a free body thrown from a point with a velocity is after each of the next steps, under gravity
    /// alone, integrated as the world integrates it: each step moves by the speed it began with, then gravity
    /// changes the speed.</summary>
    public void Flight(Vec3 start, Vec3 velocity, Span<Vec3> positions)
    {
        var step = FrameClock.PhysicsStep;
        var g = Gravity;
        for (var i = 0; i < positions.Length; i++)
        {
            start += velocity * step;
            velocity += g * step;
            positions[i] = start;
        }
    }

    // Colliders

    internal void Add(Collider c)
    {
        colliders.Add(c);
        Bind(c);
    }

    internal void Remove(Collider c)
    {
        colliders.Remove(c);
        Detach(c);
        if (c.ownLink is { } own)
        {
            RemoveLink(own);
            c.ownLink = null;
        }
    }

    internal void Reshape(Collider c)
    {
        Detach(c);
        Bind(c);
    }

    internal void TriggerChanged(Collider c)
    {
        // Contacts already made would otherwise outlive the switch.
        if (c.link is not null) ForgetContacts(c.link.body);
    }

    /// <summary>The library keeps one material per body; a body's solid colliders give it theirs, triggers none.</summary>
    internal void MaterialChanged(Collider c)
    {
        if (c.link is null || c.IsTrigger) return;
        c.link.body.Friction = c.Friction;
        c.link.body.Restitution = c.Bounciness;
    }

    /// <summary>Puts the collider's shape on the nearest body at or above its object, or on a still body of its
    /// own.</summary>
    void Bind(Collider c)
    {
        var rb = c.Object.GetInParent<Rigidbody>();
        var target = rb?.link ?? (c.ownLink ??= AddLink(c.Transform, null, MotionType.Static));
        if (c.link == target && c.shape is not null) return;
        Detach(c);
        if (target != c.ownLink && c.ownLink is { } own)
        {
            RemoveLink(own);
            c.ownLink = null;
        }
        c.builtScale = c.Transform.LossyScale;
        (c.placedAt, c.placedTurn) = c.PoseIn(target.transform);
        var shape = c.BuildShape(c.builtScale, c.placedAt, c.placedTurn);
        target.body.AddShape(shape);
        c.shape = shape;
        c.link = target;
        byShape[shape.ShapeId] = c;
        MaterialChanged(c);
        if (target.rigidbody is { } body) target.body.SetMassInertia(body.Mass);
    }

    void Detach(Collider c)
    {
        if (c.shape is null || c.link is null) return;
        byShape.Remove(c.shape.ShapeId);
        if (c.link.body.IsValid) c.link.body.RemoveShape(c.shape);
        if (c.link.rigidbody is { } body && c.link.body.IsValid) MassChanged(body);
        c.shape = null;
        c.link = null;
    }

    // Bodies

    internal void Add(Rigidbody rb)
    {
        var link = AddLink(rb.Transform, rb, rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic);
        rb.link = link;
        rb.Configure(link.body);
        DampingChanged(rb);
        foreach (var c in rb.Object.GetAllInChildren<Collider>())
            if (c.world is not null) Reshape(c);
        MassChanged(rb);
    }

    internal void Remove(Rigidbody rb)
    {
        if (rb.link is not { } link) return;
        rb.Remember();
        rb.link = null;
        foreach (var c in rb.Object.GetAllInChildren<Collider>())
            if (c.world is not null && c.link == link) Reshape(c);
        RemoveLink(link);
    }

    internal void MassChanged(Rigidbody rb) => rb.link?.body.SetMassInertia(rb.Mass);

    /// <summary>The library loses a share of speed each step; drag is per second, so the share is that of one step.</summary>
    internal void DampingChanged(Rigidbody rb)
    {
        if (rb.link is null) return;
        rb.link.body.Damping = (PerStep(rb.Drag), PerStep(rb.AngularDrag));
    }

    static float PerStep(float perSecond) => MathF.Min(1, perSecond * FrameClock.PhysicsStep);

    BodyLink AddLink(Transform transform, Rigidbody? rb, MotionType type)
    {
        var body = world.CreateRigidBody();
        body.MotionType = type;
        body.Position = transform.Position.ToJ();
        body.Orientation = transform.Rotation.ToJ();
        body.Damping = (0, 0);
        var link = new BodyLink(body, transform, rb);
        body.Tag = link;
        links.Add(link);
        return link;
    }

    void RemoveLink(BodyLink link)
    {
        links.Remove(link);
        if (link.body.IsValid) world.Remove(link.body);
    }

    void ForgetContacts(RigidBody body)
    {
        arbiters.Clear();
        foreach (var a in body.Contacts) arbiters.Add(a);
        foreach (var a in arbiters) world.Remove(a);
    }

    // The step

    protected internal override void PhysicsStep(float step)
    {
        PushTransforms(step);
        world.Step(step, false);
        PullTransforms();
        touches.BeginStep();
        FindContacts();
        FindTriggerOverlaps();
        touches.EndStep();
        Report();
    }

    void PushTransforms(float step)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Transform.LossyScale != c.builtScale || MovedInItsBody(c)) Reshape(c);
        }
        foreach (var link in links)
        {
            link.PushIfMoved();
            if (link.rigidbody is not { moveTarget: { } target } rb) continue;
            rb.moveTarget = null;
            if (rb.IsKinematic)
            {
                link.body.Velocity = ((target - link.body.Position.ToVec3()) / step).ToJ();
                rb.travelling = true;
            }
            else link.body.Position = target.ToJ();
        }
    }

    /// <summary>A collider below its body's object that game code or an animation moved within the body.</summary>
    static bool MovedInItsBody(Collider c)
    {
        if (c.link?.rigidbody is not { } rb || rb.Object == c.Object) return false;
        var (at, turn) = c.PoseIn(c.link.transform);
        return at != c.placedAt || turn != c.placedTurn;
    }

    void PullTransforms()
    {
        foreach (var link in links)
        {
            if (link.rigidbody is not { } rb) continue;
            link.Pull();
            if (!rb.travelling) continue;
            rb.travelling = false;
            if (link.body.MotionType == MotionType.Kinematic) link.body.Velocity = JVector.Zero;
        }
    }

    void FindContacts()
    {
        foreach (var link in links)
        {
            if (link.body.MotionType != MotionType.Dynamic) continue;
            foreach (var arbiter in link.body.Contacts)
                if (Touching(arbiter) is var (first, second, point, normal)) touches.Add(first, first.id, second, second.id, false, point, normal);
        }
    }

    /// <summary>The two colliders of a pair in contact, where they touch and which way the first is pushed.</summary>
    (Collider first, Collider second, Vec3 point, Vec3 normal)? Touching(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if ((data.UsageMask & 0xF) == 0) return null;
        if (!byShape.TryGetValue(data.Key.Key1, out var first) || !byShape.TryGetValue(data.Key.Key2, out var second)) return null;
        var (point, normal) = FirstPoint(ref data, arbiter);
        // The library's normal points from its first body toward its second.
        if (first.link?.body == arbiter.Body1) normal = -normal;
        return (first, second, point, normal);
    }

    static (Vec3 point, Vec3 normal) FirstPoint(ref ContactData data, Arbiter arbiter)
    {
        var mask = data.UsageMask;
        ref var c = ref data.Contact0;
        if ((mask & 1) == 0) c = ref (mask & 2) != 0 ? ref data.Contact1 : ref (mask & 4) != 0 ? ref data.Contact2 : ref data.Contact3;
        return ((arbiter.Body1.Position + c.RelativePosition1).ToVec3(), c.Normal.ToVec3());
    }

    /// <summary>Triggers take no part in the simulation, so their overlaps are found here, between any two colliders,
    /// moving or still.</summary>
    void FindTriggerOverlaps()
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger || trigger.shape is not { } shape || trigger.link is not { } link) continue;
            candidates.Clear();
            var box = shape.WorldBoundingBox;
            world.DynamicTree.Query(candidates, in box);
            foreach (var proxy in candidates)
            {
                if (proxy is not RigidBodyShape other || other == shape || other.RigidBody == link.body) continue;
                if (!byShape.TryGetValue(other.ShapeId, out var otherCollider)) continue;
                if (!layers.Collide(trigger.Object.Layer, otherCollider.Object.Layer)) continue;
                if (!Overlaps(shape, other)) continue;
                var between = otherCollider.Transform.Position - trigger.Transform.Position;
                touches.Add(trigger, trigger.id, otherCollider, otherCollider.id, true, trigger.Transform.Position, -between.Normalized);
            }
        }
    }

    static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        var ra = a.RigidBody.Orientation;
        var rb = b.RigidBody.Orientation;
        var pa = a.RigidBody.Position;
        var pb = b.RigidBody.Position;
        return NarrowPhase.Overlap(in a, in b, in ra, in rb, in pa, in pb);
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
                TellContact(e.a.Object, new Contact(e.a, e.b, e.point, e.normal), e.phase);
                TellContact(e.b.Object, new Contact(e.b, e.a, e.point, -e.normal), e.phase);
                if (BodyObjectOf(e.a) is { } bodyA) TellContact(bodyA, new Contact(e.a, e.b, e.point, e.normal), e.phase);
                if (BodyObjectOf(e.b) is { } bodyB) TellContact(bodyB, new Contact(e.b, e.a, e.point, -e.normal), e.phase);
            }
        }
    }

    static void TellContact(SceneObject target, Contact contact, ContactPhase phase) => TouchNotices.Tell(target, contact, phase, TouchNotices.contact);
    static void TellTrigger(SceneObject target, Collider other, ContactPhase phase) => TouchNotices.Tell(target, other, phase, TouchNotices.trigger);

    /// <summary>The object of the body a collider belongs to, when that is not the collider's own object.</summary>
    static SceneObject? BodyObjectOf(Collider c) => c.AttachedBody is { } rb && rb.Object != c.Object ? rb.Object : null;



    // Queries

    /// <summary>Queries see transforms as game code left them, not only as of the last step.</summary>
    void CatchUpMovedTransforms()
    {
        foreach (var link in links) link.PushIfMoved();
    }

    /// <summary>The nearest collider the ray meets within the distance, triggers included unless told otherwise. A
    /// mesh collider that is not convex is met at its triangles, not at the box the tree keeps for it.</summary>
    public bool Raycast(Vec3 origin, Vec3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, bool includeTriggers = true)
    {
        hit = default;
        var dir = direction.Normalized;
        if (dir == Vec3.Zero) return false;
        CatchUpMovedTransforms();
        queryMask = layerMask;
        queryTriggers = includeTriggers;
        var found = false;
        var limit = maxDistance;
        skipped.Clear();
        while (TreeRaycast(origin, dir, limit, out var proxy, out var normal, out var lambda))
        {
            if (proxy is not RigidBodyShape shape || !byShape.TryGetValue(shape.ShapeId, out var collider)) break;
            if (collider is not MeshCollider { Convex: false } mesh)
            {
                hit = new RayHit(collider, origin + dir * lambda, normal.ToVec3(), lambda);
                found = true;
                break;
            }
            // The box is only where the mesh might be: look for its triangles, then for anything nearer still.
            skipped.Add(mesh);
            if (!mesh.Intersect(origin, dir, limit, out var exact)) continue;
            hit = exact;
            found = true;
            limit = exact.Distance;
        }
        skipped.Clear();
        return found;
    }

    readonly HashSet<Collider> skipped = [];

    bool TreeRaycast(Vec3 origin, Vec3 dir, float limit, out IDynamicTreeProxy? proxy, out JVector normal, out float lambda) =>
        float.IsPositiveInfinity(limit)
            ? world.DynamicTree.RayCast(origin.ToJ(), dir.ToJ(), rayFilter, null, out proxy, out normal, out lambda)
            : world.DynamicTree.RayCast(origin.ToJ(), dir.ToJ(), limit, rayFilter, null, out proxy, out normal, out lambda);

    /// <summary>Every collider the ray passes through within the distance, nearest first.</summary>
    public RayHit[] RaycastAll(Vec3 origin, Vec3 direction, float maxDistance = float.PositiveInfinity, int layerMask = ~0,
        bool includeTriggers = true)
    {
        var hits = new List<RayHit>();
        passed.Clear();
        // Each cast leaves out what the ones before it met, so the next finds the one behind.
        while (Raycast(origin, direction, out var hit, maxDistance, layerMask, includeTriggers))
        {
            hits.Add(hit);
            passed.Add(hit.Collider);
        }
        passed.Clear();
        return [.. hits];
    }

    readonly HashSet<Collider> passed = [];

    bool AcceptsRayTarget(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape && byShape.TryGetValue(shape.ShapeId, out var c) && !passed.Contains(c) && !skipped.Contains(c) &&
        LayerRules.InMask(c.Object.Layer, queryMask) && (queryTriggers || !c.IsTrigger);

    /// <summary>Adds to <paramref name="results"/> every collider that overlaps the ball; answers how many. A ball of
    /// no size, as a body shrunk to nothing asks about, overlaps nothing.</summary>
    public int OverlapSphere(Vec3 center, float radius, List<Collider> results, int layerMask = ~0)
    {
        if (!(radius > 0) || !float.IsFinite(radius)) return 0;
        var sphere = new SupportPrimitives.Sphere(radius);
        return Overlap(in sphere, center, Quat.Identity, new Vec3(radius, radius, radius), results, layerMask);
    }

    /// <summary>Adds to <paramref name="results"/> every collider that overlaps the box (half sizes, turned);
    /// answers how many.</summary>
    public int OverlapBox(Vec3 center, Vec3 halfSize, Quat rotation, List<Collider> results, int layerMask = ~0)
    {
        var half = new Vec3(MathF.Abs(halfSize.x), MathF.Abs(halfSize.y), MathF.Abs(halfSize.z));
        var box = new SupportPrimitives.Box(half.ToJ());
        var reach = half.Length;
        return Overlap(in box, center, rotation, new Vec3(reach, reach, reach), results, layerMask);
    }

    int Overlap<T>(in T query, Vec3 center, Quat rotation, Vec3 reach, List<Collider> results, int layerMask)
        where T : ISupportMappable
    {
        CatchUpMovedTransforms();
        candidates.Clear();
        var box = new JBoundingBox((center - reach).ToJ(), (center + reach).ToJ());
        world.DynamicTree.Query(candidates, in box);
        var count = 0;
        var q = rotation.ToJ();
        var p = center.ToJ();
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape shape || !byShape.TryGetValue(shape.ShapeId, out var c)) continue;
            if (!LayerRules.InMask(c.Object.Layer, layerMask)) continue;
            var rb = shape.RigidBody.Orientation;
            var pb = shape.RigidBody.Position;
            if (!NarrowPhase.Overlap(in query, in shape, in q, in rb, in p, in pb)) continue;
            results.Add(c);
            count++;
        }
        return count;
    }

    protected internal override void Shutdown()
    {
        touches.Clear();
        world.Dispose();
    }

    /// <summary>Keeps triggers out of the simulation, keeps a body's own shapes apart and applies the layer rules.</summary>
    sealed class PairFilter(PhysicsWorld owner) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return false;
            if (a.RigidBody == b.RigidBody) return false;
            if (!owner.byShape.TryGetValue(a.ShapeId, out var ca) || !owner.byShape.TryGetValue(b.ShapeId, out var cb)) return false;
            return !ca.IsTrigger && !cb.IsTrigger && owner.layers.Collide(ca.Object.Layer, cb.Object.Layer) &&
                !owner.ignoredPairs.Contains(Pair(ca, cb));
        }
    }
}
