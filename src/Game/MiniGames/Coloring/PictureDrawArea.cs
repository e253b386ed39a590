using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The part of a colouring picture where the brush makes its sound.</summary>
public sealed class PictureDrawArea : Component
{
    public Collider2D? drawAreaCollider;
}
