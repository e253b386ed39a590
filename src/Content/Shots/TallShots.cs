using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>Pictures of the tall pets: all eight grown kinds side by side, then again with the flying family's wings, one strip per animation of the rig (the kinds
/// taking turns, each body animation with a calm face over it and each feeling or meal over a calm body), and two strips
/// of a pet in sample clothes to show the clothes keep to the pose.</summary>
static class TallShots
{
    const string Sample = "art/pets/tall/samples/";

    public static IEnumerable<StripShot> All =>
    [
        new("tall-adults", Sheet(TallRig.Data), Frames: 1, FrameWidth: 1920, FrameHeight: 1080),
        new("flying-adults", Sheet(FlyingRig.Data), Frames: 4, SecondsApart: 0.08f, FrameWidth: 960, FrameHeight: 540),
        .. PetAnimationNames.All.Select((name, i) => Strip(name, TallRig.Kinds[i % TallRig.Kinds.Count], dressed: false)),
        Strip(PetAnimationNames.Walk, AnimalTypes.CandyFluff, dressed: true),
        Strip(PetAnimationNames.Wave, AnimalTypes.SunnyBear, dressed: true),
        Strip(PetAnimationNames.Lay, AnimalTypes.Black, dressed: true),
    ];

    static StripShot Strip(string animation, AnimalTypes kind, bool dressed)
    {
        var round = TallRig.Data.FindAnimation(animation)!.Duration;
        var name = dressed ? $"tall-dressed-{animation}" : $"tall-{animation}";
        return new StripShot(name, Stage(name, 2.3f, new Vec3(0, 2, -10), stage =>
            stage.Add(Pet(kind, animation, dressed).At(0, 0.2f))), SecondsApart: MathF.Max(round, 0.1f) / 8);
    }

    static SceneDefinition Sheet(SkeletonData rig) => Stage($"{rig.Name} adults", 4.5f, new Vec3(0, 4.1f, -10), stage =>
    {
        for (var i = 0; i < TallRig.Kinds.Count; i++)
            stage.Add(Pet(TallRig.Kinds[i], PetAnimationNames.Idle, dressed: false, rig).At(-5.4f + 3.6f * (i % 4), i < 4 ? 4.5f : 0.2f));
    });

    static SceneDefinition Stage(string name, float size, Vec3 camera, Action<Scene> fill) => new(name, scene =>
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = size, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(camera));
        scene.Add(Node("Wall", Sprite("workshop/wall", "Background")).At(0, camera.y + size * 0.55f, 30).Scaled(size / 3));
        scene.Add(Node("Floor", Sprite("workshop/floor", "Background", 3)).At(0, camera.y - size * 0.75f, 20).Scaled(size / 3));
        fill(scene);
    });

    /// <summary>A tall pet of a kind playing an animation on its own track, with the calm face, or the calm body, that
    /// the game would show beneath it.</summary>
    static SceneObject Pet(AnimalTypes kind, string animation, bool dressed, SkeletonData? rig = null)
    {
        var animator = new SkeletonAnimator { Data = rig ?? TallRig.Data };
        if (dressed)
        {
            var skin = TallRig.Data.FindSkin(kind.ToString())!.Copy(kind + "_dressUp");
            // Laid on as a cloth skin would lay them: each picture under its slot's name, its own pivot on the bone.
            foreach (var (slot, drawing) in new[] { ("cloth_hat", "hat"), ("cloth_shoe_left", "shoe_left"), ("cloth_shoe_right", "shoe_right"), ("cloth_shirt", "shirt") })
                skin.SetAttachment(slot, Attachment.FromArt(Sample + drawing, slot));
            animator.Skeleton.Skin = skin;
        }
        else animator.Skeleton.SetSkin(kind.ToString());
        // No cross-fade from the bare rig, so the first frame of a strip already shows the animation.
        animator.State.DefaultMix = 0;
        var track = PetAnimationNames.TrackOf(animation);
        animator.State.SetAnimation(track, animation, loop: true);
        if (track != PetAnimationNames.MovementTrack) animator.State.SetAnimation(PetAnimationNames.MovementTrack, PetAnimationNames.Idle, loop: true);
        if (track != PetAnimationNames.EmotionTrack) animator.State.SetAnimation(PetAnimationNames.EmotionTrack, PetAnimationNames.Neutral, loop: true);
        return Node(kind.ToString(), animator, new SkeletonRenderer { SortingLayer = "Pets" });
    }
}
