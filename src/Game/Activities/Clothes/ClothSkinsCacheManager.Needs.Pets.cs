/*
 * Declares the cache's shared instance and its dress-up skin lookup; each throws
 * NotImplementedException when used.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ClothSkinsCacheManager
{
    public static ClothSkinsCacheManager Instance => throw new NotImplementedException();
    public Skin GetAnimalDressUpSkin(AnimalTypes kind, SkeletonData data) => throw new NotImplementedException();
}
