namespace Vorpuffs.Engine;

/// <summary>A slot of one skeleton: which attachment it shows, by name, and its colour. The attachment is looked up in
/// the skins each time, so swapping or editing a skin shows at once.</summary>
public sealed class Slot
{
    readonly Skeleton skeleton;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        this.skeleton = skeleton;
        SetToSetupPose();
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;

    /// <summary>The name of the attachment shown, or null for none.</summary>
    public string? AttachmentName { get; set; }

    public Color Color { get; set; }

    public Attachment? Attachment => AttachmentName is null ? null : skeleton.GetAttachment(Data.Name, AttachmentName);

    public void SetToSetupPose()
    {
        AttachmentName = Data.Attachment;
        Color = Data.Color;
    }

    public override string ToString() => Name;
}
