/*
 * Keeps each object's local position, turn and scale, and works out world values from them on
 * demand through the chain of parents. Changing a local value only marks the cached matrix stale,
 * here and below; the next read of LocalToWorld rebuilds it, parents first. World setters convert
 * back into the parent's space and store a local value, so local values are the only lasting
 * state. SetParent also keeps the scene's root list, the subtree's scene and the lifecycle in step
 * with the tree.
 */
using System.Numerics;

namespace Vorpuffs.Engine;

/// <summary>Position, turn and scale of a scene object relative to its parent, and the tree of children.</summary>
public sealed class Transform
{
    readonly List<Transform> children = [];
    Vec3 localPosition;
    Quat localRotation = Quat.Identity;
    Vec3 localScale = Vec3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    /// <summary>
    /// While this is true, it is true for the whole subtree as well: reading a child's matrix
    /// cleans its ancestors first, so no clean node sits under a dirty one. MarkDirty relies on
    /// that.
    /// </summary>
    bool dirty = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;
    public string Name => Object.Name;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Quat LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkDirty();
        }
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Turn about z in degrees; sprites rarely turn any other way.</summary>
    public float LocalAngle
    {
        get => localRotation.ZDegrees;
        // Replaces the whole rotation, so any turn about x or y is lost.
        set => LocalRotation = Quat.Euler(0, 0, value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (dirty)
            {
                // Vectors are rows here, so the leftmost factor applies first: scale, then turn,
                // then move, then the parent's matrix. That order also puts the translation in M41
                // to M43, where Position reads it.
                var local = Matrix4x4.CreateScale(localScale.ToNumerics()) * Matrix4x4.CreateFromQuaternion(localRotation.q) *
                            Matrix4x4.CreateTranslation(localPosition.ToNumerics());
                world = Parent is null ? local : local * Parent.LocalToWorld;
                dirty = false;
            }
            return world;
        }
    }

    public Vec3 Position
    {
        get
        {
            var m = LocalToWorld;
            return new(m.M41, m.M42, m.M43);
        }
        // Under a parent flattened by a zero scale the inverse fails, and the local position
        // becomes zero whatever the value.
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quat Rotation
    {
        // Composed from the quaternions rather than taken from the matrix, so scale has no part in
        // it.
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse * value;
    }

    /// <summary>The overall scale, ignoring skew.</summary>
    public Vec3 LossyScale => Parent is null ? localScale : Vec3.Scale(Parent.LossyScale, localScale);

    public Vec3 TransformPoint(Vec3 local) => Vec3.From(Vector3.Transform(local.ToNumerics(), LocalToWorld));

    /// <summary>
    /// A zero result may be a real answer or a failed inverse; TryInverseTransformPoint tells them
    /// apart.
    /// </summary>
    public Vec3 InverseTransformPoint(Vec3 worldPoint) => TryInverseTransformPoint(worldPoint, out var local) ? local : Vec3.Zero;

    /// <summary>A world point in this object's space; false when the object is flattened to nothing (a zero scale),
    /// where no point of the world lies in it.</summary>
    public bool TryInverseTransformPoint(Vec3 worldPoint, out Vec3 local)
    {
        var ok = Matrix4x4.Invert(LocalToWorld, out var inv);
        local = ok ? Vec3.From(Vector3.Transform(worldPoint.ToNumerics(), inv)) : Vec3.Zero;
        return ok;
    }

    public Vec3 TransformDirection(Vec3 dir) => Rotation * dir;

    /// <summary>
    /// The delta is in world space: under an unturned parent of scale 2, moving by 1 in x adds 0.5
    /// to the local x.
    /// </summary>
    public void Translate(Vec3 delta) => Position += delta;

    /// <summary>Moves this object under another (or to the scene root when null). Joining a live tree wakes it.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        // The same parent again does nothing, so sibling order stays too.
        if (parent == Parent) return;
        // Checked before anything changes, so a refused move leaves the tree intact.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot be its own ancestor");
        // World position, liveness and scene all depend on the current parent, so they are read
        // before the links change.
        var worldPos = Position;
        var wasLive = Object.IsLive;
        var oldScene = Object.Scene;
        if (Parent is not null) Parent.children.Remove(this);
        else oldScene?.RemoveRoot(Object);
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            Object.SetScene(parent.Object.Scene);
        }
        else oldScene?.AddRoot(Object);
        // Only position is kept; local turn and scale carry over, so the world turn and size can
        // change.
        if (keepWorldPosition) Position = worldPos;
        MarkDirty();
        // Comes last, so the lifecycle compares the old liveness with a finished tree.
        Object.AfterMove(wasLive);
    }

    public int SiblingIndex
    {
        get => Parent is null ? Object.Scene?.IndexOfRoot(Object) ?? 0 : Parent.children.IndexOf(this);
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            // The clamp uses the count after removal: among three siblings, int.MaxValue becomes
            // 2, the last place.
            Parent.children.Insert(Maths.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Finds a descendant by a slash-separated path of names, e.g. "Body/Head/Hat".</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first child with the name is taken with no going back, so a later namesake's
            // children are not searched.
            foreach (var c in t.children)
                if (c.Name == part)
                {
                    next = c;
                    break;
                }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>The first descendant with the name, searched breadth first.</summary>
    public Transform? FindDeep(string name)
    {
        var queue = new Queue<Transform>(children);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            if (t.Name == name) return t;
            foreach (var c in t.children) queue.Enqueue(c);
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var p = this; p is not null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    void MarkDirty()
    {
        // Stopping here is sound only because a dirty node's descendants are already dirty.
        if (dirty) return;
        dirty = true;
        foreach (var c in children) c.MarkDirty();
    }

    internal void RemoveChildQuietly(Transform child) => children.Remove(child);
}
