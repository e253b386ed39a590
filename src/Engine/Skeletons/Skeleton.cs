namespace Vorpuffs.Engine;

/// <summary>One posed instance of a rig: its bones, its slots, the order they draw in and the skin it wears.</summary>
public sealed class Skeleton
{
    readonly Bone[] bones;
    readonly Slot[] slots;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        bones = new Bone[data.Bones.Count];
        foreach (var b in data.Bones) bones[b.Index] = new Bone(b, b.Parent is null ? null : bones[b.Parent.Index]);
        slots = [.. data.Slots.Select(s => new Slot(s, bones[s.Bone.Index], this))];
        DrawOrder = [.. slots];
        UpdateWorldTransforms();
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones => bones;
    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>Slots from back to front. Reorder freely; the setup pose restores the rig's order.</summary>
    public List<Slot> DrawOrder { get; }

    /// <summary>The skin worn, searched before the rig's default skin; null wears only the default.</summary>
    public Skin? Skin { get; set; }

    public Bone? FindBone(string name) => Array.Find(bones, b => b.Name == name);
    public Slot? FindSlot(string name) => Array.Find(slots, s => s.Name == name);

    /// <summary>Wears the rig's skin of that name. An unknown name is an error in the caller's rig and throws.</summary>
    public void SetSkin(string name) =>
        Skin = Data.FindSkin(name) ?? throw new ArgumentException($"'{Data.Name}' has no skin '{name}'");

    public Attachment? GetAttachment(string slot, string name) =>
        Skin?.GetAttachment(slot, name) ?? Data.DefaultSkin.GetAttachment(slot, name);

    /// <summary>Shows the named attachment on a slot, or nothing when the name is null.</summary>
    public void SetAttachment(string slot, string? name)
    {
        var s = FindSlot(slot) ?? throw new ArgumentException($"'{Data.Name}' has no slot '{slot}'");
        s.AttachmentName = name;
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var b in bones) b.SetToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var s in slots) s.SetToSetupPose();
        DrawOrder.Clear();
        DrawOrder.AddRange(slots);
    }

    /// <summary>Places every bone from its local pose; parents come before their children in the rig.</summary>
    public void UpdateWorldTransforms()
    {
        foreach (var b in bones) b.UpdateWorldTransform();
    }

    public override string ToString() => Data.Name;
}
