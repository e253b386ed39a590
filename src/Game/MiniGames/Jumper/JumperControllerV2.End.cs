using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The end of a round: the win and lose popups, the continue for a cartoon, the gift's reward, and the way out.
public sealed partial class JumperControllerV2
{
    /// <summary>The most rows a continue climbs looking for a platform to land on before it gives up.</summary>
    const int ContinueSearchRows = 40;

    void ShowGameOverUI()
    {
        if (!fell)
        {
            SoundController.instance?.PlaySound(Sounds.JumperWin);
            ShowPopup(winPopUp);
            jumperState = JumperState.WIN;
            SetHopButtons(false);
        }
        else if (!ShowWatchAddPopUp()) GameLost();
        isGameOverComplete = true;
    }

    void ShowPopup(PopupController? popup)
    {
        if (popup is null) return;
        popup.Object.SetActive(true);
        popup.InitPopupData(CreateRewardData());
    }

    /// <summary>Offers the continue, except for the portal's egg, which is won or lost in one go.</summary>
    public bool ShowWatchAddPopUp()
    {
        if (Preset == JumperPresetTypes.Portal && Progress.PortalState == PortalStates.SpawnEgg) return false;
        watchAdPopUp?.Object.SetActive(true);
        return true;
    }

    public void HideWatchAddPopUp() => watchAdPopUp?.Object.SetActive(false);

    public void UserHideWatchAddPopUp()
    {
        HideWatchAddPopUp();
        GameLost();
    }

    public void GameLost()
    {
        ShowPopup(losePopUp);
        jumperState = JumperState.GAMEOVER;
    }

    public RewardData CreateRewardData()
    {
        var score = gridTotalIndex - 7;
        var highscore = StoredSettings.GetInt(HighscoreKey);
        if (score > highscore)
        {
            StoredSettings.SetInt(HighscoreKey, score);
            highscore = score;
        }
        return new RewardData(score, highscore, coinsCollected);
    }

    /// <summary>The continue popup's watch button.</summary>
    public void ShowAd()
    {
        if (WatchToContinue.Ask(getFreeKey, PartialRestart)) jumperState = JumperState.WATCH_AD_TO_CONTINUE;
    }

    void WatchStep()
    {
        switch (WatchToContinue.Answer(getFreeKey))
        {
            case true:
                PartialRestart();
                break;
            case false:
                HideWatchAddPopUp();
                GameLost();
                break;
        }
    }

    /// <summary>The continue: the pet comes back up onto the path platform of the row it fell in, or of the first row
    /// above that has a steady one.</summary>
    public void PartialRestart()
    {
        HideWatchAddPopUp();
        if (animal is not null) animal.Position = jumpEnd;
        for (var searched = 0; searched < ContinueSearchRows; searched++)
        {
            var row = gridPlatforms[RingSlot(animalY)];
            for (var column = 0; column < row.Length; column++)
                if (row[column] is { } cell && Here(cell) && cell.Object.ActiveInHierarchy &&
                    cell.Object.Get<JumperPlatformV2>() is { isFake: false, isBroken: false, isCollapsing: false, isCorrectPath: true } platform)
                {
                    ResetToPlatform(platform, column);
                    return;
                }
            animalY++;
            if (animalY == gridHeight)
            {
                // The search climbs past the ring's top: the world steps down as a scroll would.
                ShiftWorld();
                if (view is not null) vel = Vec3.Zero;
            }
            GenerateRow();
        }
        GameLost();
    }

    void ResetToPlatform(JumperPlatformV2 platform, int column)
    {
        currentPlatform = platform;
        jumpTime = 0;
        falling = fell = false;
        fallVelocity = 0;
        backButton?.SetActive(true);
        isGameOverComplete = false;
        gameOverTimer = 0;
        jumperState = JumperState.GAMEPLAY;
        SetHopButtons(true);
        animalX = column;
        var from = (animal?.Position ?? Vec3.Zero) + new Vec3(0, -3, 0);
        StartHop(from, CellPosition(column, animalY));
        queuedInput = 0;
    }

    void TakeGift()
    {
        giftTaken = true;
        AddGift();
        rectGiftBox?.Object.SetActive(false);
        SoundController.instance?.PlaySound(Sounds.BoxOpen);
        if (giftBoxEffectTemplate is not null && animal is not null) Objects.Spawn(giftBoxEffectTemplate, animal.Position);
        Failed(false);
    }

    /// <summary>What the gift pays: the portal quest's star, the portal's egg, or a toy for the room, whose box waits
    /// there to be opened.</summary>
    void AddGift()
    {
        var progress = Progress;
        if (progress.PortalState == PortalStates.SpawnStar)
        {
            progress.CollectedJumperPortalStar = true;
            progress.PortalState = PortalStates.SpawnCoins;
            return;
        }
        if (Preset == JumperPresetTypes.Portal)
        {
            if (progress.PortalState == PortalStates.SpawnEgg) progress.PortalState = PortalStates.SpawnStar;
            return;
        }
        RoomToyGift.Award();
        giftCollected = true;
    }

    /// <summary>The retry buttons: the round starts again, from the games list's scene whichever scene this is.</summary>
    public void Restart()
    {
        if (jumperState == JumperState.EXIT) return;
        retry = true;
        jumperState = JumperState.EXIT;
    }

    /// <summary>The back and home buttons: back to the room.</summary>
    public void Back()
    {
        if (jumperState == JumperState.EXIT) return;
        goBack = true;
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        ReturnRoomMusic();
        jumperState = JumperState.EXIT;
    }

    /// <summary>A developer's shortcut: the pet takes the goal's gift where it stands.</summary>
    public void DebugEndLevel()
    {
        if (jumperState != JumperState.GAMEPLAY) return;
        TakeGift();
    }

    void ExitStep()
    {
        if (leaving) return;
        if (GlobalMessage.IsActive) GlobalMessage.Instance!.Hide();
        SetFade(MathF.Min(1, fade + 1.5f * Time.Delta));
        if (fade < 1) return;
        leaving = true;
        ToMainRoom();
    }

    void ToMainRoom()
    {
        UpdatePortalGameData();
        Runtime.Current.Scenes.Load((int)(retry ? Scenes.Jumper : Scenes.Game));
    }

    void UpdatePortalGameData()
    {
        if (Preset == JumperPresetTypes.Portal)
        {
            UpdatePortalLevel();
            Progress.WonPortal = !fell;
            Progress.ClosePortal = Progress.PortalState != PortalStates.SpawnCoins;
        }
        else if (Progress.PortalState == PortalStates.SpawnStar) UpdatePortalLevel();
    }

    /// <summary>A won round makes the next portal round harder and a lost or abandoned one easier. The gift decides a
    /// win, whichever button leaves afterwards: the win popup's home button is the back button.</summary>
    void UpdatePortalLevel()
    {
        var level = Progress.PortalMinigameLevel;
        var lost = !giftTaken && (fell || goBack);
        Progress.PortalMinigameLevel = lost
            ? Math.Max(level - portalData.JumperDifficultyDecreasePerLose, 1)
            : Math.Max(level + portalData.JumperDifficultyIncreasePerWin, 1);
    }
}
