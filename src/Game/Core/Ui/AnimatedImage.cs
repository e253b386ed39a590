using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Makes a group of elements pop in one by one, each at its own moment, with a flash of colour after.</summary>
public sealed class AnimatedImage : Component
{
    public readonly List<SceneObject> objList = [];
    public float minDelay;
    public float maxDelay = 1;

    protected override void OnStart()
    {
        foreach (var element in objList)
        {
            element.Get<LerpScale>()?.StartLerp(Chance.Range(minDelay, maxDelay));
            element.Get<LerpColor>()?.StartLerp(Chance.Range(minDelay, maxDelay));
        }
    }
}
