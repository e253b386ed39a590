using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Workshop;

/// <summary>The eleven small kinds together, each running through the whole vocabulary on its own beat: every movement
/// in turn with a face over it, and a meal now and then, so any pose can be watched on every kind.</summary>
public static class SmallPetsWorkshop
{
    public static readonly SceneDefinition Definition = new("SmallPetsWorkshop", Build);

    static void Build(Scene scene)
    {
        SmallPetStage.Camera(scene, 4.2f, 1.2f);
        for (var i = 0; i < SmallKinds.All.Count; i++)
        {
            var back = i < 6;
            var x = back ? -6.1f + 2.44f * i : -4.9f + 2.44f * (i - 6);
            var pet = SmallPetStage.Pet(scene, SmallKinds.All[i], x, back ? 1.4f : -2.7f, back ? 0 : 1, [PetAnimationNames.Idle, PetAnimationNames.Neutral]);
            pet.Object!.Add(new SmallPetsParade { Start = i * 3 });
        }
    }
}
