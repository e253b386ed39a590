using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The room's games list: each game is locked until a grown pet of its kind lives in the room, and the games
/// button wears a badge announcing a game that has just become playable and was never played.</summary>
public sealed class GamesManager : Component
{
    /// <summary>On this channel every game is open, for the people who check the game before it ships.</summary>
    public const string OpenChannel = "AUDIT";

    public LockedGames[] lockData = [];
    public NewItemNotification? gamesNotification, shopNotification;
    LockedGames[] selectedLockData = [];

    public IReadOnlyList<LockedGames> Entries => selectedLockData;

    protected override void OnWake() => selectedLockData = lockData;

    /// <summary>Brings every entry up to date as the list opens.</summary>
    public void ActivateGameList()
    {
        if (World.instance is not { } room) return;
        Refresh(RoomPets.Of(room), NVNative.Instance.GetChannelName() == OpenChannel);
    }

    public void Refresh(RoomPets pets, bool everythingOpen)
    {
        foreach (var entry in selectedLockData)
        {
            if (StoredSettings.GetInt(entry.PlayedKey) == 1) entry.isPlayed = true;
            if (pets.IsAdult(entry.lockItem))
            {
                ActivateGame(entry.displayObject);
                // Seen unlocked: the badge no longer needs to announce it.
                StoredSettings.SetInt(entry.AnnouncedKey, 1);
            }
            else DeActivateGame(entry.displayObject);
        }
        if (!everythingOpen) return;
        foreach (var entry in selectedLockData) ActivateGame(entry.displayObject);
    }

    public void ActivateGame(SceneObject? entry) => entry?.Get<GameListGame>()?.Enable();
    public void DeActivateGame(SceneObject? entry) => entry?.Get<GameListGame>()?.Disable();

    /// <summary>Shows the badge for the first game that is open, unannounced and unplayed, or hides it.</summary>
    public void TryShowNotification()
    {
        if (World.instance is not { } room || gamesNotification is null) return;
        if (GameToAnnounce(RoomPets.Of(room)) is { displaySprite: { } icon }) gamesNotification.Show(NotificationType.NewGame, icon, 0);
        else gamesNotification.Hide();
    }

    public LockedGames? GameToAnnounce(RoomPets pets)
    {
        foreach (var entry in selectedLockData)
        {
            if (entry.isPlayed) continue;
            if (StoredSettings.GetInt(entry.PlayedKey) == 1 || StoredSettings.GetInt(entry.AnnouncedKey) == 1)
            {
                entry.isPlayed = true;
                continue;
            }
            if (pets.IsAdult(entry.lockItem) && shopNotification?.state != NotificationState.Enabled && pets.Lively) return entry;
        }
        return null;
    }

    // The shop's badge wins over the games badge.
    protected override void OnFrame()
    {
        if (shopNotification?.state == NotificationState.Enabled && gamesNotification?.state == NotificationState.Enabled)
            gamesNotification.Hide();
    }
}
