using Vorpuffs.Game;

namespace Vorpuffs.Content.Rigs;

/// <summary>One small kind's look: its colours and the drawings that give it its outline. <see cref="Ears"/> and
/// <see cref="Tail"/> name drawings of <see cref="SmallDrawings"/> (ears by their left one's name without the side);
/// <see cref="Crest"/> sits on top of the head, <see cref="Horns"/> grow from behind it, and <see cref="Wings"/> spread
/// behind the body. <see cref="Coat"/> names markings on the fur, such as a strawberry's seeds or a fawn's spots, drawn as
/// "markings_" on the head and "coat_" on the body.</summary>
public sealed record SmallKind(AnimalTypes Type, SmallPalette Palette, string Ears, string Tail, string? Crest = null,
    string? Horns = null, bool Wings = false, string? Coat = null)
{
    /// <summary>The skin's name: the kind's own name, which is how pets ask for it.</summary>
    public string Name => Type.ToString();
}
