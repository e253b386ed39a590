using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One pair the hint bubble can suggest, with its pictures.</summary>
public sealed record HintData(AnimalTypes type1, AnimalTypes type2, AnimalTypes result)
{
    public Sprite? animal1Visual, animal2Visual, animal1EggVisual, animal2EggVisual, resultVisual;
}
