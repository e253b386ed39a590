namespace Vorpuffs.Engine;

/// <summary>A place on a bone where one attachment at a time is drawn. Slots draw in the order they were added.</summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }

    /// <summary>The attachment shown in the setup pose, looked up by this name in the skins; none when null.</summary>
    public string? Attachment { get; set; }

    public Color Color { get; set; } = Color.White;

    public override string ToString() => Name;
}
