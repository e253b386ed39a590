/*
 * Checks the animation list of a pet in the workshop and the shared animation data behind it. Two
 * tests take the list from a live pet, drawing random animations or calling Init again; the third
 * needs no running game and looks the names up in the rigs.
 */
namespace Vorpuffs.Game.Tests;

public class AnimalAnimationsListTests
{
    [Fact]
    public void Gestures_and_answers_face_the_side_asked_for_and_each_can_come_up()
    {
        using var game = PetHome.Open();
        var list = game.Pet(AnimalTypes.FireFox).animList;
        foreach (var (direction, suffix) in new[] { (Direction.Left, "_left"), (Direction.Right, "_right") })
        {
            // The draws are random, so many are made and gathered in a set: its size tells how
            // many different animations can come up.
            var gestures = Enumerable.Range(0, 400).Select(_ => list.GetAnimByRandom(direction).RefAni).ToHashSet();
            var answers = Enumerable.Range(0, 400).Select(_ => list.GetResponseAnimByRandom(direction).RefAni).ToHashSet();
            Assert.All(gestures.Concat(answers), name => Assert.EndsWith(suffix, name));
            Assert.Equal(5, gestures.Count);
            Assert.Equal(3, answers.Count);
        }
    }

    [Fact]
    public void Every_init_makes_a_new_controller_with_fresh_tracks_and_no_dress_up_poses_without_the_asset()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.PinkyHeart);
        var list = pet.animList;
        var first = list.Init();
        // Changes a track of the first controller, so that a time scale of 1 after the second Init
        // proves the track was replaced or reset.
        list.TrackMovement.setTimeScale(2);
        var second = list.Init();
        Assert.NotSame(first, second);
        Assert.Equal(1, list.TrackMovement.timeScale);
        Assert.Empty(list.DressUpAnimations);
        Assert.Equal([0, 1, 2], [list.TrackMovement.index, list.TrackEmotion.index, list.TrackEat.index]);
    }

    [Fact]
    public void Every_named_animation_exists_in_every_pet_rig()
    {
        // Counts distinct names, so entries that share an animation count once.
        Assert.Equal(50, AnimalAnimationsData.Standard.All.Select(a => a.RefAni).Distinct().Count());
        foreach (var rig in new[] { Content.Rigs.SmallRig.Data, Content.Rigs.TallRig.Data, Content.Rigs.FlyingRig.Data })
            Assert.All(AnimalAnimationsData.Standard.All, ani => Assert.NotNull(rig.FindAnimation(ani.RefAni)));
    }
}
