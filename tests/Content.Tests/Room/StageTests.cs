/*
 * Builds the stage inside a small running game and checks what lies where and what can be seen. A
 * test opens its own BareRoom, reads the stage's parts or moves the camera, and disposes the room
 * at the end, which shuts the runtime down. Changes to the scene are followed by a Step before the
 * result is read.
 */
using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Tests;

public class StageTests
{
    /// <summary>The stage in a bare room (walls at −17 and 13), seen by the room's camera.</summary>
    sealed class BareRoom : IDisposable
    {
        public readonly Runtime runtime;
        public readonly StageParts stage;
        public readonly SceneObject camera;

        /// <summary>
        /// The order matters: the runtime is booted before anything is spawned, the room's widths
        /// are set before the stage is built, and the camera exists first because Stage.Build takes
        /// its transform. The closing step lets the spawned objects run once.
        /// </summary>
        public BareRoom()
        {
            Catalog.Register();
            // A fixed clock and seed make the runs repeatable, and a folder with a new Guid keeps
            // saved data from passing between tests.
            runtime = new Runtime(new RuntimeOptions
            {
                Scenes = [new SceneDefinition("Room", _ => { })],
                Clock = new SteppedClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
                Seed = 1,
                DataFolder = Path.Combine(Path.GetTempPath(), "vorpuffs-tests", Guid.NewGuid().ToString("N"))
            });
            runtime.Boot();
            // Both widths are one more than the distance to the wall that InBareRoom uses: 18 for
            // -17 and 14 for 13.
            World.roomWidthLeft = 18;
            World.roomWidthRight = 14;
            camera = Objects.Spawn(Node("Main Camera", new Camera { OrthographicSize = 5 }).Tagged("MainCamera").At(0, 2.2f, -10));
            stage = Stage.Build(camera.Transform);
            Objects.Spawn(stage.Root);
            runtime.Step();
        }

        public void Dispose() => runtime.Dispose();
    }

    static bool InBareRoom(float x) => x is > -17 and < 13;

    [Fact]
    public void The_first_toys_and_egg_slots_lie_inside_the_bare_room_and_the_special_slot_on_the_beach()
    {
        using var room = new BareRoom();
        var spots = room.stage.ItemsDisplay.gameObjects;
        var slots = room.stage.EggPositions;

        Assert.Equal(19, spots.Length);
        Assert.All(spots.Take(2), s => Assert.True(InBareRoom(s.Transform.Position.x)));
        Assert.True(slots.Length >= 19);
        // The first 18 slots belong to the room; index 18, the nineteenth, is the special one and
        // lies far to the left.
        Assert.All(slots.Take(18), x => Assert.True(InBareRoom(x), $"egg slot at {x}"));
        Assert.InRange(slots[18], -60, -40);
        // An egg laid in one slot must not make its neighbour look taken.
        Assert.All(slots.Take(18).SelectMany((a, i) => slots.Take(18).Skip(i + 1).Select(b => MathF.Abs(a - b))), d => Assert.True(d >= 1));
    }

    [Fact]
    public void Both_orders_hold_every_toy_spot_once_each_with_its_gift_place_first_in_front_of_it()
    {
        using var room = new BareRoom();
        var display = room.stage.ItemsDisplay;

        Assert.Equal(display.gameObjects.ToHashSet(), display.sortedObjects.ToHashSet());
        Assert.Equal(display.gameObjects.Length, display.sortedObjects.Distinct().Count());
        // The members are the same, so this demands that the second array puts them in another
        // order.
        Assert.NotEqual(display.gameObjects, display.sortedObjects);
        Assert.All(display.gameObjects, spot =>
        {
            Assert.False(spot.ActiveSelf);
            // The gift place must be the first child, as it is fetched by index. A smaller z is
            // nearer the camera, which stands at -10.
            var place = spot.Transform.GetChild(0);
            Assert.Equal("Gift Place", place.Name);
            Assert.True(place.Position.z < spot.Transform.Position.z);
            // Height follows depth at a fixed ratio, compared to three decimals: a z of -2.7475
            // belongs to a y of -1.
            Assert.Equal(place.Position.z / 2.7475f, place.Position.y, 3);
        });
        Assert.Equal(10, room.stage.Trophies.trophies.Length);
        Assert.Equal(4, room.stage.Paintings.Length);
    }

    [Fact]
    public void Every_decoration_survives_the_narrowest_room_and_one_can_be_dragged()
    {
        using var room = new BareRoom();
        foreach (var decoration in room.stage.Decorations) decoration.Get<Decoration>()!.Init();
        // Init may remove a decoration that does not fit, so a step passes before asking which are
        // still alive.
        room.runtime.Step();

        Assert.All(room.stage.Decorations, d => Assert.True(d.Alive(), $"{d.Name} was removed"));
        // Fails unless exactly one decoration matches, and returns that one.
        var draggable = Assert.Single(room.stage.Decorations, d => d.Get<DecorateObject>() is not null);
        Assert.NotNull(draggable.Get<Collider2D>());
    }

    [Fact]
    public void The_far_layers_of_the_garden_and_the_beach_never_show_anywhere_else()
    {
        using var room = new BareRoom();
        var layers = room.stage.Root.GetAllInChildren<HorizontalParallax>();
        var garden = layers.Where(l => l.Transform.IsChildOf(room.stage.Root.Transform.Find("Garden")!)).ToList();
        var beach = layers.Where(l => l.Transform.IsChildOf(room.stage.Root.Transform.Find("Beach")!)).ToList();
        Assert.NotEmpty(garden);
        Assert.NotEmpty(beach);
        // Half the visible width is the camera's orthographic size times its aspect, so the 5 must
        // match the size set in BareRoom. At an aspect of 1.6 the view reaches 8 to either side.
        var halfView = 5 * room.camera.Get<Camera>()!.Aspect;

        for (var x = -70f; x <= 70; x += 1)
        {
            // The layers glide with the camera, so the runtime steps after each move before their
            // visibility is read.
            room.camera.Transform.LocalPosition = room.camera.Transform.LocalPosition.WithX(x);
            room.runtime.Step();
            room.runtime.Step();
            // Over the room its wall covers whatever glides behind; out of doors nothing of the other end may show.
            if (x - halfView > StageLayout.GardenStart) Assert.DoesNotContain(beach, Visibility.SeenByAnyCamera);
            if (x + halfView < StageLayout.BeachEnd) Assert.DoesNotContain(garden, Visibility.SeenByAnyCamera);
        }
    }

    [Fact]
    public void Trash_and_gift_boxes_carry_the_behaviour_they_are_given_and_a_place_to_touch()
    {
        using var room = new BareRoom();
        // A factory is passed, not a finished component, so each template can get a Marker of its
        // own.
        var templates = TrashTemplates.All(() => new Marker());
        Assert.True(templates.Length >= 7);
        foreach (var template in templates)
        {
            var trash = Objects.Spawn(template);
            Assert.NotNull(trash.Get<Marker>());
            Assert.NotNull(trash.Get<Collider2D>());
        }

        var box = Objects.Spawn(GiftBoxTemplate.Build(() => new Marker()));
        Assert.NotNull(box.Get<Marker>());
        var looks = box.Transform.GetChild(0);
        Assert.Equal(5, looks.ChildCount);
        // All five looks start hidden; a box shows none until one is switched on.
        Assert.All(looks.Children, look => Assert.False(look.Object.ActiveSelf));
    }

    /// <summary>
    /// An empty component whose only use is to be found again by type on the spawned object.
    /// </summary>
    sealed class Marker : Component;
}
