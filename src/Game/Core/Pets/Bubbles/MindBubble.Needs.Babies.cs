using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// What eggs and newborns need of the thought bubble.
public partial class MindBubble : Component, ITouchable
{
    public void Show(int state, float customTime, bool postcard) => throw new NotImplementedException();
    public void Hide() => throw new NotImplementedException();
    public bool IsShowing() => throw new NotImplementedException();
    public bool CanGrowUp() => throw new NotImplementedException();
    public void OnTouch(ZumiTouch touch) => throw new NotImplementedException();
}

/// <summary>The bubble's icons, by index.</summary>
public enum MindBubbleState
{
    BabyEat = 0,
    AdultEat = 1,
    Poop = 2,
    Growup = 3,
    Love = 4,
    Heart = 5,
    Happy = 6
}
