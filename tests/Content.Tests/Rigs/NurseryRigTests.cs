/*
 * Checks the egg and newborn rigs and the baby template that plays them. Built runs a rig's
 * builder and returns its data with the errors logged meanwhile, and Drawn looks up the sprite
 * that a kind's skin puts in a slot. The tests use the two to show that kinds do not share
 * drawings, and that the template's animation names and tap count agree with the rigs.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Tests;

public class NurseryRigTests
{
    static (SkeletonData data, List<string> errors) Built(Func<SkeletonData> build)
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string text, string _)
        {
            if (level >= LogLevel.Error) errors.Add(text);
        }
        Log.Message += Listen;
        var data = build();
        // Taken off again so that messages logged after the build do not end up in this list.
        Log.Message -= Listen;
        return (data, errors);
    }

    static Sprite? Drawn(SkeletonData data, string kind, string slot, string attachment)
    {
        var skeleton = new Skeleton(data);
        skeleton.SetSkin(kind);
        // Gives null when the attachment or its sprite is missing, which the callers assert on.
        return skeleton.GetAttachment(slot, attachment)?.Sprite;
    }

    [Fact]
    public void Every_kind_has_its_own_egg_and_every_crack_up_to_the_last_tap_is_drawn()
    {
        var (data, errors) = Built(EggRig.Build);
        Assert.Empty(errors);
        Assert.All(NurseryKinds.All, kind => Assert.NotNull(Drawn(data, kind.ToString(), "egg", "egg")));
        Assert.Equal(19, NurseryKinds.All.Select(k => Drawn(data, k.ToString(), "egg", "egg")!.Name).Distinct().Count());
        // Crack pictures are numbered from 1, and they are looked up through the skin of one kind,
        // Black.
        for (var n = 1; n <= EggRig.CrackCount; n++) Assert.NotNull(Drawn(data, "Black", EggRig.Cracks, EggRig.Crack + n));
    }

    [Fact]
    public void Every_kind_has_its_own_newborn_body_features_and_eyes()
    {
        var (data, errors) = Built(NewbornRig.Build);
        Assert.Empty(errors);
        foreach (var slot in new[] { "body", "back", "eye_left" })
        {
            // The attachment's name is read from the slot itself, so the test need not repeat it.
            var attachment = data.FindSlot(slot)!.Attachment!;
            var drawings = NurseryKinds.All.Select(k => Drawn(data, k.ToString(), slot, attachment)?.Name).ToList();
            // Must be checked as well as the count, because Distinct treats null as a value: 18
            // drawings and a missing one would also make 19.
            Assert.DoesNotContain(null, drawings);
            Assert.Equal(19, drawings.Distinct().Count());
        }
    }

    [Fact]
    public void The_baby_template_plays_only_animations_its_rigs_have_and_cracks_once_per_crack_picture()
    {
        var baby = BabyAnimalTemplate.Template.Build().Get<AnimalBabyBehaviour>()!;
        Assert.All(new[] { baby.eggIdle, baby.eggHatch }, name => Assert.NotNull(EggRig.Data.FindAnimation(name)));
        Assert.All(new[] { baby.newbornAwake, baby.newbornEat, baby.newbornEatEnd, baby.newbornSleep, baby.newbornSleepEnd },
            name => Assert.NotNull(NewbornRig.Data.FindAnimation(name)));
        // Each counted tap shows one more crack, so there must be a crack picture for every tap.
        Assert.Equal(EggRig.CrackCount, baby.tapToHatchCount);
    }
}
