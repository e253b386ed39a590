using Vorpuffs.Game;

namespace Vorpuffs.Content.Data;

/// <summary>The hat game's hats in their order on the shelf: four free, eight for coins (paid each time one is chosen)
/// and four for a cartoon. Each drawing shares one frame, 440 by 300 pixels with its brim 125 pixels below the
/// middle, so every hat sits alike on the mirror and on a pet.</summary>
public static class PostcardHats
{
    public static readonly IReadOnlyList<(HatType type, string art, int price, bool video)> All =
    [
        (HatType.Hat1, "hat01", 0, false),
        (HatType.Hat2, "hat02", 0, false),
        (HatType.Hat3, "hat03", 0, false),
        (HatType.Hat4, "hat04", 0, false),
        (HatType.Hat5, "hat05", 10, false),
        (HatType.Hat6, "hat06", 15, false),
        (HatType.Hat7, "hat07", 20, false),
        (HatType.Hat8, "hat08", 20, false),
        (HatType.Hat9, "hat09", 25, false),
        (HatType.Hat10, "hat10", 25, false),
        (HatType.Hat11, "hat11", 30, false),
        (HatType.Hat12, "hat12", 30, false),
        (HatType.Hat13, "hat13", 0, true),
        (HatType.Hat14, "hat14", 0, true),
        (HatType.Hat15, "hat15", 0, true),
        (HatType.Hat16, "hat16", 0, true),
    ];

    public const string HatArt = "postcard/hats/", StickerArt = "art/postcard/stickers";

    /// <summary>Every fourth sticker, from the fourth on, is locked behind a cartoon.</summary>
    public static bool IsStickerLocked(int index) => index % 4 == 3;
}
