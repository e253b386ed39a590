namespace Vorpuffs.Engine;

/// <summary>Swaps a slot's attachment at key times, by name; a null name hides the slot. Pictures cannot blend, so the
/// entry coming in shows its attachments at once and one going out keeps its own while it still has half its weight.</summary>
public sealed class SlotAttachmentTimeline : Timeline
{
    readonly List<(float time, string? name)> keys = [];
    readonly int slot;

    internal SlotAttachmentTimeline(int slot) => this.slot = slot;

    internal override KeyedProperty Property => new(KeyedKind.SlotAttachment, slot);
    public override float Duration => keys.Count == 0 ? 0 : keys[^1].time;

    public SlotAttachmentTimeline Key(float time, string? attachment)
    {
        var i = keys.Count;
        while (i > 0 && keys[i - 1].time > time) i--;
        keys.Insert(i, (time, attachment));
        return this;
    }

    internal override void Apply(Skeleton skeleton, float time, float alpha, bool incoming)
    {
        if (keys.Count == 0 || (!incoming && alpha < 0.5f)) return;
        var i = 0;
        while (i + 1 < keys.Count && keys[i + 1].time <= time) i++;
        skeleton.Slots[slot].AttachmentName = keys[i].name;
    }

    internal override void SetToSetupPose(Skeleton skeleton) =>
        skeleton.Slots[slot].AttachmentName = skeleton.Slots[slot].Data.Attachment;
}
