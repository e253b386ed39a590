namespace Vorpuffs.Engine;

/// <summary>What happened to a touching pair in one physics step.</summary>
enum ContactPhase
{
    Enter,
    Stay,
    Exit
}

/// <summary>One touching pair as found in a step: <c>a</c> always has the smaller id.</summary>
struct Touch<T> where T : class
{
    public T a, b;
    public bool trigger;
    public Vec3 point, normal;
    public ContactPhase phase;
    public long key;
}

/// <summary>Remembers which pairs touched in the last step, so each step can tell what began, what goes on and what
/// ended. Steady steps reuse the same lists and sets, so they allocate nothing.</summary>
sealed class TouchBook<T> where T : class
{
    List<Touch<T>> current = [], previous = [];
    HashSet<long> currentKeys = [], previousKeys = [];

    /// <summary>This step's pairs with their phase, followed by the pairs that ended.</summary>
    public readonly List<Touch<T>> events = [];

    public void BeginStep()
    {
        (current, previous) = (previous, current);
        (currentKeys, previousKeys) = (previousKeys, currentKeys);
        current.Clear();
        currentKeys.Clear();
    }

    /// <summary>Notes a pair seen this step; a pair seen twice (both bodies report it) counts once. The normal points
    /// from <paramref name="second"/> toward <paramref name="first"/>.</summary>
    public void Add(T first, int firstId, T second, int secondId, bool trigger, Vec3 point, Vec3 normal)
    {
        // A touch and an overlap of the same two colliders are different things: one can end as the other begins.
        var key = Key(firstId, secondId) | (trigger ? long.MinValue : 0);
        if (!currentKeys.Add(key)) return;
        current.Add(firstId < secondId
            ? new Touch<T> { a = first, b = second, trigger = trigger, point = point, normal = normal, key = key }
            : new Touch<T> { a = second, b = first, trigger = trigger, point = point, normal = -normal, key = key });
    }

    /// <summary>Fills <see cref="events"/>: enter or stay for each pair of this step, exit for each that is gone.</summary>
    public void EndStep()
    {
        events.Clear();
        foreach (var t in current)
        {
            var e = t;
            e.phase = previousKeys.Contains(t.key) ? ContactPhase.Stay : ContactPhase.Enter;
            events.Add(e);
        }
        foreach (var t in previous)
        {
            if (currentKeys.Contains(t.key)) continue;
            var e = t;
            e.phase = ContactPhase.Exit;
            events.Add(e);
        }
    }

    /// <summary>Forgets everything, as when the world shuts down.</summary>
    public void Clear()
    {
        current.Clear();
        previous.Clear();
        currentKeys.Clear();
        previousKeys.Clear();
        events.Clear();
    }

    static long Key(int x, int y) => x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
}
