using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>How a tall pet's drawings fit together. Sizes and points are in art pixels as <see cref="PetPart"/> says;
/// a part with no parent hangs from the pet's spot on the floor, so the feet stand at the origin. Every kind draws each
/// part on a canvas of the same size with the joint at the same place, so one table serves all of them. Arms draw over
/// the head: hanging down they touch nothing, and raised they wave, clap and sing in front of the face, not behind it.</summary>
public static class TallParts
{
    public const string Art = "art/pets/tall/";

    /// <summary>Drawings every kind shares.</summary>
    public const string SharedArt = Art + "shared/";

    public static readonly IReadOnlyList<PetPart> All =
    [
        new("shadow", "shadow", new(180, 36), new(90, 18), null, new(0, 0), 0),
        new("wing_left", "wing_left", new(130, 154), new(116, 80), "body", new(36, 84), 1),
        new("wing_right", "wing_right", new(130, 154), new(14, 80), "body", new(88, 84), 1),
        new("tail", "tail", new(140, 170), new(18, 32), "body", new(102, 38), 2),
        new("mane_back", "mane_back", new(250, 270), new(125, 80), "head", new(100, 44), 3),
        new("leg_left", "leg_left", new(60, 104), new(30, 92), null, new(-24, 92), 4),
        new("leg_right", "leg_right", new(60, 104), new(30, 92), null, new(24, 92), 4),
        new("body", "body", new(124, 124), new(62, 12), null, new(0, 80), 6),
        new("badge", "badge", new(48, 48), new(24, 24), "body", new(66, 68), 7),
        new("arm_left", "arm_left", new(40, 76), new(24, 62), "body", new(16, 96), 21),
        new("arm_right", "arm_right", new(40, 76), new(16, 62), "body", new(108, 96), 21),
        new("neck", "neck", new(60, 50), new(30, 6), "body", new(64, 106), 5),
        new("ear_left", "ear_left", new(120, 130), new(80, 26), "head", new(44, 110), 14),
        new("ear_right", "ear_right", new(120, 130), new(40, 26), "head", new(164, 110), 14),
        new("head", "head", new(200, 160), new(100, 14), "neck", new(32, 28), 15),
        new("mark", "mark", new(48, 48), new(24, 24), "head", new(108, 112), 16),
        new("cheek_left", "cheek", new(40, 24), new(20, 12), "head", new(44, 48), 17),
        new("cheek_right", "cheek", new(40, 24), new(20, 12), "head", new(176, 48), 17),
        new("eye_left", "eye_open", new(54, 60), new(27, 30), "head", new(76, 78), 18),
        new("eye_right", "eye_open", new(54, 60), new(27, 30), "head", new(148, 78), 18),
        new("tear", "tear", new(22, 30), new(11, 27), "head", new(72, 60), 19),
        new("mouth", "mouth_smile", new(48, 40), new(24, 24), "head", new(110, 40), 19),
        new("mane_front", "mane_front", new(160, 80), new(80, 16), "head", new(104, 130), 20),
        new("horn", "horn", new(60, 96), new(30, 8), "head", new(110, 142), 21),
        new("crown", "crown", new(130, 90), new(65, 10), "head", new(102, 140), 21),
    ];

    /// <summary>The parts a feeling may move: the face's own, all riding on the head.</summary>
    public static readonly IReadOnlySet<string> Face = new HashSet<string> { "eye_left", "eye_right", "cheek_left", "cheek_right", "mouth", "tear" };

    /// <summary>Parts shown only in some poses: a tear rolls only when the pet is sad.</summary>
    public static readonly IReadOnlySet<string> HiddenAtRest = new HashSet<string> { "tear" };

    /// <summary>Where the thought bubble floats, above the head and to the side, in pixels from the head's joint.</summary>
    public static readonly Vec2 BubbleOnHead = new(74, 196);
}
