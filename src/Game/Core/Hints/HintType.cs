namespace Vorpuffs.Game.Hints;

/// <summary>What a hint points at; hints of one kind take turns.</summary>
public enum HintType
{
    HintTapEgg = 0,
    HintTapGift = 1,
    HintOther = 2
}
