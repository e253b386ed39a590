using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Removes its object timer seconds after its first frame.</summary>
public sealed class DestroySelf : Component
{
    public float timer = 1;

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer <= 0) Objects.Destroy(Object);
    }
}
