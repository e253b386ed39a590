using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using Vorpuffs.Game.Hints;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Templates;

/// <summary>An egg and the newborn inside it, as the room places them: both bodies, the hatch countdown above the egg
/// with its tip marker, the egg's nudge that asks for a tap, the round tap area a finger finds, a shadow, the thought
/// bubble a newborn asks with, the star burst of hatching and the chips of shell that fly at every crack.</summary>
public static class BabyAnimalTemplate
{
    /// <summary>Half a second of cream-white shell chips and a puff of dust, tumbling out and down.</summary>
    public static readonly Template ShellChips = new("Shell Chips", () =>
    {
        var chips = new ParticleSystem
        {
            Capacity = 16,
            Duration = 0.6f,
            Bursts = [new(0, 7)],
            Shape = ParticleShape.Cone,
            Radius = 0.3f,
            Direction = 90,
            ConeAngle = 70,
            StartSpeed = new(2.2f, 3.6f),
            StartLifetime = new(0.5f, 0.8f),
            StartSize = new(0.14f, 0.26f),
            StartRotation = new(0, 360),
            Spin = new(-400, 400),
            Gravity = new(0, -9),
            ColorOverLife = ColorRamp.FadeInOut(0.02f, 0.3f),
            Sprites = [Resources.Load<Sprite>("art/pets/eggs/shell_chip")!],
            SortingLayer = "Pets",
            Order = 20
        };
        var dust = Sparkles.DustPuff();
        dust.SortingLayer = "Pets";
        dust.Order = 19;
        return Node("Shell Chips", Node("Chips", chips).At(0, 1.1f, -0.1f), Node("Dust", dust).At(0, 0.2f, -0.1f));
    });

    public static readonly Template Template = new("Baby Animal", Build);

    /// <summary>The tag of the baby's tap area, by which the milk bottle finds the newborn under it.</summary>
    public const string TouchTag = "Baby";

    /// <summary>The egg sits about 1.9 units tall; the countdown floats clear above it.</summary>
    const float CountdownHeight = 2.45f;

    /// <summary>Just over a newborn's head.</summary>
    const float BubbleHeight = 1.55f;

    static SceneObject Build()
    {
        var egg = new SkeletonAnimator { Data = EggRig.Data };
        var newborn = new SkeletonAnimator { Data = NewbornRig.Data };
        var stars = Sparkles.Burst();
        stars.PlayOnStart = false;
        stars.SortingLayer = "Pets";
        stars.Order = 20;
        var (countdownObject, countdown) = CountdownPill.Build(10);
        countdownObject.At(0, CountdownHeight, -0.3f);
        var tips = Node("Tips", Sprite("pets/eggs/tip", "Pets", 12)).At(0.85f, 1.85f, -0.2f).Scaled(0.8f).Inactive();
        var baby = new AnimalBabyBehaviour
        {
            eggSkeleton = egg,
            newbornSkeleton = newborn,
            timer = countdown,
            tips = tips,
            FXStarExplosion = stars,
            eggEffectTemplate = ShellChips,
            tapToHatchCount = EggRig.CrackCount,
            eggIdle = EggRig.Idle,
            eggHatch = EggRig.Hatch,
            newbornAwake = NewbornRig.Awake,
            newbornEat = NewbornRig.Eat,
            newbornEatEnd = NewbornRig.EatEnd,
            newbornSleep = NewbornRig.Sleep,
            newbornSleepEnd = NewbornRig.SleepEnd
        };
        var voice = new AudioSource { Group = AudioGroup.Effects };
        baby.source = voice;
        // The pets' own bubble, drawn at its full size: a newborn is small and shows it without an anchor.
        // Where a greeting shows it; once the baby can be tapped it follows the top of whichever body is shown.
        var bubble = AnimalTemplate.Bubble(out var mind).Tagged(ItemMilkBottle.BubbleTag).At(0, BubbleHeight, -3);
        mind.maxScale = 1;
        mind.pulsateScale = 0.125f;
        mind.animalBaby = baby;
        baby.mindBubble = mind;
        return Node("Baby Animal", baby, voice, new ScaleByZ(),
            new CircleCollider2D { Radius = 0.85f, Offset = new Vec2(0, 0.8f), IsTrigger = true },
            Node("Egg", egg, new SkeletonRenderer { SortingLayer = "Pets" }, countdownObject, tips).Hinting(HintType.HintTapEgg),
            Node("Newborn", newborn, new SkeletonRenderer { SortingLayer = "Pets" }).Inactive(),
            Node("Stars", stars).At(0, 0.8f, -0.1f), bubble).Tagged(TouchTag);
    }
}
