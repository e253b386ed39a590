namespace Vorpuffs.Content.Rigs;

/// <summary>How the puff's drawings fit together, back to front. Eyes, mouth and cheeks share a drawing per pair.</summary>
public static class PuffParts
{
    public const string Art = "art/pets/puff/";

    public static readonly IReadOnlyList<PetPart> All =
    [
        new("shadow", "shadow", new(156, 32), new(78, 16), null, new(0, 0), 0),
        new("tail", "tail", new(67, 63), new(16, 28), "body", new(100, 46), 1),
        new("foot_left", "foot_left", new(52, 40), new(26, 18), null, new(-24, 14), 4),
        new("foot_right", "foot_right", new(52, 40), new(26, 18), null, new(24, 14), 4),
        new("body", "body", new(125, 115), new(62, 10), null, new(0, 8), 3),
        new("arm_left", "arm_left", new(39, 52), new(33, 42), "body", new(26, 84), 4),
        new("arm_right", "arm_right", new(39, 52), new(6, 42), "body", new(98, 84), 4),
        new("head", "head", new(176, 174), new(88, 11), "body", new(62, 98), 5),
        new("ear_left", "ear_left", new(83, 124), new(63, 109), "head", new(26, 121), 6),
        new("ear_right", "ear_right", new(83, 124), new(20, 109), "head", new(150, 121), 6),
        new("cheek_left", "cheek", new(31, 20), new(15, 10), "head", new(32, 49), 7),
        new("cheek_right", "cheek", new(31, 20), new(15, 10), "head", new(144, 49), 7),
        new("eye_left", "eye_open", new(48, 49), new(24, 25), "head", new(54, 77), 8),
        new("eye_right", "eye_open", new(48, 49), new(24, 25), "head", new(122, 77), 8),
        new("mouth", "mouth_smile", new(32, 28), new(16, 20), "head", new(88, 41), 8),
    ];

    /// <summary>Drawings that swap in for another of the same size and joint: a blink, an open mouth.</summary>
    public static readonly IReadOnlyDictionary<string, string> Alternates = new Dictionary<string, string>
    {
        ["eye_open"] = "eye_closed",
        ["mouth_smile"] = "mouth_open"
    };
}
