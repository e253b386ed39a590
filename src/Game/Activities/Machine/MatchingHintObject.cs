using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The hint bubble's three pictures: the two parents and what they make.</summary>
public sealed class MatchingHintObject : DisplayBase
{
    public SpriteRenderer? animal1, animal2, result;

    public void Show(Sprite? first, Sprite? second, Sprite? made)
    {
        if (animal1 is not null) animal1.Sprite = first;
        if (animal2 is not null) animal2.Sprite = second;
        if (result is not null) result.Sprite = made;
    }
}
