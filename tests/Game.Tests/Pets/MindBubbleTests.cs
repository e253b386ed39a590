/*
 * Opens a pet's thought bubble directly and checks how long it stays, how its picture is fitted
 * and when it accepts touches. Opening and hiding are animated, so the checks on size wait for the
 * animation before reading the scale.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class MindBubbleTests
{
    [Fact]
    public void Requests_stay_until_put_away_while_feelings_and_hunger_hide_by_themselves()
    {
        using var game = PetHome.Open();
        var bubble = game.Pet(AnimalTypes.FireFox).mindBubble!;
        // With one second of display, the wait of 1.5 below outlasts a bubble that hides by
        // itself, while a request is still there.
        bubble.displayTime = 1;
        foreach (var (state, stays) in new[] { (MindBubbleState.BabyEat, true), (MindBubbleState.Growup, true), (MindBubbleState.AdultEat, false), (MindBubbleState.Heart, false) })
        {
            game.Runtime.MakeCurrent();
            bubble.Show((int)state, 0, false);
            game.Wait(1.5);
            Assert.Equal(stays, bubble.IsShowing());
            bubble.Hide();
        }
    }

    [Fact]
    public void An_emoji_is_fitted_to_the_ninety_pixel_box()
    {
        using var game = PetHome.Open();
        var bubble = game.Pet(AnimalTypes.FireFox).mindBubble!;
        var wide = Sprite.FromTexture(new Texture(180, 90));
        bubble.SetImage(wide);
        // The longer side decides: 90 / 180 is 0.5, used on both axes, so a 180 by 90 picture
        // becomes 90 by 45 and keeps its shape.
        Assert.Equal(0.5f, bubble.iconPlaceholder!.Transform.LocalScale.x, 4);
        Assert.Equal(0.5f, bubble.iconPlaceholder.Transform.LocalScale.y, 4);
    }

    [Fact]
    public void A_bubble_opens_from_nothing_and_takes_touches_only_while_showing()
    {
        using var game = PetHome.Open();
        var bubble = game.Pet(AnimalTypes.SunnyBear).mindBubble!;
        bubble.Hide();
        game.Wait(1);
        Assert.Equal(0, bubble.Transform.LocalScale.x, 2);
        Assert.False(bubble.boxCollider2D!.Enabled);
        bubble.Show((int)MindBubbleState.Growup, 0, false);
        game.Wait(1.5);
        Assert.InRange(bubble.Transform.LocalScale.x, 1.7f, 2.3f);
        Assert.True(bubble.boxCollider2D.Enabled);
        Assert.True(bubble.CanGrowUp());
    }
}
