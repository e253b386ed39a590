namespace Vorpuffs.Engine;

/// <summary>A rig: bones from the root out, slots in draw order, skins and animations. One rig serves every skeleton
/// that wears it.</summary>
public sealed class SkeletonData(string name)
{
    readonly List<BoneData> bones = [];
    readonly List<SlotData> slots = [];
    readonly Dictionary<string, Skin> skins = [];
    readonly Dictionary<string, SkeletonAnimation> animations = [];

    public string Name { get; } = name;
    public IReadOnlyList<BoneData> Bones => bones;
    public IReadOnlyList<SlotData> Slots => slots;
    public IReadOnlyCollection<Skin> Skins => skins.Values;
    public IReadOnlyCollection<SkeletonAnimation> Animations => animations.Values;

    /// <summary>Looked in whenever the worn skin has no attachment of the name asked for.</summary>
    public Skin DefaultSkin { get; } = new("default");

    /// <summary>Adds a bone under a parent added before it (or as a root when the parent is null).</summary>
    public BoneData AddBone(string name, string? parent = null, float x = 0, float y = 0, float rotation = 0,
        float scaleX = 1, float scaleY = 1)
    {
        if (FindBone(name) is not null) throw new ArgumentException($"'{Name}' already has a bone '{name}'");
        var parentBone = parent is null ? null : FindBone(parent) ?? throw new ArgumentException($"'{Name}' has no bone '{parent}'");
        var bone = new BoneData(bones.Count, name, parentBone) { X = x, Y = y, Rotation = rotation, ScaleX = scaleX, ScaleY = scaleY };
        bones.Add(bone);
        return bone;
    }

    /// <summary>Adds a slot drawn above every slot added before it.</summary>
    public SlotData AddSlot(string name, string bone, string? attachment = null, Color? color = null)
    {
        if (FindSlot(name) is not null) throw new ArgumentException($"'{Name}' already has a slot '{name}'");
        var slot = new SlotData(slots.Count, name, Bone(bone)) { Attachment = attachment, Color = color ?? Color.White };
        slots.Add(slot);
        return slot;
    }

    public Skin AddSkin(Skin skin)
    {
        if (!skins.TryAdd(skin.Name, skin) || skin.Name == DefaultSkin.Name)
            throw new ArgumentException($"'{Name}' already has a skin '{skin.Name}'");
        return skin;
    }

    /// <summary>Starts a new animation of this rig; its timelines name bones and slots of this rig.</summary>
    public SkeletonAnimation AddAnimation(string name)
    {
        var animation = new SkeletonAnimation(name, this);
        if (!animations.TryAdd(name, animation)) throw new ArgumentException($"'{Name}' already has an animation '{name}'");
        return animation;
    }

    /// <summary>Gives an animation of this rig a second name: the new one keys and raises exactly what the first does,
    /// for a scene whose own names for the same movements differ.</summary>
    public SkeletonAnimation AddAnimation(string name, SkeletonAnimation like)
    {
        if (!animations.ContainsValue(like)) throw new ArgumentException($"'{like.Name}' is not an animation of '{Name}'");
        var animation = AddAnimation(name);
        animation.CopyFrom(like);
        return animation;
    }

    public BoneData? FindBone(string name) => bones.Find(b => b.Name == name);
    public SlotData? FindSlot(string name) => slots.Find(s => s.Name == name);
    public Skin? FindSkin(string name) => name == DefaultSkin.Name ? DefaultSkin : skins.GetValueOrDefault(name);
    public SkeletonAnimation? FindAnimation(string name) => animations.GetValueOrDefault(name);

    internal BoneData Bone(string name) => FindBone(name) ?? throw new ArgumentException($"'{Name}' has no bone '{name}'");
    internal SlotData Slot(string name) => FindSlot(name) ?? throw new ArgumentException($"'{Name}' has no slot '{name}'");

    public override string ToString() => Name;
}
