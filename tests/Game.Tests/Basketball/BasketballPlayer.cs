using Vorpuffs.Content.Basketball;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>A player of the basketball game, driven through the real cannon with a real finger: it looks where the
/// basket is (and, for a moving one, where it will be), finds a barrel angle whose flight drops cleanly through the hoop,
/// drags the barrel there and lets go at the right moment.</summary>
public sealed class BasketballPlayer(Playtest.Playtest game)
{
    public readonly Playtest.Playtest game = game;

    /// <summary>How far from the hoop's middle a pet may cross its line and still fall clear of both rim points.</summary>
    const float Clearance = BasketballCourt.RimHalfWidth - BasketballCourt.RimRadius - BasketballCourt.PetRadius - 0.08f;

    public BasketballGameController Game
    {
        get
        {
            game.Runtime.MakeCurrent();
            return BasketballGameController.instance!;
        }
    }

    BasketballCannon Cannon => Game.cannon!;

    public void Until(Func<bool> done, double within, string what)
    {
        for (var i = 0; i < within * 60 && !done(); i++)
        {
            game.Frames();
            game.Runtime.MakeCurrent();
        }
        game.Runtime.MakeCurrent();
        Assert.True(done(), $"still waiting after {within} s for {what}; game {BasketballGameController.instance?.state}");
    }

    public void WaitForAim() => Until(() => Game.state == BasketballGameState.Gameplay && Cannon.state == ToyState.Equipped, 20, "a loaded cannon");

    /// <summary>The flight of a shot at a barrel angle, as the cannon itself would send it.</summary>
    public Vec3[] Flight(float angle, int steps = 300)
    {
        game.Runtime.MakeCurrent();
        var pivot = Cannon.pivotRotTransform!.Position;
        var up = Quat.Euler(0, 0, angle) * Vec3.Up;
        var points = new Vec3[steps];
        Physics.Flight(pivot + up * BasketballCannon.MuzzleDistance, up * Cannon.shootForce, points);
        return points;
    }

    /// <summary>Where and when (in steps) the flight comes down through a hoop's height, if it passes both rim points,
    /// the board and the hoop's front on the way; null when it does not.</summary>
    public (float x, int step)? Drop(Vec3[] flight, Vec2 hoop)
    {
        var r = BasketballCourt.PetRadius + BasketballCourt.RimRadius + 0.04f;
        var front = new Vec2(hoop.x - BasketballCourt.RimHalfWidth, hoop.y);
        var back = new Vec2(hoop.x + BasketballCourt.RimHalfWidth, hoop.y);
        var boardLeft = hoop.x + BasketballCourt.BoardOffset.x - BasketballCourt.BoardRadius - BasketballCourt.PetRadius;
        for (var i = 1; i < flight.Length; i++)
        {
            var p = new Vec2(flight[i].x, flight[i].y);
            if (Vec2.Distance(p, front) < r || Vec2.Distance(p, back) < r) return null;
            if (p.x > boardLeft && p.y < hoop.y + BasketballCourt.BoardOffset.y + BasketballCourt.BoardHeight / 2 + BasketballCourt.PetRadius) return null;
            if (flight[i - 1].y >= hoop.y && p.y < hoop.y && flight[i].y < flight[i - 1].y) return MathF.Abs(p.x - hoop.x) <= Clearance ? (p.x, i) : null;
        }
        return null;
    }

    /// <summary>The angle within the barrel's reach whose flight drops nearest the hoop's middle, searched in twentieths
    /// of a degree.</summary>
    public (float angle, int step)? Angle(Vec2 hoop)
    {
        (float angle, int step, float off)? best = null;
        for (var a = -BasketballCannon.MaxTilt; a <= BasketballCannon.MaxTilt; a += 0.05f)
        {
            if (Drop(Flight(a), hoop) is not { } drop) continue;
            var off = MathF.Abs(drop.x - hoop.x);
            if (best is null || off < best.Value.off) best = (a, drop.step, off);
        }
        return best is { } b ? (b.angle, b.step) : null;
    }

    public Vec2 Screen(Vec3 world)
    {
        game.Runtime.MakeCurrent();
        return Camera.Main!.WorldToScreen(world);
    }

    /// <summary>Presses on the cannon and drags toward the angle until the barrel has settled there; the finger stays down.</summary>
    public void Hold(float angle)
    {
        game.Runtime.MakeCurrent();
        var pivot = Cannon.pivotRotTransform!.Position;
        var from = Screen(Cannon.Transform.Position + new Vec3(0, 0.8f, 0));
        var to = Screen(pivot + Quat.Euler(0, 0, angle) * Vec3.Up * 5);
        game.Runtime.Input.PointerMove(0, from);
        game.Runtime.Input.PointerDown(0, from);
        game.Frames();
        for (var i = 1; i <= 20; i++)
        {
            game.Runtime.Input.PointerMove(0, Vec2.Lerp(from, to, i / 20f));
            game.Frames();
        }
        Until(() => MathF.Abs(Maths.DeltaAngle(Cannon.pivotRotTransform!.LocalAngle, angle)) < 0.01f, 4, $"the barrel at {angle}");
    }

    public void Release()
    {
        game.Runtime.MakeCurrent();
        game.Runtime.Input.PointerUp(0, game.Runtime.Input.Touches.FirstOrDefault().position);
        game.Frames();
    }

    /// <summary>Where the hoop's middle will be after that many seconds, as the basket moves for this level.</summary>
    public Vec2 HoopIn(float seconds)
    {
        var g = Game;
        var place = g.basketFrame!.Transform.Parent!.Position;
        var frame = g.basketFrame.Transform.LocalPosition;
        var basket = g.activeBasket!.Transform.LocalPosition;
        var level = g.levelData[g.currentLevel];
        var p = Maths.PingPong(g.lerpTimer + seconds * g.speed * 0.5f, 1);
        switch (level.basketMovement)
        {
            case BasketMovement.VerticalSlow or BasketMovement.VerticalFast:
                frame = new Vec3(0, Maths.Lerp(g.basketFrameEndPos.y, g.basketFrameEndPos.y - g.amplitude, p), 0);
                break;
            case BasketMovement.HorizontalSlow or BasketMovement.HorizontalFast:
                basket = new Vec3(Maths.Lerp(g.activeBasketEndPos.x, g.activeBasketEndPos.x - 1.5f * g.amplitude, p), basket.y, 0);
                break;
        }
        return new Vec2(place.x + frame.x + basket.x, place.y + frame.y + basket.y);
    }

    /// <summary>One shot at the basket as it is: aims for where the hoop will be when the pet comes down, and fires
    /// when that moment comes. Answers whether it scored.</summary>
    public bool Score()
    {
        WaitForAim();
        var g = Game;
        var moving = g.levelData[g.currentLevel].basketMovement != BasketMovement.None;
        // A moving basket is met at the end of its swing, where each level's motion begins.
        var target = moving ? EndOfSwing() : HoopIn(0);
        var (angle, steps) = Angle(target) ?? throw new Xunit.Sdk.XunitException($"no angle reaches the hoop at {target}");
        Hold(angle);
        if (moving) Until(() => Vec2.Distance(HoopIn(steps * Time.PhysicsStep + 1 / 60f), target) < 0.06f, 6, "the basket's swing");
        return Fire();
    }

    Vec2 EndOfSwing()
    {
        var g = Game;
        var place = g.basketFrame!.Transform.Parent!.Position;
        return new Vec2(place.x + g.activeBasketEndPos.x, place.y + g.basketFrameEndPos.y);
    }

    /// <summary>Lets go and waits for the pet to score or to miss.</summary>
    public bool Fire()
    {
        var pet = Cannon.animal!;
        Release();
        Until(() => pet.state is BasketballAnimalState.AddToRow or BasketballAnimalState.RemoveFromScreen or BasketballAnimalState.Removed, 8, "the shot's end");
        return pet.state == BasketballAnimalState.AddToRow;
    }

    /// <summary>A shot away from the basket, over the queue and off the court on the left.</summary>
    public void Miss()
    {
        WaitForAim();
        Hold(40);
        Assert.False(Fire(), "the wild shot scored");
    }

    /// <summary>Scores until the game is won or the table runs out of tries.</summary>
    public void WinGame(int most = 40)
    {
        for (var i = 0; i < most && Game.state != BasketballGameState.Win; i++)
        {
            Assert.True(Score(), $"missed level {Game.currentLevel}");
            Until(() => Game.state is BasketballGameState.LevelTransition or BasketballGameState.Win || Cannon.state == ToyState.Equipped, 8, "the next level");
        }
        Until(() => Game.state == BasketballGameState.Win, 8, "the win");
    }

    public void TapButton(string path) => game.Tap(path);
}

/// <summary>The basketball court under a playtest, with a scripted player at its cannon.</summary>
public abstract class BasketballTest : IDisposable
{
    protected readonly Playtest.Playtest game;
    protected readonly BasketballPlayer player;

    /// <summary>The court opened on its own, or after the launch and the room, as the game reaches it, with the host's
    /// answers (a watched cartoon among them) coming through.</summary>
    protected BasketballTest(bool fromTheRoom = false)
    {
        game = Playtest.Playtest.Start(fromTheRoom ? null : "Basketball");
        player = new BasketballPlayer(game);
        if (!fromTheRoom) return;
        player.Until(() => World.instance is not null, 10, "the room");
        game.Runtime.Scenes.Load((int)Scenes.Basketball);
        player.Until(() => BasketballGameController.instance is not null, 5, "the court");
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected BasketballGameController Game => player.Game;
}
