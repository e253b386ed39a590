using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A basketball pet's shadow on the court, a sibling of the pet: it keeps its own height on the floor, follows
/// the pet across and in depth, and spreads as the pet rises.</summary>
public sealed class BasketballAnimalShadow : Component
{
    public Transform? transformToFollow;
    public Vec3 initialScale = Vec3.One;

    protected override void OnStart() => initialScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        if (transformToFollow is null) return;
        var followed = transformToFollow.LocalPosition;
        var own = Transform.LocalPosition;
        Transform.LocalPosition = new Vec3(followed.x, own.y, followed.z);
        Transform.LocalScale = initialScale * (1 - (own.y + 1.6f - followed.y) / 15);
    }
}
