using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Keeps its object's floor position in the stored settings.</summary>
public sealed class Saveable : Component
{
    public required string key;
    float timer;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < 1) return;
        timer = 0;
        World.SavePosition(key, Transform.Position);
    }
}
