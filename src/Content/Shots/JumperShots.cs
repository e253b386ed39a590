/*
 * Supplies the hopping game's pictures in two ways. Popups names a real scene and passes a step
 * that acts on the running JumperControllerV2, so that scene must be loaded before the step runs.
 * Strips needs no game: Stage builds a bare scene with a camera and one pet looping a fall.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>The hopping game in the meadow and in space: mid-hop, high up in the sky, and each of its popups; and strips
/// of the pet's falls under its umbrellas.</summary>
static class JumperShots
{
    static JumperControllerV2 Game => JumperControllerV2.instance!;

    /// <summary>A hop along the path, caught in the air.</summary>
    static void HopOn()
    {
        var c = Game;
        // Looks one row up and one column right, wrapping the row and capping the column at 6:
        // with eight rows, row 7 looks at row 0. An empty cell or a platform off the path means
        // left.
        var right = c.gridPlatforms[(c.animalY + 1) % c.gridHeight][Math.Min(c.animalX + 1, 6)]?.Object.Get<JumperPlatformV2>() is { isCorrectPath: true };
        if (right) c.GoRight();
        else c.GoLeft();
    }

    /// <summary>The view as it is a few scrolls up, where the sky has deepened.</summary>
    static void HighUp(int scrolls)
    {
        // Set directly, without playing up to that height, and before the hop so that the hop
        // happens there.
        Game.chunkIndex = scrolls;
        HopOn();
    }

    /// <summary>
    /// Puts the game into its failed state, which the continue and lose shots need before they
    /// bring up their popups.
    /// </summary>
    static void Fall()
    {
        var c = Game;
        c.Failed(true);
    }

    public static IEnumerable<PopupShot> Popups()
    {
        foreach (var (scene, place) in new[] { (nameof(Scenes.Jumper), "meadow"), (nameof(Scenes.JumperPortal), "space") })
        {
            yield return new($"jumper-{place}-hop", scene, HopOn, Seconds: 0.22);
            yield return new($"jumper-{place}-high", scene, () => HighUp(4), Seconds: 0.3);
            yield return new($"jumper-{place}-win", scene, () => Game.DebugEndLevel(), Seconds: 2);
            yield return new($"jumper-{place}-continue", scene, () =>
            {
                Fall();
                Game.ShowWatchAddPopUp();
            }, Seconds: 1.2);
            yield return new($"jumper-{place}-lose", scene, () =>
            {
                Fall();
                Game.GameLost();
            }, Seconds: 1.2);
        }
        yield return new("jumper-meadow-win-zh", nameof(Scenes.Jumper), () => Game.DebugEndLevel(), Chinese: true, Seconds: 2);
    }

    public static IEnumerable<StripShot> Strips()
    {
        // The first fall is the meadow's; the other two are played in a helmet. Each must exist in
        // both pets' rigs, as its duration sets the frame spacing.
        string[] falls = [JumperControllerV2.FallAnimation, JumperControllerV2.SpaceFallAnimation, JumperPresetController.SpaceUmbrellaFall];
        foreach (var kind in new[] { AnimalTypes.PinkyHeart, AnimalTypes.CandyFluff })
            foreach (var fall in falls)
                yield return new StripShot($"jumper-{kind}-{fall}", Stage(kind, fall, helmet: fall != JumperControllerV2.FallAnimation),
                    SecondsApart: JumperRig.For(kind).FindAnimation(fall)!.Duration / 8);
    }

    static SceneDefinition Stage(AnimalTypes kind, string animation, bool helmet) => new($"jumper-{kind}-{animation}", scene =>
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 2.6f, Background = Color.Hex(helmet ? "#3a3190" : "#9fdcff") })
            .Tagged("MainCamera").At(0, 1.8f, -10));
        var rig = JumperRig.For(kind);
        var animator = new SkeletonAnimator { Data = rig };
        // The helmet is merged into a copy, so the rig's own skin stays bareheaded for other
        // strips.
        var skin = rig.FindSkin(kind.ToString())!.Copy(JumperControllerV2.JumperSkinName);
        if (helmet) skin.AddSkin(rig.FindSkin(JumperControllerV2.HelmetSkinName)!);
        animator.Skeleton.Skin = skin;
        animator.State.SetAnimation(0, animation, true);
        scene.Add(Node("Pet", animator, new SkeletonRenderer { SortingLayer = "Pets" }).At(0, 0));
    });
}
