using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>How fast a new player gets going, played through taps and drags only.</summary>
public class PacingTests
{
    [Fact]
    public void A_new_player_has_a_grown_pet_within_a_minute_and_buys_a_second_egg_within_five()
    {
        using var game = InRoom.Open();
        var room = game.Room();
        var baby = room.babyAnimals[0];
        var at = game.ScreenPositionOf(baby.Object.Name);
        for (var i = 0; i < 3; i++)
        {
            game.Tap(at);
            game.Wait(0.8);
        }
        // The newborn greets, then asks for milk; the bottle shows a few seconds after it hatches.
        game.Wait(5);
        game.Drag(game.ScreenPositionOf(room.uiMilkBottle!.Object.Name), at, 1);
        for (var i = 0; i < 30 && room.animals.Count == 0; i++)
        {
            game.Wait(1);
            game.Tap(at);
        }
        Assert.Single(room.animals);
        Assert.True(game.Runtime.Time.SinceStart < 62, $"grown after {game.Runtime.Time.SinceStart:0} s");

        var cheapest = room.animalsData.Where(k => k.canPurchase && !room.AnimalExists(k.animalType)).MinBy(k => k.price)!;
        while (game.Runtime.Time.SinceStart < 300 && World.coinsBar!.value < cheapest.price)
        {
            TidyUp(game, room);
            game.Wait(1);
        }
        Assert.True(World.coinsBar!.value >= cheapest.price, $"{World.coinsBar.value} coins after five minutes");

        game.Tap("ShopButton");
        game.Wait(0.6);
        game.Tap($"ShopPopup/Panel/Slots/{cheapest.animalType}/Egg");
        game.Wait(0.5);
        Assert.Contains(room.babyAnimals, b => b.animalData.type == cheapest.animalType);
    }

    /// <summary>Opens every gift box and picks up every piece of trash, scrolling the room to each as a child would.</summary>
    static void TidyUp(Playtest.Playtest game, World room)
    {
        if (game.Find("BonusCoinsPopup") is { ActiveSelf: true })
        {
            game.Tap("BonusCoinsPopup/Card/Take");
            game.Wait(0.6);
        }
        // A gift's record points at what it unlocks, not at its box, so the boxes are found in the room itself.
        var things = Objects.FindAll<Giftbox>().Select(b => b.Object).Concat(room.listTrash.list.Select(t => t.go)).OfType<SceneObject>()
            .Where(o => o.Alive()).ToList();
        foreach (var thing in things)
        {
            var cam = room.gameCamera!;
            // The sky is dragged between the buttons down either side, a few strokes for a long way.
            for (var stroke = 0; stroke < 4; stroke++)
            {
                var dx = thing.Transform.Position.x - cam.Transform.Position.x;
                if (MathF.Abs(dx) <= 6) break;
                var span = MathF.Min(MathF.Abs(dx) * cam.PixelsPerUnit / 2, 600) * MathF.Sign(dx);
                game.Drag(new Vec2(960 + span, 200), new Vec2(960 - span, 200));
            }
            var look = thing.Transform.Find("Look")?.Object ?? thing;
            try
            {
                game.Tap(game.ScreenPositionOf(look));
            }
            catch (Playtest.PlaytestException)
            {
                // Out of view even after scrolling, at the very edge of the room: the next round tries again.
            }
            game.Wait(0.3);
        }
    }
}
