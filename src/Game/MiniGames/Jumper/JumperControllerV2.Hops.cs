using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The hops: a tap starts one up and to the side, a tap late in a hop waits for the landing, and the landing decides
// what the platform does with the pet.
public sealed partial class JumperControllerV2
{
    /// <summary>The share of a hop after which a tap is kept for the landing rather than dropped.</summary>
    const float QueueAfter = 0.5f;

    public void GoRight() => Hop(+1);
    public void GoLeft() => Hop(-1);

    void Hop(int side)
    {
        if (jumping)
        {
            if (jumpTime > QueueAfter) queuedInput = side;
            return;
        }
        if (side > 0 ? animalX >= gridWidth - 1 : animalX <= 0) return;
        if (currentPlatform.Alive()) currentPlatform.hasAnimal = false;
        animalX += side;
        animalY += 1;
        StartHop(animal?.Position ?? Vec3.Zero, CellPosition(animalX, animalY));
        GenerateRow();
        if (clipJump.Length > 0) SoundController.instance?.PlaySound(Chance.Pick(clipJump));
    }

    void StartHop(Vec3 from, Vec3 to)
    {
        jumpStart = from;
        jumpEnd = to;
        jumping = true;
        jumpTime = 0;
        PlayAnimation(InTheAir, true);
    }

    /// <summary>Where the pet stands on a cell of the ring.</summary>
    public Vec3 CellPosition(int column, int row) => new(GridX(column), platformSpacing * row + firstOffset, 0);

    void StepHop()
    {
        if (animal is null) return;
        var before = animal.Position;
        jumpTime += Time.Delta * jumpSpeed;
        var now = World.Parabola(jumpStart, jumpEnd, jumpHeight, MathF.Min(jumpTime, 1));
        animal.Position = now;
        if (!falling && now.y < before.y)
        {
            PlayAnimation(Squat, false);
            falling = true;
        }
        if (jumpTime >= 1) Land(before);
    }

    void Land(Vec3 before)
    {
        jumping = false;
        jumpTime = 0;
        animal!.Position = jumpEnd;
        var cell = gridPlatforms[RingSlot(animalY)][animalX];
        var platform = Here(cell) ? cell.Object.Get<JumperPlatformV2>() : null;
        if (platform is null)
        {
            Failed(true);
            fallVelocity = Time.Delta > 0 ? (animal.Position.y - before.y) / Time.Delta : 0;
            return;
        }
        if (platform.gift.Alive())
        {
            Objects.Destroy(platform.gift);
            platform.gift = null;
            SoundController.instance?.PlaySound(Sounds.AnimalYaaYY);
            if (clipGift is not null) SoundController.instance?.PlaySound(clipGift);
            TakeGift();
        }
        if (platform.coin.Alive())
        {
            Objects.Destroy(platform.coin);
            platform.coin = null;
            AddCoin();
            coinsCollected++;
            SoundController.instance?.PlaySound(Sounds.CoinPickUp);
        }
        if (platform.isFake)
        {
            Objects.Destroy(platform.Object);
            Failed(true);
            return;
        }
        currentPlatform = platform;
        platform.hasAnimal = true;
        PlayAnimation(Idle, true);
        falling = false;
    }

    /// <summary>One coin flies from the pet to the counter.</summary>
    void AddCoin()
    {
        if (coinsBar is null || animal is null) return;
        var from = view is not null ? (Vec3)view.WorldToScreen(animal.Position) : animal.Position;
        coinsBar.AddCoins(1, from);
    }

    /// <summary>The round is over where the pet stands: after a fall it drops away under its umbrella, after the gift it
    /// stays. Only a round in play can end, so a platform crumbling during the exit's fade changes nothing.</summary>
    public void Failed(bool isFalling)
    {
        if (jumperState != JumperState.GAMEPLAY) return;
        SetHopButtons(false);
        backButton?.SetActive(false);
        if (isFalling)
        {
            fell = true;
            PlayAnimation(Preset == JumperPresetTypes.Portal ? SpaceFallAnimation : FallAnimation, true);
            SoundController.instance?.PlaySound(Sounds.JumperFallDown);
        }
        jumperState = JumperState.FAILED;
    }

    void FailedStep()
    {
        if (fell && animal is not null && animal.Position.y > -25)
        {
            fallVelocity += gravity * Time.Delta;
            animal.Position += new Vec3(0, fallVelocity * Time.Delta * fallSpeed, 0);
        }
        gameOverTimer += Time.Delta;
        if (gameOverTimer > GetGameOverTime() && !isGameOverComplete) ShowGameOverUI();
    }

    float GetGameOverTime() =>
        Preset == JumperPresetTypes.Portal && fell && Progress.PortalState != PortalStates.SpawnCoins ? gameOverPortalTime : gameOverTime;
}
