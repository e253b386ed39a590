/*
 * Ties each sound id to the method that synthesises it and to a number of takes, then turns those
 * ids into the clip sets a controller plays from. Sets walks the whole enum, asks TakeNames for an
 * id's names, which reads the take count from All, and fetches a clip for each name from
 * SoundBank. No recipe is called here, so the bank must know the clips under exactly these names
 * before Sets runs. OfType drops a null result, which leaves that set shorter, or empty, instead
 * of putting a null among its clips.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using Id = Vorpuffs.Game.Sounds;

namespace Vorpuffs.Content.Sounds;

/// <summary>Which recipe makes each <see cref="Id"/> id, and how many takes of it there are. Sounds heard again
/// and again get three takes, so a row of hops or clicks never sounds like a machine.</summary>
public static class EffectRecipes
{
    /// <summary>
    /// Builds one clip: the name is the one the clip is to carry, and take picks the variation,
    /// which a recipe with a single sound may ignore. FoodSounds shares this delegate and counts
    /// takes from zero, so its "food_Approve.2" is made with take 1. The numbers in TakeNames start
    /// at one instead, so a caller pairing those names with recipes has to keep the two counts
    /// apart.
    /// </summary>
    public delegate AudioClip Recipe(string name, int take);

    /// <summary>Sounds that play until they are stopped; they loop without a seam.</summary>
    public static readonly IReadOnlySet<Id> Loops = new HashSet<Id>
    {
        Id.AnimalSleeping, Id.TreadmillRun, Id.Plane, Id.ToyCarousel,
        Id.MachineWorking, Id.PortalIdle, Id.DrawLoop, Id.EraseLoop, Id.AnimalSinging
    };

    /// <summary>
    /// Needs an entry for every value of the enum, because Sets visits them all and TakeNames
    /// indexes this table directly: an id left out throws KeyNotFoundException. Entries are written
    /// through the indexer, so a repeated id does not throw; the later line silently replaces the
    /// earlier one. The values hold method references only, so building the table synthesises
    /// nothing.
    /// </summary>
    public static readonly IReadOnlyDictionary<Id, (int takes, Recipe recipe)> All = new Dictionary<Id, (int, Recipe)>
    {
        // The count decides how many names TakeNames yields. With 3, Range(1, 3) gives 1, 2 and 3,
        // hence "AnimalConversation", "AnimalConversation.2" and "AnimalConversation.3"; the 1 on
        // the next entry gives just "AnimalInLove". A count of 0 would leave the id with no names
        // and an empty clip set. The names come from the enum member itself, so renaming an id
        // also changes the names looked up in the bank.
        [Id.AnimalConversation] = (3, PetSounds.AnimalConversation),
        [Id.AnimalInLove] = (1, PetSounds.AnimalInLove),
        [Id.AnimalHappy] = (3, PetSounds.AnimalHappy),
        [Id.AnimalPickup] = (3, PetSounds.AnimalPickup),
        [Id.AnimalDrop] = (3, PetSounds.AnimalDrop),
        [Id.AnimalJump] = (3, PetSounds.AnimalJump),
        [Id.AnimalBirthday] = (1, PetSounds.AnimalBirthday),
        [Id.EggCrack] = (1, PetSounds.EggCrack),
        [Id.EggHatch] = (1, PetSounds.EggHatch),
        [Id.PickUpWetTrash] = (1, MenuSounds.PickUpWetTrash),
        [Id.PickUpPaperTrash] = (1, MenuSounds.PickUpPaperTrash),
        [Id.PouringPetFood] = (1, MenuSounds.PouringPetFood),
        [Id.AnimalChewing] = (3, PetSounds.AnimalChewing),
        [Id.BowlKick] = (1, MenuSounds.BowlKick),
        [Id.BabyEating] = (1, PetSounds.BabyEating),
        [Id.TrampolineHit] = (3, ToySounds.TrampolineHit),
        [Id.SlideDown] = (1, ToySounds.SlideDown),
        [Id.RollDown] = (1, ToySounds.RollDown),
        [Id.CannonShoot] = (1, ToySounds.CannonShoot),
        [Id.AnimalThrown] = (1, PetSounds.AnimalThrown),
        [Id.TreadmillTurnOn] = (1, ToySounds.TreadmillTurnOn),
        [Id.TreadmillPreLoop] = (1, ToySounds.TreadmillPreLoop),
        [Id.TreadmillBreakdown] = (1, ToySounds.TreadmillBreakdown),
        [Id.TreadmillRun] = (1, ToySounds.TreadmillRun),
        [Id.TreadmillShake] = (1, ToySounds.TreadmillShake),
        [Id.RockingHorseBack] = (1, ToySounds.RockingHorseBack),
        [Id.RockingHorseForth] = (1, ToySounds.RockingHorseForth),
        [Id.BallHit] = (3, ToySounds.BallHit),
        [Id.Plane] = (1, ToySounds.Plane),
        [Id.BoxDrop] = (1, ToySounds.BoxDrop),
        [Id.SkateboardRide] = (1, ToySounds.SkateboardRide),
        [Id.SkateboardJump] = (1, ToySounds.SkateboardJump),
        [Id.SeesawSwings] = (1, ToySounds.SeesawSwings),
        [Id.SqueakyToy] = (3, ToySounds.SqueakyToy),
        [Id.AnimalInBallPit] = (1, PetSounds.AnimalInBallPit),
        [Id.ButtonClick] = (3, MenuSounds.ButtonClick),
        [Id.ButtonExit] = (1, MenuSounds.ButtonExit),
        [Id.ClickAndScroll] = (1, MenuSounds.ClickAndScroll),
        [Id.Buy] = (1, MenuSounds.Buy),
        [Id.PickAnObject] = (1, MenuSounds.PickAnObject),
        [Id.EarnCoin] = (3, MenuSounds.EarnCoin),
        [Id.BoxOpen] = (1, MenuSounds.BoxOpen),
        [Id.MachineApprove] = (1, MachineSounds.MachineApprove),
        [Id.MachineNegative] = (1, MachineSounds.MachineNegative),
        [Id.MachineClick] = (1, MachineSounds.MachineClick),
        [Id.MachineWorking] = (1, MachineSounds.MachineWorking),
        [Id.JumpPlatform] = (3, ToySounds.JumpPlatform),
        [Id.NotEnough] = (1, MenuSounds.NotEnough),
        [Id.AnimalPoop] = (1, PetSounds.AnimalPoop),
        [Id.AnimalYaaYY] = (1, PetSounds.AnimalYaaYY),
        [Id.JumperFallDown] = (1, GameSounds.JumperFallDown),
        [Id.AnimalOuch] = (1, PetSounds.AnimalOuch),
        [Id.BallPitWalk] = (1, ToySounds.BallPitWalk),
        [Id.AnimalDropOnBed] = (1, PetSounds.AnimalDropOnBed),
        [Id.CoinPickUp] = (3, MenuSounds.CoinPickUp),
        [Id.Pop] = (3, MenuSounds.Pop),
        [Id.AnimalNote] = (3, PetSounds.AnimalNote),
        [Id.WoodBoardhit] = (1, ToySounds.WoodBoardhit),
        [Id.BasketBallWin] = (1, GameSounds.BasketBallWin),
        [Id.BasketBallNet] = (1, GameSounds.BasketBallNet),
        [Id.GiftAppear] = (1, MenuSounds.GiftAppear),
        [Id.ToySwingLeft] = (1, ToySounds.ToySwingLeft),
        [Id.ToySwingRight] = (1, ToySounds.ToySwingRight),
        [Id.BasketballHitRim] = (1, GameSounds.BasketballHitRim),
        [Id.JumperWin] = (1, GameSounds.JumperWin),
        [Id.DecorateRemoveItem] = (1, GameSounds.DecorateRemoveItem),
        [Id.DrawLoop] = (1, GameSounds.DrawLoop),
        [Id.EraseLoop] = (1, GameSounds.EraseLoop),
        [Id.PaintBucket] = (1, GameSounds.PaintBucket),
        [Id.GroundBreak] = (1, MachineSounds.GroundBreak),
        [Id.ToySlideRoll] = (1, ToySounds.ToySlideRoll),
        [Id.AnimalEggAppear] = (1, PetSounds.AnimalEggAppear),
        [Id.AnimalEggJump] = (1, PetSounds.AnimalEggJump),
        [Id.HatTakeOff] = (1, MachineSounds.HatTakeOff),
        [Id.DemaskingMachine] = (1, MachineSounds.DemaskingMachine),
        [Id.AnimalSinging] = (1, PetSounds.AnimalSinging),
        [Id.AnimalSleeping] = (1, PetSounds.AnimalSleeping),
        [Id.ToyTunnel] = (1, ToySounds.ToyTunnel),
        [Id.ToyCarousel] = (1, ToySounds.ToyCarousel),
        [Id.BoxRattle] = (1, ToySounds.BoxRattle),
        [Id.PortalOpen] = (1, MachineSounds.PortalOpen),
        [Id.PortalIdle] = (1, MachineSounds.PortalIdle),
        [Id.PortalBoxUp] = (1, MachineSounds.PortalBoxUp),
        [Id.PortalBoxDown] = (1, MachineSounds.PortalBoxDown)
    };

    /// <summary>The bank names of an id's takes: its own name, then "Name.2", "Name.3".</summary>
    public static IEnumerable<string> TakeNames(Id id) =>
        Enumerable.Range(1, All[id].takes).Select(take => take == 1 ? id.ToString() : $"{id}.{take}");

    /// <summary>The clip sets a <see cref="SoundController"/> plays from, one per id.</summary>
    public static Sound[] Sets() =>
    [
        .. Enum.GetValues<Id>().Select(id => new Sound
        {
            name = id.ToString(),
            clips = [.. TakeNames(id).Select(n => SoundBank.Get(n)).OfType<AudioClip>()]
        })
    ];
}
