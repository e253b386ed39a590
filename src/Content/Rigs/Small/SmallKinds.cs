/*
 * Holds the fixed table that turns each small kind into a colour set and a choice of drawings. The
 * entries are plain data: SmallDrawings.Painted takes an entry's palette to recolour a drawing's
 * SVG text and its Name to build the resource path, so each kind's painted sprites are registered
 * apart from the others'. CombinerSkins searches the same table by Type to borrow palettes for its
 * own looks, which means a colour changed here also changes the combiner skins that use that kind.
 */
using Vorpuffs.Game;

namespace Vorpuffs.Content.Rigs;

/// <summary>The eleven small kinds. Each can be told from the others by its outline alone: ears, crest, horns, wings and
/// tail differ as much as the colours do.</summary>
public static class SmallKinds
{
    /// <summary>
    /// Keep one entry per Type: CombinerSkins takes the first match and throws if there is none,
    /// and painted sprites are cached under the kind's name, so a second palette for the same kind
    /// would not repaint them. The palette's sixteen colours are passed by position, so swapping
    /// two still compiles but paints the wrong areas. Part names must match the placements in
    /// SmallDrawings. "ear_deer", for instance, is placed through "ear_deer_left" with offset (-20,
    /// -26), and its right ear, having no entry, is mirrored to (20, -26).
    /// </summary>
    public static readonly IReadOnlyList<SmallKind> All =
    [
        new(AnimalTypes.PinkyHeart, SmallPalette.Reference, "ear_round", "tail_puff", Crest: "crest_heart"),
        new(AnimalTypes.StrawberryFluff, new("#ff9aa8", "#ef7487", "#ffd6dc", "#c2404f", "#fff3e8", "#f6dccb",
            "#ff4d5e", "#d9323f", "#ff9aa2", "#a8202e", "#e8c78f", "#c9a46a", "#9a7440", "#b0476a", "#4a1c2c", "#ff7d8f"),
            "ear_tiny", "tail_puff", Crest: "crest_strawberry", Coat: "seeds"),
        new(AnimalTypes.DragonFluff, new("#9fe3c0", "#72c9a1", "#d8f7e8", "#3f9a78", "#fffbe6", "#f1e9c4",
            "#ff8fb8", "#e66a98", "#ffc7da", "#b84a7a", "#fff0b0", "#f2d680", "#b8963c", "#2f8f7a", "#1d4a40", "#ffa0b8"),
            "ear_fin", "tail_spiky", Horns: "horns"),
        new(AnimalTypes.EmeraldSparkle, new("#45c889", "#2ea56e", "#aaeccb", "#16704a", "#f0fff6", "#d0f0de",
            "#2fd0a8", "#16a585", "#b4fff0", "#0d6e58", "#e8c78f", "#c9a46a", "#9a7440", "#3ad9c0", "#0c3f30", "#ff9ec4"),
            "ear_leaf", "tail_gem", Crest: "crest_gem"),
        new(AnimalTypes.FireFox, new("#ffae6a", "#f48c45", "#ffdcbc", "#c2602a", "#fff4e6", "#f7dcc4",
            "#ff5a3c", "#e03c24", "#ffb08a", "#a8321c", "#e8c78f", "#c9a46a", "#9a7440", "#8a4a2a", "#3a1c10", "#ff8f8f"),
            "ear_fox", "tail_flame", Crest: "crest_flame"),
        new(AnimalTypes.FluffyCloudybear, new("#a9d8ff", "#80bdf2", "#e2f2ff", "#4f88c6", "#ffffff", "#e4eef9",
            "#ffd1e6", "#f2a8c8", "#fff0f6", "#c46e98", "#e8c78f", "#c9a46a", "#9a7440", "#4a6fc9", "#1f2d66", "#ffb3cf"),
            "ear_round", "tail_cloud", Crest: "crest_cloud"),
        new(AnimalTypes.FluffyDeer, new("#e3a978", "#c98a58", "#f7d7b8", "#92582e", "#fff4e4", "#f1dcc2",
            "#ffb9a6", "#e8927e", "#ffe0d6", "#b86450", "#f7e2bc", "#dcc08e", "#9c7a48", "#6e3f24", "#2e180c", "#ff9e8e"),
            "ear_deer", "tail_flag", Horns: "antlers", Coat: "spots"),
        new(AnimalTypes.FluffyDragonfly, new("#c5b3ff", "#a391f0", "#ece6ff", "#6a52c4", "#f6f2ff", "#e2dbf6",
            "#5fe0d0", "#35bcae", "#c4fff6", "#1f8a80", "#c5b3ff", "#a391f0", "#6a52c4", "#3fb0a8", "#1c3c5a", "#ffa8d6"),
            "ear_tiny", "tail_segment", Horns: "antennae", Wings: true),
        new(AnimalTypes.FluffyFrost, new("#d6f1ff", "#aed9f2", "#f4fbff", "#5a9cc8", "#ffffff", "#e6f3fb",
            "#8fd4ff", "#5cb4ec", "#e0f6ff", "#3a80b8", "#e8c78f", "#c9a46a", "#9a7440", "#4a8ee0", "#1a3a70", "#ffc2dc"),
            "ear_cat", "tail_frost", Crest: "crest_ice"),
        new(AnimalTypes.FluffyLightning, new("#b8c2f5", "#939ee6", "#e4e8ff", "#525fb8", "#f7f8ff", "#e0e3f7",
            "#ffd84a", "#f2b624", "#fff3b0", "#b07c10", "#e8c78f", "#c9a46a", "#9a7440", "#4c5ad0", "#1e2460", "#ffb0c8"),
            "ear_tall", "tail_zigzag", Crest: "crest_bolt"),
        new(AnimalTypes.GoldenSparkle, new("#ffd873", "#f4bd45", "#fff1c2", "#c08a20", "#fffaea", "#f6e8bc",
            "#ffef7a", "#ffc83a", "#fffbd0", "#c98200", "#e8c78f", "#c9a46a", "#9a7440", "#c07a20", "#4a2a08", "#ffa8a0"),
            "ear_bunny", "tail_puff", Crest: "crest_star")
    ];
}
