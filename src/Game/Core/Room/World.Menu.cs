using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The menu the room opens with, the black fade through which it is entered and left, and the switch to the other
// scenes.
public sealed partial class World
{
    const float FadeSpeed = 2;

    protected override void OnWake()
    {
        live.Value = this;
        SetFade(fade);
        coinsBar = uiCoinsBar?.GetInChildren<CoinsBar>(includeInactive: true);
        uiContainer = uiGame;
        logo_Vorpuffs?.SetActive(true);
        logo_Nuvaky?.SetActive(false);
        if (Channel == "AUDIT") GrantAuditRewards();
    }

    protected override void OnStart()
    {
        LocalNotifications.ClearAll();
#if DEBUG
        emergencyDebugExit?.SetActive(true);
#endif
        if (Channel is "HUAWEI" or "HUAWEI_GAME" or "HONOR") healthNotice?.SetActive(false);
        if (Channel != "AUDIT") healthNotice_InGame?.SetActive(false);
        else UnlockAllTrophies();
        SetDraggableItemsInitPos();
        selectedShopItems = shopItems;
        uiMenu?.SetActive(true);
        BuildSkeletonPool();
        if (inGame)
        {
            gameStarted = true;
            GameStarted();
        }
        ScaleByZ.offs = 0;
        Device.TargetFrameRate = 60;
        timeBetweenAnimalInteraction = interactionSpacing;
        animalInteractionCountdown = interactionSpacing;
        ApplyStoredToggles();
        matchingMachineUnlocked = StoredSettings.GetInt("MatchingMachineUnlocked", 0) == 1;
        skipSound = false;
    }

    static string? Channel => NVNative.Instance.GetChannelName();

    /// <summary>Review builds get coins and every toy once, so every screen can be reached at once.</summary>
    void GrantAuditRewards()
    {
        ageButton?.SetActive(true);
        if (StoredSettings.GetInt("AUDIT_RewardCoin", 0) == 0)
        {
            StoredSettings.SetInt("AUDIT_RewardCoin", 1);
            StoredSettings.SetInt("Coins", 5000);
        }
        if (StoredSettings.GetInt("AUDIT_RewardToy", 0) != 0) return;
        StoredSettings.SetInt("AUDIT_RewardToy", 1);
        for (var i = 0; i < toyCount; i++) RoomToyGift.Award();
    }

    /// <summary>One skeleton per kind, on its own family's data, so a tall kind always gets a tall body.</summary>
    void BuildSkeletonPool()
    {
        skeletons = new Skeleton[19];
        for (var kind = 1; kind <= 19; kind++)
        {
            var data = AnimalData.GetUnicornTypeFromAnimalType((AnimalTypes)kind) switch
            {
                UnicornType.Small => smallSkeletonData,
                UnicornType.Tall => tallSkeletonData,
                _ => flyingSkeletonData
            };
            if (data is not null) skeletons[kind - 1] = new Skeleton(data);
        }
    }

    /// <summary>Both toggles are set from their stored keys and applied and stored at once, so a fresh install plays
    /// music and a stored mute is kept, whatever state the scene drew the toggles in.</summary>
    void ApplyStoredToggles()
    {
        var music = StoredSettings.GetInt("Music", 1) == 1;
        var effects = StoredSettings.GetInt("SFX", 1) == 1;
        toggleMusic?.SetWithoutNotice(music);
        toggleSFX?.SetWithoutNotice(effects);
        ApplyVolume(Mixer.MusicVolume, "Music", music);
        ApplyVolume(Mixer.EffectsVolume, "SFX", effects);
    }

    static void ApplyVolume(string parameter, string key, bool on)
    {
        Runtime.Current.Service<Mixer>().SetParameter(parameter, on ? 0 : -80);
        StoredSettings.SetInt(key, on ? 1 : 0);
    }

    void SetFade(float alpha)
    {
        if (imgFade is null) return;
        imgFade.Color = new Color(0, 0, 0, alpha);
        // A clear fade must not swallow touches meant for the room.
        imgFade.CatchesPointer = alpha > 0.01f;
    }

    void Click() => SoundController.instance?.PlaySound(Sounds.ButtonClick);

    public void StartGame()
    {
        if (StoredSettings.GetInt("tutorialMode", 0) == 0) tutorialMode = true;
        gameStarted = true;
        Click();
        if (StoredSettings.GetInt("Music", 1) == 1) MusicController.instance?.ActivateMainTrack();
    }

    public void StartGameSave() => gameStarted = true;

    public void Back()
    {
        if (!inGame) return;
        goBack = true;
        SoundController.instance?.PlaySound(Sounds.ButtonExit);
        MusicController.instance?.DisableMainTrack();
        MusicController.instance?.ActivateIntroMusic();
    }

    static void MarkPlayed(GamesList game) => StoredSettings.SetInt(game + "_isPlayed", 1);

    void HideGames() => popupsManager?.HidePopup(Popups.Games);

    public void PlayJumperV2()
    {
        HideGames();
        PlayerDataManager.Instance.SelectedAnimalForJumper = AnimalTypes.None;
        playScene = (int)Scenes.Jumper;
        Click();
        MusicController.instance?.DisableMainTrack();
        MarkPlayed(GamesList.Jumper);
    }

    public void PlayJumperPortal()
    {
        HideGames();
        playScene = (int)Scenes.JumperPortal;
        Click();
        MusicController.instance?.DisableMainTrack();
        MarkPlayed(GamesList.Jumper);
    }

    /// <summary>Colouring keeps the room's music.</summary>
    public void PlayDrawing()
    {
        HideGames();
        playScene = (int)Scenes.Drawing;
        Click();
        MarkPlayed(GamesList.Drawing);
    }

    public void PlayBasketball()
    {
        playScene = (int)Scenes.Basketball;
        MarkPlayed(GamesList.Basketball);
        HideGames();
        Click();
        MusicController.instance?.DisableMainTrack();
    }

    /// <summary>Hats keep the room's music.</summary>
    public void PlayPostcard()
    {
        HideGames();
        playScene = (int)Scenes.PostCard;
        MarkPlayed(GamesList.Postcard);
        Click();
    }

    public void PlayFood()
    {
        Click();
        MusicController.instance?.DisableMainTrack();
        playScene = (int)Scenes.FoodGameMap;
    }

    public void ToDressUp() => playScene = (int)Scenes.DressUp;

    public void PlaySequence()
    {
    }

    public void MoreGames()
    {
    }

    public void Youtube() => Click();

    public void GamesOpen()
    {
        popupsManager?.ShowPopup(Popups.Games);
        gamesManager?.ActivateGameList();
        DeactivateNoDecorateGroup();
        Click();
    }

    public void GamesClose()
    {
        HideGames();
        ActivateNoDecorateGroup();
        popupActive = false;
    }

    public void Shop()
    {
        popupsManager?.ShowPopup(Popups.Shop);
        DeactivateNoDecorateGroup();
        shopController?.RefreshShop(animalsData);
        shopController?.badge?.HidePermanent();
        Click();
    }

    public void ShopClose()
    {
        popupsManager?.HidePopup(Popups.Shop);
        ActivateNoDecorateGroup();
        popupActive = false;
        shopController?.RefreshShop(animalsData);
        shopController?.CanPurchaseNewEgg();
    }

    public void RefreshShop() => shopController?.RefreshShop(animalsData);

    public void CheckForItemsToBuy() => shopController?.CanPurchaseNewEgg();

    public void TryShowShopNotification() => shopController?.CanPurchaseNewEgg();

    public void ToggleMusic(bool on)
    {
        if (!skipSound) Click();
        ApplyVolume(Mixer.MusicVolume, "Music", on);
    }

    public void ToggleSFX(bool on)
    {
        if (!skipSound) Click();
        ApplyVolume(Mixer.EffectsVolume, "SFX", on);
    }

    public void PrivacyPolicy()
    {
        Click();
        privacyPolicy?.SetActive(true);
    }

    public void OpenAgePopup() => agePopup?.SetActive(true);

    public void CloseAgePopup() => agePopup?.SetActive(false);

    public void OnPersonalInfoClicked()
    {
        NVNative.Instance.CallAction_Void(10111, "");
        Log.Info("OnPersonalInfoClicked CallAction_Void : 10111");
    }

    public PopupController? ShowPopup(Popups type)
    {
        var popup = popupsManager?.ShowPopup(type);
        if (type == Popups.AdToSkipMatching && popup is not null) popup.machine = machine;
        return popup;
    }

    public void PrepareSceneForPopup()
    {
        Click();
        imgFade?.Transform.SetAsLastSibling();
        DeactivateNoDecorateGroup();
    }

    public void DeactivateNoDecorateGroup()
    {
        ResetDraggableItems();
        shopController?.badge?.Hide();
        gamesBadge?.Hide();
    }

    public void ActivateNoDecorateGroup()
    {
        shopController?.CanPurchaseNewEgg();
        gamesManager?.TryShowNotification();
    }

    public void OpenWatchAdToSpeedUpPopUp(AnimalBabyBehaviour egg)
    {
        var popup = ShowPopup(Popups.AdSkipEggHatching);
        PrepareSceneForPopup();
        popup?.SetAnimalBaby(egg);
    }

    /// <summary>The coins-by-video offer of the video box and of the egg shop when coins are short: only the click.</summary>
    public void OpenWatchAdGetCoinsPopUp() => Click();

    /// <summary>One frame of fading to black; true once black. Every fade each way takes half a second.</summary>
    public bool FadeOut()
    {
        if (GlobalMessage.IsActive) GlobalMessage.Instance!.Hide();
        popupsManager?.HideAll();
        fade += FadeSpeed * Time.Delta;
        SetFade(fade);
        return fade >= 1;
    }

    void RunSwitch()
    {
        if (goBack)
        {
            if (!FadeOut()) return;
            NVNative.Instance.HideBanner();
            inGame = false;
            goBack = false;
            gameStarted = false;
            GameStopped();
        }
        else if (playScene > 0)
        {
            if (!FadeOut()) return;
            NVNative.Instance.HideBanner();
            SoundController.instance?.StopSourceSound();
            var target = playScene;
            playScene = -1;
            Runtime.Current.Scenes.Load(target);
            if (StoredSettings.GetInt("tutorialMode", 0) == 0)
            {
                tutorialMode = false;
                StoredSettings.SetInt("tutorialMode", 1);
            }
        }
        else if (inGame || !gameStarted)
        {
            AskToQuitOnBack();
            if (fade > 0)
            {
                fade = MathF.Max(0, fade - FadeSpeed * Time.Delta);
                SetFade(fade);
            }
        }
        else if (FadeOut())
        {
            inGame = true;
            gameStarted = false;
            GameStarted();
        }
    }

    static void AskToQuitOnBack()
    {
        var input = Runtime.Current.Input;
        if (!input.WasPressed(Key.Escape) && !input.WasReleased(Key.Menu)) return;
        input.Consume(Key.Escape);
        NVNative.Instance.CallAction_Void(NVNativeAction.ACTION_VOID_CONFIRM_QUIT, "");
    }

    /// <summary>Back to the menu: the room is emptied and its scene loaded afresh, which wakes a new room on its menu.</summary>
    void GameStopped()
    {
        StoredSettings.Flush();
        uiDecorate?.SetActive(false);
        uiNoDecorate?.SetActive(true);
        gameParent?.SetActive(true);
        if (gameParent is not null)
            foreach (var child in gameParent.Transform.Children.ToList()) Objects.Destroy(child.Object);
        uiMenu?.SetActive(true);
        uiGame?.SetActive(false);
        SoundController.instance?.StopSourceSound();
        Runtime.Current.Scenes.Load((int)Scenes.Game);
    }

    // Developer panel.

    public void DebugCheckPass()
    {
        if (debugPassSetting.Length > 0 && debugPass?.Text == debugPassSetting) DebugMode(true);
        else
        {
            debugPass?.Object.SetActive(false);
            DebugMode(false);
        }
    }

    public void DebugMode(bool on)
    {
        debugObj?.SetActive(on);
        debugPass?.Object.SetActive(false);
    }

    public void DebugExit() => Runtime.Current.Quit();

    public void DebugClick()
    {
    }

    public void DebugGetGold() => StoredSettings.SetInt("Coins", 99999);

    public void DebugResetHatchTimes()
    {
        for (var i = 0; i < timersEggHatch.Length; i++) timersEggHatch[i] = 0;
        foreach (var kind in Enum.GetValues<AnimalTypes>())
            StoredDates.Write("Egg" + (int)kind, DateTime.MinValue);
    }

    public void UnlockAllTrophies()
    {
        for (var i = 0; i < 10; i++) StoredSettings.SetInt("trophie" + i + "owned", 1);
        PlayerDataManager.Instance.TrophieLevel = 10;
    }

    public void ClearData()
    {
        StoredSettings.DeleteAll();
        for (var i = 0; i < 4; i++)
        {
            var path = Painting.PicturePath(i);
            if (File.Exists(path)) File.Delete(path);
        }
    }
}
