/*
 * Runs the full room for a long time: every kind is stored as a grown pet before the scene's first
 * frame, then play starts and 30 minutes of game time pass in five-second waits. After a wait the
 * pets' positions are checked against the room's bounds and added to their running distances,
 * which are judged at the end.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class NineteenPetsTests
{
    [Fact]
    public void Nineteen_grown_pets_live_half_an_hour_in_the_room_without_an_error_each_moving_and_none_leaving_it()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            foreach (var kind in Enum.GetValues<AnimalTypes>().Where(k => k != AnimalTypes.None))
            {
                PlayerDataManager.Instance.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
                // Kinds are spread out by enum value: a value of 5 gives x -7 and z -3.
                World.SavePosition(kind.ToString(), new Vec3(-14 + 1.4f * (int)kind, 0, -1 - (int)kind % 3));
            }
        });
        InRoom.Play(game);
        var room = game.Room();
        Assert.Equal(19, room.animals.Count);
        var travelled = room.animals.ToDictionary(a => a, _ => 0f);
        var last = room.animals.ToDictionary(a => a, a => a.Transform.Position);
        for (var minute = 0; minute < 30; minute++)
        {
            for (var second = 0; second < 60; second += 5)
            {
                game.Wait(5);
                foreach (var pet in room.animals)
                {
                    var p = pet.Transform.Position;
                    // Distance is summed in straight lines between 360 samples, so a trip out and
                    // back within five seconds adds nothing.
                    travelled[pet] += Vec3.Distance(p, last[pet]);
                    last[pet] = p;
                    Assert.InRange(p.x, -World.roomWidthLeft, World.roomWidthRight);
                    // In front the floor runs on to the bottom of the view, at z about -7.7.
                    Assert.InRange(p.z, -7, 6);
                }
            }
        }
        Assert.Equal(19, room.animals.Count);
        Assert.All(travelled, t => Assert.True(t.Value > 5, $"{t.Key.animalData.type} moved only {t.Value:0.0}"));
    }
}
