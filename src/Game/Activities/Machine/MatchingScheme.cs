using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One pair of parents and the kind of egg they make together; the name only labels the row.</summary>
public sealed record AnimalCombination(AnimalTypes resultType, AnimalTypes type1, AnimalTypes type2)
{
    public string name { get; init; } = $"{type1} + {type2} = {resultType}";
}

/// <summary>The matching machine's table of which two kinds make which egg, placed once in the room.</summary>
public sealed class MatchingScheme : Component
{
    static readonly GameStatic<MatchingScheme> live = new();

    public static MatchingScheme? instance => live.Value.Alive() ? live.Value : null;

    public AnimalCombination[] combinations = [];
    public AnimalCombination[] combineArray = [];

    protected override void OnWake()
    {
        live.Value = this;
        combineArray = combinations;
    }

    /// <summary>The kind the pair makes, whichever pod each parent sits in; the first row that fits wins.</summary>
    public AnimalTypes TryMatch(AnimalTypes type1, AnimalTypes type2)
    {
        foreach (var c in combineArray)
            if ((type1 == c.type1 || type1 == c.type2) && (type2 == c.type1 || type2 == c.type2)) return c.resultType;
        return AnimalTypes.None;
    }

    /// <summary>The parents' kind names of the first row that makes the named kind; two empty names when none does.</summary>
    public (string first, string second) ExtractAnimalsFromResult(string result)
    {
        foreach (var c in combineArray)
            if (c.resultType.ToString() == result) return (c.type1.ToString(), c.type2.ToString());
        return ("", "");
    }
}
