using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class SkateboardTests : IDisposable
{
    readonly Playtest.Playtest game = Playtest.Playtest.Start("SkateTreadmillWorkshop");
    readonly AnimalBehaviour small, tall;

    public SkateboardTests()
    {
        game.Frames();
        small = game.Pet(AnimalTypes.PinkyHeart);
        tall = game.Pet(AnimalTypes.SunnyBear);
        small.Settle();
        tall.Settle();
        game.Wait(0.5);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Debug()
    {
        game.Runtime.MakeCurrent();
        var skate = Objects.Find("Skateboard")!.Get<ToySkate>()!;
        var board = skate.skateboard!;
        skate.EquipToy(small, false);
        for (var i = 0; i < 40; i++)
        {
            game.Wait(0.2);
            game.Runtime.MakeCurrent();
            Console.WriteLine($"{i * 0.2:0.0} {skate.state} anim={skate.animator!.CurrentState} t={skate.animator.StateTime:0.00} boardX={board.LocalPosition.x:0.00} pet={small.Transform.Position} looks={small.Transform.GetChild(0).LocalPosition} rot={small.Transform.LocalAngle:0} petstate={small.state} cycles={skate.animationEvent?.cyclesCompleted}");
        }
    }
}
