using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using static Vorpuffs.Content.Rigs.PetAnimationNames;

namespace Vorpuffs.Content.Shots;

/// <summary>Pictures of the small pets: every kind side by side, and eight frames of every animation. Faces and meals
/// play over idle, movements under the resting face, so each strip shows its animation as the game layers it. A few
/// movements are shown again in the sample clothes, to see the clothes keep up.</summary>
public static class SmallPetShots
{
    /// <summary>Played once where the game plays them: the crouch before a hop, the leap, the stumble and the two ends of a meal.</summary>
    static readonly string[] Once = [Squat, TunnelJump, Whoops, EatStart, EatStartSide, EatEnd];

    static readonly string[] Dressed = [Walk, Lay, InTheAir, Airplane, Whoops, Left(GalopRun), Right(Swing), Left(IdleSit)];

    public static IReadOnlyList<StripShot> Strips =>
    [
        new("small-all-kinds", new SceneDefinition("Small kinds", Sheet), Frames: 1, FrameWidth: 1920, FrameHeight: 1080),
        .. PetAnimationNames.All.Select((name, i) => Strip($"small-{name}", name, SmallKinds.All[i % SmallKinds.All.Count])),
        .. Dressed.Select(name => Strip($"small-dressed-{name}", name, SmallKinds.All[4], [.. SmallRig.SampleClothes]))
    ];

    static StripShot Strip(string shot, string animation, SmallKind kind, string[]? outfits = null)
    {
        var round = SmallRig.Data.FindAnimation(animation)!.Duration;
        return new StripShot(shot, new SceneDefinition($"Small {animation}", scene =>
        {
            SmallPetStage.Camera(scene, 2.1f, 1.6f);
            var pet = SmallPetStage.Pet(scene, kind, 0, 0, 0, Layers(animation), outfits ?? []);
            if (Once.Contains(animation)) pet.State.SetAnimation(TrackOf(animation), animation, loop: false);
        }), SecondsApart: MathF.Max(round, 0.1f) / 8, FrameWidth: 640, FrameHeight: 360);
    }

    /// <summary>What plays on each track beside the animation shown.</summary>
    static string?[] Layers(string animation) => TrackOf(animation) switch
    {
        EmotionTrack => [Idle, animation],
        EatTrack => [Idle, Neutral, animation],
        _ => [animation, animation == Lay ? EyesClose : Neutral]
    };

    /// <summary>All eleven, in two rows, resting.</summary>
    static void Sheet(Scene scene)
    {
        SmallPetStage.Camera(scene, 4.2f, 1.2f);
        for (var i = 0; i < SmallKinds.All.Count; i++)
        {
            var back = i < 6;
            var x = back ? -6.1f + 2.44f * i : -4.9f + 2.44f * (i - 6);
            SmallPetStage.Pet(scene, SmallKinds.All[i], x, back ? 1.4f : -2.7f, back ? 0 : 1, [Idle, i % 3 == 0 ? Happy : Neutral]);
        }
    }
}
