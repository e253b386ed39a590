using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>A toy workshop under a playtest, and the looks a player's moves there need: a toy found by name, where a
/// point of the room is on the screen, and waiting for something to happen.</summary>
public abstract class ToyWorkshopTest : IDisposable
{
    public readonly Playtest.Playtest game;

    protected ToyWorkshopTest(string scene) => game = Playtest.Playtest.Start(scene);

    public T Toy<T>(string name) where T : Component
    {
        game.Runtime.MakeCurrent();
        return Objects.Find(name)!.Get<T>()!;
    }

    public Vec2 Screen(Vec3 world)
    {
        game.Runtime.MakeCurrent();
        return Camera.Main!.WorldToScreen(world);
    }

    public void Until(Func<bool> done, double within, Action? everyFrame = null)
    {
        for (var i = 0; i < within * 60 && !done(); i++)
        {
            game.Frames();
            game.Runtime.MakeCurrent();
            everyFrame?.Invoke();
        }
        game.Runtime.MakeCurrent();
        Assert.True(done(), $"still waiting after {within} s");
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}

/// <summary>A toy workshop whose two pets, one small and one tall, have settled on the floor.</summary>
public abstract class TwoPetWorkshopTest : ToyWorkshopTest
{
    public readonly AnimalBehaviour small, tall;

    protected TwoPetWorkshopTest(string scene, double settle = 0.5) : base(scene)
    {
        game.Frames();
        small = game.Pet(AnimalTypes.PinkyHeart);
        tall = game.Pet(AnimalTypes.SunnyBear);
        small.Settle();
        tall.Settle();
        game.Wait(settle);
    }
}
