/*
 * Plays the workshop scene by its name and checks what a player would see, through object names,
 * positions, scales and tints. Feed carries the strawberry to the bowl and is shared by the two
 * feeding tests; the last test taps the solids and the hint.
 */
using Vorpuffs.Content.Workshop;
using Vorpuffs.Playtest;

namespace NUVAK.Tests.UiKit;

public class UiKitWorkshopTests
{
    /// <summary>
    /// Both screen positions are read once at the start, so the strawberry and the bowl must be at
    /// rest when this is called. whileOver runs after the rest, with the pointer still down over
    /// the bowl, which is the only moment to see the hover.
    /// </summary>
    static void Feed(Playtest game, Action? whileOver = null)
    {
        var from = game.ScreenPositionOf("Strawberry");
        var to = game.ScreenPositionOf("Bowl");
        var input = game.Runtime.Input;
        input.PointerMove(0, from);
        input.PointerDown(0, from);
        game.Frames();
        for (var i = 1; i <= 30; i++)
        {
            input.PointerMove(0, Vec2.Lerp(from, to, i / 30f));
            game.Frames();
        }
        game.Frames(20);
        whileOver?.Invoke();
        input.PointerUp(0, to);
        game.Frames();
    }

    [Fact]
    public void The_bowl_glows_under_the_strawberry_bounces_when_fed_and_the_strawberry_glides_home()
    {
        using var game = Playtest.Start(UiKitWorkshop.Name);
        // The wait comes before home and size are read, so that they are resting values.
        game.Wait(0.5);
        var strawberry = game.Find("Strawberry").Transform;
        var home = strawberry.Position;
        var bowl = game.Find("Bowl").Transform;
        var size = bowl.LocalScale.x;
        Feed(game, () => Assert.True(game.Find("Bowl/Glow").Get<SpriteRenderer>()!.Tint.a > 0.9f));
        // A few frames after the release the bounce is still under way, and the bowl must be over
        // 5 percent larger than at rest.
        game.Frames(6);
        Assert.True(bowl.LocalScale.x > size * 1.05f);
        game.Wait(0.6);
        Assert.True(Vec3.Distance(home, strawberry.Position) < 0.01f);
        Assert.Equal(0, game.Find("Bowl/Glow").Get<SpriteRenderer>()!.Tint.a, 2);
    }

    [Fact]
    public void A_poof_eats_the_strawberry_and_a_new_one_pops_onto_the_mat()
    {
        using var game = Playtest.Start(UiKitWorkshop.Name);
        game.Wait(0.5);
        game.Tap("Poof");
        // The object itself is kept, because the name will later find its replacement.
        var first = game.Find("Strawberry");
        Feed(game);
        game.Frames(2);
        Assert.False(first.Alive());
        game.Wait(1.2);
        Assert.NotSame(first, game.Find("Strawberry"));
    }

    [Fact]
    public void A_tapped_solid_hops_and_the_spotlight_closes_on_its_button_and_opens_at_a_tap_on_it()
    {
        using var game = Playtest.Start(UiKitWorkshop.Name);
        game.Wait(0.5);
        foreach (var name in new[] { "Cube", "Pyramid", "Gem" })
        {
            var solid = game.Find(name).Transform;
            var y = solid.Position.y;
            game.Tap(name);
            // The height is read 0.2 seconds after the tap, in mid-hop, and the second wait gives
            // the hop time to end before the next solid.
            game.Wait(0.2);
            Assert.True(solid.Position.y > y + 0.5f, name);
            game.Wait(0.5);
        }

        game.Tap("Hint");
        game.Wait(1);
        Assert.True(game.Find("Veil").ActiveSelf);
        game.Tap("Play");
        game.Wait(0.7);
        Assert.False(game.Find("Veil").ActiveSelf);
    }
}
