/*
 * Drives a colour flash on an image by hand-stepped frames and reads the green channel, which
 * falls from 1 towards 0 as white turns to red. Flash builds the game, image and component and
 * runs one frame before handing them over; the caller must dispose the game.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class LerpColorTests
{
    static (MotionGame game, LerpColor flash, Image image) Flash()
    {
        var game = new MotionGame();
        var image = new Image();
        var flash = new LerpColor { image = image };
        Objects.Spawn(Node("Counter", image, flash));
        game.Frames();
        return (game, flash, image);
    }

    [Fact]
    public void A_flash_goes_white_to_red_and_back_once_in_about_four_tenths_of_a_second()
    {
        var (game, flash, image) = Flash();
        using var _ = game;
        flash.StartLerp();

        var greens = game.Watch(0.5f, () => image.Color.g);
        // Green is also 1 at the start, so the state must be Neutral too before a frame counts as
        // the end.
        var end = greens.FindIndex(g => g == 1 && flash.lerpState == LerpState.Neutral);

        Assert.InRange(greens.Min(), 0, 0.05f);
        // Index 22 is the 23rd frame, about 0.38 seconds in; index 26 is about 0.45.
        Assert.InRange(end, 22, 26);
        Assert.Equal(Color.White, image.Color);
        Assert.Equal(LerpState.Neutral, flash.lerpState);
    }

    [Fact]
    public void A_delayed_flash_changes_nothing_until_its_delay_is_over()
    {
        var (game, flash, image) = Flash();
        using var _ = game;
        flash.StartLerp(1.5f);

        // 1.45 seconds is 87 frames, three short of the 90 in the delay.
        Assert.All(game.Watch(1.45f, () => image.Color), c => Assert.Equal(Color.White, c));
        Assert.Contains(game.Watch(0.5f, () => image.Color.g), g => g < 0.1f);
        Assert.Equal(LerpState.Neutral, flash.lerpState);
    }

    [Fact]
    public void A_flash_counted_zero_times_runs_until_it_is_ended()
    {
        var (game, flash, image) = Flash();
        using var _ = game;
        flash.StartCustomLerp(LerpState.Lerp, 3, 0);
        flash.StartLerp();

        game.Frames(600);
        Assert.Equal(LerpState.Lerp, flash.lerpState);
        Assert.Contains(game.Watch(1, () => image.Color.g), g => g < 0.1f);

        flash.EndLerp();
        game.Frames();
        Assert.Equal(Color.White, image.Color);
    }
}
