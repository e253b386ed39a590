/*
 * Builds each picture as a scene of posed rigs under a camera of its own, wrapped in a StripShot.
 * Sheet, Cracks and Strip each lay out one kind of picture, and all of them go through Posed for a
 * skinned, looping rig. All gathers the results and takes its strips from the rigs' own animation
 * lists, so a new animation gets a strip without a change here.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>The nursery's pictures: every kind's egg and newborn on one sheet each, an egg cracking tap by tap, and a
/// strip of every egg and newborn animation played by three kinds side by side.</summary>
public static class NurseryShots
{
    static readonly Game.AnimalTypes[] strippers = [Game.AnimalTypes.PinkyHeart, Game.AnimalTypes.FireFox, Game.AnimalTypes.UnikittyStarlight];

    /// <summary>
    /// The prefixes keep the names apart when both rigs have an animation of the same name.
    /// </summary>
    public static IEnumerable<StripShot> All =>
    [
        Sheet("nursery-eggs", EggRig.Data, EggRig.Idle),
        Sheet("nursery-newborns", NewbornRig.Data, NewbornRig.Awake),
        Cracks(),
        .. EggRig.Data.Animations.Select(a => Strip("egg-" + a.Name, EggRig.Data, a)),
        .. NewbornRig.Data.Animations.Select(a => Strip("newborn-" + a.Name, NewbornRig.Data, a))
    ];

    static StripShot Sheet(string name, SkeletonData rig, string animation) => new(name, new SceneDefinition(name, scene =>
    {
        scene.Add(Camera(5.4f, 0, -0.7f));
        for (var i = 0; i < NurseryKinds.All.Count; i++)
        {
            var (row, column) = (i / 10, i % 10);
            // Centres ten kinds in the top row and nine below: i = 0 gives -4.5 * 1.85 = -8.325, i
            // = 10 gives -7.4. From i = 20 on, kinds would land on those of the second row, as
            // both use y -4.4.
            var x = (column - (row == 0 ? 4.5f : 4)) * 1.85f;
            scene.Add(Posed(rig, NurseryKinds.All[i].ToString(), animation).At(x, row == 0 ? 0.6f : -4.4f));
        }
    }), Frames: 1, FrameWidth: 1920, FrameHeight: 1080);

    /// <summary>One egg before the first tap and after each of the taps that crack it.</summary>
    static StripShot Cracks() => new("nursery-cracks", new SceneDefinition("nursery-cracks", scene =>
    {
        scene.Add(Camera(1.6f, 0, 1.1f));
        for (var n = 0; n <= EggRig.CrackCount; n++)
        {
            // The 1.5 centres four eggs, from -1.95 to 1.95, so it depends on CrackCount being 3.
            var egg = Posed(EggRig.Data, nameof(Game.AnimalTypes.DragonFluff), EggRig.Idle).At((n - 1.5f) * 1.3f, 0).Scaled(0.7f);
            if (n > 0) egg.Get<SkeletonAnimator>()!.Skeleton.SetAttachment(EggRig.Cracks, EggRig.Crack + n);
            scene.Add(egg);
        }
    }), Frames: 1);

    /// <summary>
    /// Spaces the frames an eighth of the animation apart, so 2 seconds gives 0.25; the floor of
    /// 0.1 keeps the spacing above zero for an animation without length.
    /// </summary>
    static StripShot Strip(string name, SkeletonData rig, SkeletonAnimation animation) => new(name, new SceneDefinition(name, scene =>
    {
        scene.Add(Camera(1.6f, 0, 1.1f));
        for (var i = 0; i < strippers.Length; i++)
            scene.Add(Posed(rig, strippers[i].ToString(), animation.Name).At((i - 1) * 1.9f, 0).Scaled(0.85f));
    }), SecondsApart: MathF.Max(animation.Duration, 0.1f) / 8);

    static SceneObject Camera(float size, float x, float y) =>
        Node("Main Camera", new Camera { OrthographicSize = size, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(x, y, -10);

    static SceneObject Posed(SkeletonData rig, string skin, string animation)
    {
        var animator = new SkeletonAnimator { Data = rig };
        animator.Skeleton.SetSkin(skin);
        animator.State.SetAnimation(0, animation, loop: true);
        return Node(skin, animator, new SkeletonRenderer { SortingLayer = "Pets" });
    }
}
