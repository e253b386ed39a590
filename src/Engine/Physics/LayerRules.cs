/*
 * Keeps one bit per ordered layer pair, read by the world's pair filter and trigger search before
 * two colliders may meet.
 */
namespace Vorpuffs.Engine;

/// <summary>Which layers collide with which. Every pair collides until told otherwise.</summary>
sealed class LayerRules
{
    readonly uint[] ignored = new uint[32];

    public void Ignore(int a, int b, bool ignore)
    {
        Check(a);
        Check(b);
        if (ignore)
        {
            // Both rows change, so Collide(1, 3) and Collide(3, 1) agree: bit 3 of row 1, bit 1 of
            // row 3.
            ignored[a] |= 1u << b;
            ignored[b] |= 1u << a;
        }
        else
        {
            ignored[a] &= ~(1u << b);
            ignored[b] &= ~(1u << a);
        }
    }

    public bool Collide(int a, int b) => (ignored[a & 31] & (1u << (b & 31))) == 0;

    public static bool InMask(int layer, int mask) => (mask & (1 << (layer & 31))) != 0;

    static void Check(int layer)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers run from 0 to 31");
    }
}
