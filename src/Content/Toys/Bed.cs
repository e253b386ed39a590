using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>A big two-seat bed with a starry headboard, two pillows and a pink quilt. The headboard and pillows draw
/// behind the pets and the quilt in front of them, so a sleeper lies tucked in with only its head out.</summary>
public static class Bed
{
    /// <summary>The bed's number in stored seat records; a second bed in the room would need another.</summary>
    public const int Number = 1;

    /// <summary>Where each sleeper lies, from the bed's foot in the middle.</summary>
    static readonly Vec3[] seats = [new(-1.15f, 0.75f, -0.05f), new(1.15f, 0.75f, -0.05f)];

    const float CountdownHeight = 3.9f;

    public static SceneObject Build()
    {
        var picture = Node("Picture",
            Node("Back", Sprite("toys/bed/back", "Room", 2)).At(0, 1.55f, 0.1f),
            Node("Front", Sprite("toys/bed/front", "Pets", 30)).At(0, 0.35f, -0.2f));
        var bed = new BedBehaviour { bedType = Number, jumpHeight = 1.5f, animals = new AnimalBehaviour?[seats.Length] };
        var hover = new HoverFeedback();
        bed.hoverFeedback = hover;
        var spots = new Transform[seats.Length];
        var timers = new Game.Timers.Timer[seats.Length];
        var root = Node("Bed", bed, hover, new ScaleByZ(), picture,
            Node("Walk In", new BoxCollider { Size = new Vec3(5, 2, 2), IsTrigger = true }, new CollisionDetector { bed = bed }).At(0, 1, 0));
        for (var seat = 0; seat < seats.Length; seat++)
        {
            var spot = Node("Seat " + seat).At(seats[seat].x, seats[seat].y, seats[seat].z);
            spots[seat] = spot.Transform;
            spot.Transform.SetParent(root.Transform);
            var drop = Node("Drop " + seat, new BoxCollider2D { Size = new Vec2(2.5f, 2.4f) }, new Collideable { bed = bed })
                .At(seats[seat].x, 1.2f, 0);
            drop.Transform.SetParent(root.Transform);
            var (countdown, timer) = CountdownPill.Build(40);
            timers[seat] = timer;
            // The countdown leaves the picture for the bed itself when it wakes, so the swell does not stretch it.
            countdown.At(seats[seat].x, CountdownHeight, -0.3f).Transform.SetParent(picture.Transform);
        }
        bed.animalPositions = spots;
        bed.timers = timers;
        return root;
    }
}
