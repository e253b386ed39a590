using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The pet's shadow stays on the floor under it, and shrinks and fades as the pet is lifted or thrown.</summary>
public sealed class PetShadow : Component
{
    public Transform? pet;
    public float size = 1.1f;
    public SpriteRenderer? picture;

    protected override void OnLateFrame()
    {
        if (pet is null) return;
        var p = pet.Position;
        var floor = World.GetYFromZ(p.z);
        var height = MathF.Max(0, p.y - floor);
        Transform.Position = new Vec3(p.x, floor, p.z + 0.05f);
        var s = Maths.Clamp(1 - height / 6, 0.35f, 1) * size * pet.LocalScale.x;
        Transform.LocalScale = new Vec3(s, s, 1);
        if (picture is not null) picture.Tint = new Color(1, 1, 1, Maths.Clamp(1 - height / 8, 0.3f, 1));
    }
}
