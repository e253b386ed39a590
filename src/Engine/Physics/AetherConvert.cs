using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorpuffs.Engine;

/// <summary>Moves vectors between our maths and the 2D physics library's.</summary>
static class AetherConvert
{
    public static AVec ToA(this Vec2 v) => new(v.x, v.y);
    public static Vec2 ToVec2(this AVec v) => new(v.X, v.Y);
}
