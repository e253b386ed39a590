namespace Vorpuffs.Engine;

/// <summary>A named animation of a rig: timelines of bone and slot properties, and events. Build one through
/// <see cref="SkeletonData.AddAnimation"/>, keying only what it moves, so that it can play over other tracks.</summary>
public sealed class SkeletonAnimation
{
    readonly SkeletonData? data;
    readonly List<Timeline> timelines = [];
    readonly List<SkeletonEvent> events = [];
    readonly HashSet<KeyedProperty> keyed = [];
    float duration;

    internal SkeletonAnimation(string name, SkeletonData? data)
    {
        Name = name;
        this.data = data;
    }

    /// <summary>Keys nothing and lasts no time: playing it lets a track fade out to what lies beneath.</summary>
    public static SkeletonAnimation Empty { get; } = new("<empty>", null);

    public string Name { get; }
    public IReadOnlyList<Timeline> Timelines => timelines;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<SkeletonEvent> Events => events;

    // The lists themselves, so that posing walks them without an enumerator each frame.
    internal List<Timeline> TimelineList => timelines;
    internal List<SkeletonEvent> EventList => events;

    /// <summary>The length of one round: the last key or event unless set longer.</summary>
    public float Duration
    {
        get
        {
            var d = duration;
            foreach (var t in timelines) d = MathF.Max(d, t.Duration);
            foreach (var e in events) d = MathF.Max(d, e.Time);
            return d;
        }
        set => duration = value;
    }

    public BoneRotateTimeline Rotate(string bone) => Timeline(KeyedKind.BoneRotation, Rig.Bone(bone).Index, i => new BoneRotateTimeline(i));

    public BoneTranslateTimeline Translate(string bone) =>
        Timeline(KeyedKind.BoneTranslation, Rig.Bone(bone).Index, i => new BoneTranslateTimeline(i));

    public BoneScaleTimeline Scale(string bone) => Timeline(KeyedKind.BoneScale, Rig.Bone(bone).Index, i => new BoneScaleTimeline(i));

    public SlotAttachmentTimeline Attachment(string slot) =>
        Timeline(KeyedKind.SlotAttachment, Rig.Slot(slot).Index, i => new SlotAttachmentTimeline(i));

    public SlotColourTimeline Colour(string slot) => Timeline(KeyedKind.SlotColour, Rig.Slot(slot).Index, i => new SlotColourTimeline(i));

    public SkeletonAnimation Event(float time, string name, int i = 0, float f = 0, string? s = null)
    {
        var at = events.Count;
        while (at > 0 && events[at - 1].Time > time) at--;
        events.Insert(at, new SkeletonEvent(time, name, i, f, s));
        return this;
    }

    internal void CopyFrom(SkeletonAnimation other)
    {
        timelines.AddRange(other.timelines);
        events.AddRange(other.events);
        keyed.UnionWith(other.keyed);
        duration = other.duration;
    }

    internal bool Keys(KeyedProperty property) => keyed.Contains(property);

    SkeletonData Rig => data ?? throw new InvalidOperationException("the empty animation keys nothing");

    T Timeline<T>(KeyedKind kind, int target, Func<int, T> make) where T : Timeline
    {
        var property = new KeyedProperty(kind, target);
        foreach (var t in timelines)
            if (t.Property == property) return (T)t;
        var made = make(target);
        timelines.Add(made);
        keyed.Add(property);
        return made;
    }

    public override string ToString() => Name;
}
