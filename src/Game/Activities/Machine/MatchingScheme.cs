using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One pair of parents and the kind of egg they make together.</summary>
public sealed record AnimalCombination(AnimalTypes resultType, AnimalTypes type1, AnimalTypes type2);

/// <summary>The matching machine's table of which two kinds make which egg.</summary>
public sealed class MatchingScheme : Component
{
    public AnimalCombination[] combinations = [];

    /// <summary>The kind the pair makes, whichever pod each parent sits in; the first row that fits wins.</summary>
    public AnimalTypes TryMatch(AnimalTypes first, AnimalTypes second)
    {
        foreach (var c in combinations)
            if ((first == c.type1 || first == c.type2) && (second == c.type1 || second == c.type2)) return c.resultType;
        return AnimalTypes.None;
    }
}
