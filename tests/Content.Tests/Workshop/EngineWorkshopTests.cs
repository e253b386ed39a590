using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests.Workshop;

public class EngineWorkshopTests
{
    [Fact]
    public void A_puff_carried_over_the_list_and_flung_lands_back_on_the_floor_with_its_sounds()
    {
        using var game = Playtest.Playtest.Start("EngineWorkshop");
        game.Wait(1);
        // Up past the window and across the list, then let go at speed.
        game.Drag(game.ScreenPositionOf("Puff/Looks"), new Vec2(1850, 1000), seconds: 0.25);
        // A puff is light: it floats down slowly.
        game.Wait(8);

        var puff = game.Find("Puff");
        var floor = puff.Get<WorkshopPet>()!.floor;
        var at = puff.Transform.Position;
        Assert.InRange(at.x, floor.x - 0.1f, floor.xMax + 0.1f);
        Assert.InRange(at.y - RoomFloor.HeightAt(at.z), 0, 1);
        var sounds = game.Events.Where(e => e.kind == "sound").Select(e => e.detail).ToList();
        Assert.Contains("squeak", sounds);
        Assert.Contains("whoosh", sounds);
        Assert.Contains("thud", sounds);
    }
}
