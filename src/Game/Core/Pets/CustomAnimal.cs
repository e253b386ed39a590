using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The pet skins the skin combiner knows, in its order.</summary>
public enum AnimalSkin
{
    bunny = 0, cat = 1, cheetah = 2, cow = 3, deer = 4, dragon = 5, elephant = 6, hamster = 7, horse = 8, panda = 9,
    platypus = 10, puppy = 11, sheep = 12, unicorn = 13, zebra = 14, bear = 15, boar = 16, unicat = 17
}

/// <summary>The skin combiner, a tool for trying pet looks: a base kind and a combine kind stand side by side, and
/// Combine dresses the preview pet in the base kind's skin with the slots whose toggles are on taken from the combine
/// kind. The skin it builds is the base kind's own skin object, worn by the base side's donor, so what it sets stays
/// in that skin.</summary>
public sealed class CustomAnimal : Component
{
    public Label? baseAnimalText, combineAnimalText;
    public List<Toggle> slotFilterToggle = [];
    public List<string> slotFilter = [];
    public SkeletonAnimator? skeletonAnimation, baseAnimal, combineAnimal, donorA, donorB;
    public Skin? generatedSkin;
    public int baseAnimalNum, combineAnimalNum;

    public static string GetAnimalKindByIndex(int index) => ((AnimalSkin)index).ToString();

    /// <summary>The base side moves on to the next kind, back to the first after the seventeenth.</summary>
    public void NextBaseAnimal() => baseAnimalNum = Next(baseAnimalNum, donorA, baseAnimal, baseAnimalText);

    /// <summary>The combine side moves on to the next kind; its label reads like the base side's.</summary>
    public void NextCombineAnimal() => combineAnimalNum = Next(combineAnimalNum, donorB, combineAnimal, combineAnimalText);

    /// <summary>The combine side wears a kind chosen at random from all of them.</summary>
    public void ChangeBaseAnimal()
    {
        var name = GetAnimalKindByIndex(Chance.Range(0, Enum.GetValues<AnimalSkin>().Length));
        Wear(combineAnimal, name);
        if (baseAnimalText is not null) baseAnimalText.Text = "Change Base To: " + name;
    }

    /// <summary>The preview goes back to the bear.</summary>
    public void Reset() => Wear(skeletonAnimation, nameof(AnimalSkin.bear));

    public void Combine()
    {
        if (skeletonAnimation is null || donorA?.Skeleton.Skin is not { } skin) return;
        generatedSkin = skin;
        slotFilter = [.. slotFilterToggle.Where(t => t.IsOn).Select(t => t.Object.Name)];
        foreach (var slot in skeletonAnimation.Skeleton.Slots)
        {
            if (slot.Attachment is null) continue;
            var n = slot.Name;
            var taken = slotFilter.Contains(n) ? Lookup(combineAnimal, n) ?? Lookup(baseAnimal, n) : Lookup(baseAnimal, n);
            if (taken is not null) generatedSkin.SetAttachment(n, n, taken);
        }
        skeletonAnimation.Skeleton.Skin = generatedSkin;
        Refresh(skeletonAnimation);
    }

    /// <summary>The attachment named like the slot in that pet's slot of that name.</summary>
    static Attachment? Lookup(SkeletonAnimator? pet, string slot) =>
        pet?.Skeleton.FindSlot(slot) is null ? null : pet.Skeleton.GetAttachment(slot, slot);

    static int Next(int number, SkeletonAnimator? donor, SkeletonAnimator? shown, Label? label)
    {
        var i = number > 16 ? 0 : number;
        var name = GetAnimalKindByIndex(i);
        Wear(donor, name);
        Wear(shown, name);
        if (label is not null) label.Text = "Base Animal: " + name;
        return i + 1;
    }

    static void Wear(SkeletonAnimator? pet, string skin)
    {
        if (pet is null) return;
        pet.Skeleton.SetSkin(skin);
        Refresh(pet);
    }

    /// <summary>Slots back to their set-up pose and the pose applied at once, so a change shows this frame.</summary>
    static void Refresh(SkeletonAnimator pet)
    {
        pet.Skeleton.SetSlotsToSetupPose();
        pet.State.Update(0);
        pet.State.Apply(pet.Skeleton);
    }
}
