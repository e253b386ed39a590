using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A coin on its way to the counter: when it set off, from where, and how many coins it carries.</summary>
public sealed class Coin : Component
{
    public float time;
    public int amount;
    public Vec3 origin;
}
