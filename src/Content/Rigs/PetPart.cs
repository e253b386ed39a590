using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>One drawing placed on a pet. Sizes and points are in art pixels, measured from the bottom-left of a drawing.
/// <see cref="Joint"/> is the point the part turns about; <see cref="OnParent"/> is where that joint sits on the parent
/// drawing, or, for a part with no parent, its offset from the pet's spot on the floor. Lower orders draw first.</summary>
public sealed record PetPart(string Name, string Sprite, Vec2 Size, Vec2 Joint, string? Parent, Vec2 OnParent, int Order);
