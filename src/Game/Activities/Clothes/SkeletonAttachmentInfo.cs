namespace Vorpuffs.Game;

/// <summary>Names one attachment of a cloth type's template skin.</summary>
public sealed class SkeletonAttachmentInfo
{
    /// <summary>What an unchosen name reads as.</summary>
    public const string None = "<None>";

    string skinSlotName = "";

    public SkeletonAttachmentInfo(string skinSlotName = "") => this.skinSlotName = skinSlotName;

    /// <summary>The attachment's name. Once chosen it stays: a new name is taken only while none is set.</summary>
    public string SkinSlotName
    {
        get => skinSlotName;
        set
        {
            if (skinSlotName.Length == 0 || skinSlotName == None) skinSlotName = value;
        }
    }
}
