using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Workshop;

/// <summary>Stands in for the room in the popups workshop: the menu's play and the room's back switch between the two,
/// the room's buttons open and close their popups, and the keys 1 to 8, A and D open each popup, the age page and the
/// developer panel.</summary>
public sealed class PopupsBench : Component
{
    public required RoomInterface room;
    public required AnimalBabyBehaviour egg;
    public required GamesManager games;

    static readonly Popups[] byKey =
    [
        Popups.AdSkipEggHatching, Popups.WatchAdGetCoins, Popups.AdToSkipMatching, Popups.Portal, Popups.BonusCoins,
        Popups.PrivacyPolicy, Popups.Shop, Popups.Games
    ];

    protected override void OnStart()
    {
        var now = Time.Now;
        egg.timer!.SetTime(now.AddMinutes(100), now.AddMinutes(-20));
        room.coinsBar.SetCoins(PlayerDataManager.Instance.Coins);
        room.portalTime.Text = "04:59";
        Click(room.transformPlayButton.Object, ShowRoom);
        Click(room.backButton, ShowMenu);
        Click(room.gamesButton.Transform.GetChild(0).Object, () => Open(Popups.Games));
        Click(room.shopButton, () => Open(Popups.Shop));
        Click(room.uiMenu.Transform.Find("PrivacyButton")!.Object, () => Open(Popups.PrivacyPolicy));
        // The room closes its shop and games lists itself; here the bench does.
        foreach (var (type, close) in new[] { (Popups.Shop, "Panel/Close"), (Popups.Games, "Close") })
            Click(room.popupsManager.GetPopup(type).Transform.Find(close)!.Object, () => room.popupsManager.HidePopup(type));
    }

    static void Click(SceneObject button, Action act) => button.Get<Button>()!.Clicked += act;

    public void ShowMenu()
    {
        room.popupsManager.HideAll();
        room.uiGame.SetActive(false);
        room.uiMenu.SetActive(true);
    }

    public void ShowRoom()
    {
        room.uiMenu.SetActive(false);
        room.uiGame.SetActive(true);
    }

    /// <summary>Opens a popup as the room would; the egg's popup is given the waiting egg.</summary>
    public PopupController? Open(Popups type)
    {
        var popup = room.popupsManager.ShowPopup(type);
        if (type == Popups.AdSkipEggHatching) popup?.SetAnimalBaby(egg);
        if (type == Popups.Games) games.ActivateGameList();
        return popup;
    }

    public void OpenAge() => room.agePopup.SetActive(true);

    public void OpenDeveloper() => room.debugObj.SetActive(true);

    protected override void OnFrame()
    {
        var input = Runtime.Current.Input;
        for (var i = 0; i < byKey.Length; i++)
            if (input.WasPressed(Key.Digit1 + i)) Open(byKey[i]);
        if (input.WasPressed(Key.A)) OpenAge();
        if (input.WasPressed(Key.D)) OpenDeveloper();
    }
}
