namespace Vorpuffs.Game;

/// <summary>Where the hint bubble is in showing itself, or resting after an egg.</summary>
public enum HintBubbleState
{
    Inactive = 0,
    BeginShow = 1,
    BeginHide = 2,
    Active = 3,
    CoolDown = 4
}
