using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The gate at the side of the room to the portal game. Until it is earned a two-lock box stands in its place;
/// once open, a grown pet dropped on it starts the game, after which it closes for a cooldown.</summary>
public sealed class PortalController : Component
{
    public PortalData portalData = new();
    public SceneObject? portal, portalBox;
    public bool isWaitingForPortal;

    static PlayerDataManager Progress => PlayerDataManager.Instance;
    PortalStates State => Progress.PortalState;

    /// <summary>True when a pet dropped on the object of this name goes through: the portal is open and not cooling down.</summary>
    public bool CheckCollision(string name) =>
        State != PortalStates.Unavailable && !CoolingDown && portal is not null && name == portal.Name;

    /// <summary>Sets the portal up as the room starts: the box once a pet has reached the unlocking stage, the gate
    /// once the box is open, and the game's level the first time.</summary>
    public void Init()
    {
        if (State == PortalStates.Unavailable && Progress.GetAnimalsCount(portalData.UnlockAfterAnimalLifeType) > 0) InitBox();
        if (State != PortalStates.Unavailable)
        {
            portal?.SetActive(true);
            isWaitingForPortal = CoolingDown;
        }
        if (Progress.PortalMinigameLevel == 0) Progress.PortalMinigameLevel = portalData.InitialPortalJumperDifficultyLevel;
    }

    /// <summary>The part of the room the portal needs: up to the gate once it is earned, up to the box while it stands.</summary>
    public (float min, float max) GetMinMaxPosition()
    {
        // A gate left of the middle must widen the room to the left as well, or the player can never scroll to it.
        var x = portal?.Transform.Position.x ?? 0;
        if (State != PortalStates.Unavailable) return (MathF.Min(0, x), x);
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

    bool CoolingDown => Progress.PortalCooldownTime > Time.Now;

    void InitBox() => portalBox?.SetActive(true);
}
