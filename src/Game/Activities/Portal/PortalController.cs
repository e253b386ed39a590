using Vorpuffs.Engine;
using Timer = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game;

/// <summary>The gate at the side of the room to the portal game. Until it is earned a two-lock box stands in its place;
/// once open, a grown pet dropped on it starts the game, after which it closes for a cooldown that grows after the
/// first few closings.</summary>
public sealed class PortalController : Component
{
    public PortalData portalData = new();
    public SceneObject? portal, portalBox, openGates, closedGates;
    public Timer? timer;
    public CollectableStarsController? starsController;
    public bool isWaitingForPortal;

    static PlayerDataManager Progress => PlayerDataManager.Instance;
    PortalStates State => Progress.PortalState;

    /// <summary>True when a pet dropped on the object of this name goes through: the portal is open and not cooling down.</summary>
    public bool CheckCollision(string name) =>
        State != PortalStates.Unavailable && !CoolingDown && portal is not null && name == portal.Name;

    public bool IsPortalAvailable() => State != PortalStates.Unavailable;

    /// <summary>Sets the portal up as the room starts, after the pets are back: the box once a pet has reached the
    /// unlocking stage; the gate, closing for its cooldown when a portal game has just ended; the prize pet once the
    /// quest is done; and the game's first level.</summary>
    public void Init()
    {
        if (State == PortalStates.Unavailable && Progress.GetAnimalsCount(portalData.unlockAfterAnimalLifeType) > 0) InitBox();
        CheckAndEnablePortal();
        if (State == PortalStates.SpawnStar && !Progress.SpawnedPortalLockedEgg)
        {
            Progress.SpawnedPortalLockedEgg = true;
            starsController?.SpawnStars();
            World.instance?.ExtendRoom();
            Progress.PortalMinigameLevel = portalData.initialPortalJumperStarDifficultyLevel;
        }
        else if (State is PortalStates.SpawnStar or PortalStates.SpawnCoins && Progress.HasStars) starsController?.Init();
        else if (State == PortalStates.SpawnCoins && !Progress.AnimalExists(portalData.spawnEgg, out _))
            World.instance?.SpawnAnimal(portalData.spawnEgg, specialSpawn: true);
        if (Progress.PortalMinigameLevel == 0) Progress.PortalMinigameLevel = portalData.initialPortalJumperDifficultyLevel;
    }

    /// <summary>The part of the room the portal needs: out to the gate once it is earned, to the box while it stands.</summary>
    public (float min, float max) GetMinMaxPosition()
    {
        // A gate left of the middle must widen the room to the left as well, or the player can never scroll to it.
        var x = portal?.Transform.Position.x ?? 0;
        if (State != PortalStates.Unavailable)
        {
            // The quest's stars still out widen it further.
            if (starsController is not { availableStars.Count: > 0 } stars) return (MathF.Min(0, x), x);
            var (starsMin, starsMax) = stars.GetMinMaxStars();
            return (MathF.Min(MathF.Min(0, x), starsMin), MathF.Max(x, starsMax));
        }
        return portalBox is { ActiveSelf: true } ? (0, portalBox.Transform.Position.x) : (0, 0);
    }

    /// <summary>A pet has just grown up: the first grown-up of the game brings the box.</summary>
    public void TrySpawnPortalBox(AnimalBehaviour pet)
    {
        if (State != PortalStates.Unavailable || portalBox is null || portalBox.ActiveSelf) return;
        if (Progress.GetAnimalsCount(AnimalLifeTypes.Adult) < 1) return;
        InitBox();
        SoundController.instance?.PlaySound(Sounds.GiftAppear);
    }

    /// <summary>Seconds the portal stays shut after a game: the short wait for the first closings, the long one after.</summary>
    public int UpdateAndGetPortalCooldownTime()
    {
        if (Progress.PortalClosedTimes + 1 >= portalData.timesInitialPortalCooldown) return portalData.portalCooldownTime;
        Progress.PortalClosedTimes++;
        return portalData.initialPortalCooldownTime;
    }

    protected override void OnFrame()
    {
        if (!isWaitingForPortal || timer is null || !timer.IsDone()) return;
        isWaitingForPortal = false;
        OpenPortal();
    }

    void CheckAndEnablePortal()
    {
        if (State == PortalStates.Unavailable) return;
        portal?.SetActive(true);
        var now = Time.Now;
        if (Progress.ClosePortal)
        {
            Progress.ClosePortal = false;
            var end = now.AddSeconds(UpdateAndGetPortalCooldownTime());
            Progress.PortalCooldownTime = end;
            Progress.PortalCooldownStartTime = now;
            ClosePortal(end, now);
        }
        else if (CoolingDown) ClosePortal(Progress.PortalCooldownTime, Progress.PortalCooldownStartTime);
        else OpenPortal();
        isWaitingForPortal = CoolingDown;
    }

    void OpenPortal()
    {
        openGates?.SetActive(true);
        closedGates?.SetActive(false);
        timer?.Hide();
    }

    void ClosePortal(DateTime end, DateTime start)
    {
        openGates?.SetActive(false);
        closedGates?.SetActive(true);
        if (timer is null) return;
        timer.SetTime(end, start);
        timer.Show();
    }

    bool CoolingDown => Progress.PortalCooldownTime > Time.Now;

    void InitBox() => portalBox?.SetActive(true);
}
