/*
 * Works the skin combiner scene through its buttons and slot toggles and checks which attachments
 * the preview pet ends up drawing. Tool finds the CustomAnimal that holds the labels, the sample
 * pets and the preview, and Press taps the buttons. Shown reads what the preview draws and Own
 * looks up what a given skin would supply, so the tests can tell by object identity which kind a
 * slot came from. Toggling a slot has no effect on these checks until Combine is pressed.
 */
using Vorpuffs.Content.MiniGames;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The skin combiner worked by its buttons and slot toggles.</summary>
public class SkinCombinerTests
{
    /// <summary>
    /// Single makes the test fail if the scene holds no tool or more than one.
    /// </summary>
    static CustomAnimal Tool(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return Objects.FindAll<CustomAnimal>().Single();
    }

    static void Press(Playtest.Playtest game, string button, int times = 1)
    {
        for (var i = 0; i < times; i++) game.Tap("Canvas/Buttons/" + button);
    }

    /// <summary>What each shown slot of the preview draws, by slot.</summary>
    static Dictionary<string, Attachment> Shown(SkeletonAnimator pet) =>
        pet.Skeleton.Slots.Where(s => s.Attachment is not null).ToDictionary(s => s.Name, s => s.Attachment!);

    /// <summary>
    /// The slot's name serves as the attachment's name too. The skin has to exist, but the result
    /// is null when that skin has nothing for the slot.
    /// </summary>
    static Attachment? Own(SkeletonAnimator pet, string skin, string slot) => pet.Skeleton.Data.FindSkin(skin)!.GetAttachment(slot, slot);

    [Fact]
    public void The_base_button_runs_through_seventeen_kinds_and_comes_back_to_the_bunny()
    {
        using var game = Playtest.Playtest.Start(SkinCombinerScene.Name);
        game.Wait(0.5);
        var tool = Tool(game);
        // The bunny comes first, so seventeen presses end on the boar and one more wraps round to
        // the bunny.
        Press(game, "Next Base", 17);
        Assert.Equal("Base Animal: boar", tool.baseAnimalText!.Text);
        Assert.Equal("boar", tool.baseAnimal!.Skeleton.Skin!.Name);
        Press(game, "Next Base");
        Assert.Equal("Base Animal: bunny", tool.baseAnimalText.Text);
        Assert.Equal(["bunny", "bunny"], new[] { tool.baseAnimal.Skeleton.Skin!.Name, tool.donorA!.Skeleton.Skin!.Name });

        Press(game, "Next Combine", 3);
        // The combine label starts with the same words as the base label, so only the field it is
        // read from tells them apart.
        Assert.Equal("Base Animal: cheetah", tool.combineAnimalText!.Text);
        Assert.Equal("cheetah", tool.donorB!.Skeleton.Skin!.Name);
        Press(game, "Change Base");
        Assert.StartsWith("Change Base To: ", tool.baseAnimalText.Text);
        // Cutting off the prefix leaves the bare kind name, which must match the skin the combine
        // pet wears after the change.
        Assert.Equal(tool.baseAnimalText.Text["Change Base To: ".Length..], tool.combineAnimal!.Skeleton.Skin!.Name);
    }

    [Fact]
    public void Combine_takes_the_toggled_slots_from_the_combine_kind_and_the_rest_from_the_base_kind()
    {
        using var game = Playtest.Playtest.Start(SkinCombinerScene.Name);
        game.Wait(0.5);
        var tool = Tool(game);
        var preview = tool.skeletonAnimation!;

        // No toggle on: every slot the preview shows is the base kind's.
        Press(game, "Combine");
        Assert.Same(tool.donorA!.Skeleton.Skin, preview.Skeleton.Skin);
        Assert.Empty(tool.slotFilter);
        // A slot that the bunny skin does not cover is compared with itself and passes, so the
        // ear_left check after this makes sure that at least one slot is really compared.
        Assert.All(Shown(preview), s => Assert.Same(Own(preview, "bunny", s.Key) ?? s.Value, s.Value));
        Assert.Same(Own(preview, "bunny", "ear_left"), Shown(preview)["ear_left"]);

        Press(game, "Next Combine", 3);
        foreach (var slot in new[] { "ear_left", "ear_right", "tail" }) game.Tap("Canvas/Slots/" + slot);
        // Puts the bear on the preview, so the bunny found at the end must come from the second
        // Combine and not be left over from the first.
        Press(game, "Reset");
        Assert.Equal("bear", preview.Skeleton.Skin!.Name);
        Press(game, "Combine");
        Assert.Equal(["ear_left", "ear_right", "tail"], tool.slotFilter);
        var shown = Shown(preview);
        Assert.Same(Own(preview, "cheetah", "ear_left"), shown["ear_left"]);
        Assert.Same(Own(preview, "cheetah", "tail"), shown["tail"]);
        // The body was not toggled, so it has to come from the base pet even though the combine
        // kind is used for other slots.
        Assert.NotSame(Own(preview, "cheetah", "body"), shown["body"]);
        Assert.Same(tool.baseAnimal!.Skeleton.GetAttachment("body", "body"), shown["body"]);
        Assert.Equal("bunny", preview.Skeleton.Skin!.Name);
    }

    [Fact]
    public void A_toggled_slot_the_combine_kind_lacks_falls_back_to_the_base_kind()
    {
        using var game = Playtest.Playtest.Start(SkinCombinerScene.Name);
        game.Wait(0.5);
        var tool = Tool(game);
        var preview = tool.skeletonAnimation!;
        Press(game, "Next Base", 4);
        Assert.Equal("cow", tool.baseAnimal!.Skeleton.Skin!.Name);
        Press(game, "Next Combine", 2);
        Assert.Equal("cat", tool.combineAnimal!.Skeleton.Skin!.Name);
        // Guards the test's premise: if the cat had horns of its own, nothing would need to fall
        // back.
        Assert.Null(Own(preview, "cat", "horns"));
        // Combined once with no toggle on, so the later Combine has to swap the ear for the cat's
        // while the horns stay the cow's.
        Press(game, "Combine");
        game.Tap("Canvas/Slots/horns");
        game.Tap("Canvas/Slots/ear_left");
        Press(game, "Combine");
        var shown = Shown(preview);
        Assert.Same(tool.baseAnimal.Skeleton.Data.FindSkin("cow")!.GetAttachment("horns", "horns"), shown["horns"]);
        Assert.Same(Own(preview, "cat", "ear_left"), shown["ear_left"]);
    }
}
