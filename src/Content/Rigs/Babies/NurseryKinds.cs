using Vorpuffs.Game;

namespace Vorpuffs.Content.Rigs;

/// <summary>The kinds that hatch from eggs, in their order: every kind but None.</summary>
public static class NurseryKinds
{
    public static readonly IReadOnlyList<AnimalTypes> All = [.. Enum.GetValues<AnimalTypes>().Where(k => k != AnimalTypes.None)];
}
