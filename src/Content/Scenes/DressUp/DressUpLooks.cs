using Vorpuffs.Content.Rigs;
using Vorpuffs.Game;

namespace Vorpuffs.Content.DressUp;

/// <summary>How the pet behaves in the dressing room. It waves goodbye, and between each two idles it stands and
/// breathes; each style of clothes has its own way of showing off, with the approving sound on the big moment.</summary>
public static class DressUpLooks
{
    public static DressUpAnimationsData Animations() => new()
    {
        byeAnimation = PetAnimationNames.Wave,
        idleRequiredFillAnimations = [PetAnimationNames.Idle],
        idleAnimations =
        [
            new(PetAnimationNames.LookAround, 2),
            new(PetAnimationNames.Left(PetAnimationNames.IdleDirectional), 1),
            new(PetAnimationNames.Right(PetAnimationNames.IdleDirectional), 1)
        ],
        typeSpecificAnimations =
        [
            new() { name = "Boy", type = ClothStyleType.Boy, timedAnimations = [new(PetAnimationNames.Airplane, 0.5f), new(PetAnimationNames.Nod, 0.3f)] },
            new() { name = "Girl", type = ClothStyleType.Girl, timedAnimations = [new(PetAnimationNames.Sing, 0.4f), new(PetAnimationNames.Left(PetAnimationNames.Fawn), 0.3f)] },
            new() { name = "Neutral", type = ClothStyleType.Neutral, timedAnimations = [new(PetAnimationNames.PlayCenter, 0.4f), new(PetAnimationNames.Whoops, 0.2f)] }
        ]
    };
}
