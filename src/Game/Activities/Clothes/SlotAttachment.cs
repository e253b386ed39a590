namespace Vorpuffs.Game;

/// <summary>How one cloth type sits on the pets' skeleton: the template skin whose attachments its items re-picture,
/// the body slots it covers, and whether it hides the decorated hat.</summary>
public sealed class SlotAttachment
{
    public string? Name { get; init; }
    public string SkeletonSkinTemplateName { get; init; } = "";
    public ClothType Type { get; init; } = ClothType.Bow;
    public IReadOnlyList<ClothingSlot> Slots { get; init; } = [];

    /// <summary>The template attachments an item's parts replace, in part order.</summary>
    public IReadOnlyList<SkeletonAttachmentInfo> Attachments { get; init; } = [];

    public bool RemovesMask { get; init; }
}
