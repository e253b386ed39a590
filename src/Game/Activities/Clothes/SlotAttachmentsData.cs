namespace Vorpuffs.Game;

/// <summary>The one table of how every cloth type sits on the pets, with its two lookups built on first use.</summary>
public sealed class SlotAttachmentsData(IReadOnlyList<SlotAttachment> clothAttachments)
{
    Dictionary<ClothType, SlotAttachment>? byType;
    Dictionary<ClothType, IReadOnlyList<ClothingSlot>>? slotsInfo;

    public IReadOnlyList<SlotAttachment> Entries { get; } = clothAttachments;

    public IReadOnlyDictionary<ClothType, SlotAttachment> ClothAttachments => byType ??= Build();

    public IReadOnlyDictionary<ClothType, IReadOnlyList<ClothingSlot>> SlotsInfo =>
        slotsInfo ??= ClothAttachments.ToDictionary(e => e.Key, e => e.Value.Slots);

    Dictionary<ClothType, SlotAttachment> Build()
    {
        var map = new Dictionary<ClothType, SlotAttachment>();
        foreach (var entry in Entries)
            if (!map.TryAdd(entry.Type, entry))
                throw new InvalidOperationException($"The cloth table lists {entry.Type} twice");
        return map;
    }
}
