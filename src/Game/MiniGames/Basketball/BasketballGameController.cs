/*
 * Drives a basketball round as a state machine that OnFrame advances. OnStart copies the level and
 * trophy tables, picks the kinds and queues the pets off screen; when all are Ready, BeginIntro
 * sends them to their spots and InitLevel lays out the basket. LevelTransition slides the basket
 * into place, then Gameplay swings it until outside calls such as IncreaseLevel, MountNextAnimal
 * and InitLevel move the round on. InitLevel is also where a round ends, by trophy, by the last
 * level or by an empty queue. Win, Lose and Exit leave the scene only once goBack is set too.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The basketball game. Three grown pets of the room queue beside a cannon; each basket made is a level that
/// pays its coins (or shows the quest star), and the basket moves to the next level's place and motion. A pet that
/// misses walks off; when all three are gone a cartoon buys one continue. Trophies are won at fixed basket counts and
/// stored; once all are won the game plays endlessly, with random levels and a best score.</summary>
public sealed class BasketballGameController : Component
{
    static readonly GameStatic<BasketballGameController> live = new();

    public static BasketballGameController? instance => live.Value;

    public BasketballGameState state = BasketballGameState.Init;
    public LevelData[] levelData = [];
    public int currentLevel;
    public bool endlessMode;
    public int endlessLevelCount;
    public int[] trophieLevels = [];
    public PortalData? portalData;
    public List<BasketballAnimal> animals = [];
    public readonly List<BasketballAnimal> gamePlayAnimals = [];
    public List<Transform> waitingSpots = [];
    public List<AnimalTypes> availableSkins = [], skinNames = [];
    public BasketballCannon? cannon;
    public SceneObject? basketLarge, basketFrame, activeBasket;
    public Vec3 basketLargeBeginPos, basketFrameBeginPos, activeBasketBeginPos, basketFrameEndPos, activeBasketEndPos;
    public BasketballReward? reward;
    public float amplitude = 1.6f;
    /// <summary>
    /// SetBasketAnimation sets speed for each level from the slow or fast value, and Swing halves
    /// it: 2 gives one sweep a second, 4 gives two.
    /// </summary>
    public float slowSpeed = 2, fastSpeed = 4, speed;
    /// <summary>
    /// lerpTimer is the phase of the swing; posXTimer and posYTimer count the seconds of the
    /// sideways and the up-or-down part of a transition.
    /// </summary>
    public float lerpTimer, posXTimer, posYTimer;
    public float levelTransitionTime = 0.8f, levelTransitionTimer;
    public BasketballProgress? progress;
    public CoinsBar? coinsBar;
    public int initialCoinValue;
    public Template? coinHitFX, starHitFX, cannonShotFX;
    public PopupController? popupWin, popupLose, popupWatchAd;
    public Transform? leftWall, rightWall;
    public Image? imgFade;
    public float fade = 1;
    public bool goBack, showingAd;
    /// <summary>
    /// Ask and Answer must get the same key, or PollVideo would look for the answer to another
    /// request.
    /// </summary>
    public string getFreeKey = "WatchAdToContinueBasketballGame";

    /// <summary>The level and trophy tables as the scene made them. The quest star edits both in memory; a restart
    /// puts them back before it looks again whether the star is still due.</summary>
    LevelData[] sceneLevels = [];
    int[] sceneTrophyLevels = [];

    /// <summary>
    /// Set by the first SetBasketSize and kept through restarts, so only the first basket of the
    /// scene is sent to x 0 whatever its motion.
    /// </summary>
    bool firstLevelPlaced;

    bool Over => state is BasketballGameState.Win or BasketballGameState.Lose or BasketballGameState.Exit;

    static PlayerDataManager Progress => PlayerDataManager.Instance;

    /// <summary>
    /// The check of portalData is what lets MarkStarLevel and TryGiveTrophy use it without a null
    /// test of their own.
    /// </summary>
    bool StarDue => Progress.SpawnStarInBasketball && portalData is not null;

    protected override void OnWake()
    {
        live.Value = this;
        SetFade(1);
    }

    protected override void OnDestroyed()
    {
        // Clears the slot only while it still holds this controller, so a newer one that has
        // registered itself stays reachable.
        if (instance == this) live.Value = null;
    }

    protected override void OnStart()
    {
        showingAd = false;
        endlessMode = false;
        var w = BasketballAnimal.HalfScreenWidth();
        if (leftWall is not null && rightWall is not null)
        {
            var at = leftWall.Position;
            leftWall.Position = new Vec3(-2 - w, at.y, at.z);
            rightWall.Position = new Vec3(w + 2, at.y, at.z);
        }
        MusicController.instance?.PlayBasketballSoundtrack();
        availableSkins = [];
        skinNames = [];
        live.Value = this;
        state = BasketballGameState.Init;
        var coins = StoredSettings.GetInt("Coins");
        coinsBar?.SetCoins(coins);
        initialCoinValue = coins;
        if (basketLarge is not null) basketLargeBeginPos = basketLarge.Transform.LocalPosition;
        if (basketFrame is not null) basketFrameBeginPos = basketFrame.Transform.LocalPosition;
        // Each record is copied, not just the array, because MarkStarLevel writes rewardType into
        // the records of levelData. Both copies must be taken before InitTrophy and MarkStarLevel
        // make their edits.
        sceneLevels = [.. levelData.Select(l => l with { })];
        sceneTrophyLevels = [.. trophieLevels];
        GetAvailiableSkins();
        PickRandomSkins();
        InitGameAnimals();
        progress?.InitTrophy();
        // Read after InitTrophy, which sets isActive. Without a progress bar the pattern fails and
        // the game is not endless.
        endlessMode = progress is { isActive: false } && !StarDue;
        MarkStarLevel();
    }

    void MarkStarLevel()
    {
        if (!StarDue) return;
        // The star's level counts from 1: level 5 marks index 4, which is played while
        // currentLevel is 4. TryGiveTrophy then ends the round at currentLevel 5, once that basket
        // is made. A level outside the table marks nothing.
        var index = portalData!.SpawnStarInBasketballLevel - 1;
        if (index >= 0 && index < levelData.Length) levelData[index].rewardType = RewardType.Star;
    }

    /// <summary>The grown kinds of the room, but the dragonfly, which cannot curl into a ball.</summary>
    public void GetAvailiableSkins()
    {
        foreach (var kind in Enum.GetValues<AnimalTypes>())
            if (kind is not (AnimalTypes.None or AnimalTypes.FluffyDragonfly) && Progress.GetAnimalLifeType(kind) == AnimalLifeTypes.Adult)
                availableSkins.Add(kind);
    }

    public void PickRandomSkins()
    {
        // With fewer than three grown kinds all three pets become StrawberryFluff. Otherwise a
        // kind already picked is drawn again, which ends because three different ones exist.
        while (skinNames.Count < 3)
        {
            if (availableSkins.Count < 3) skinNames.Add(AnimalTypes.StrawberryFluff);
            else
            {
                var kind = Chance.Pick(availableSkins);
                if (!skinNames.Contains(kind)) skinNames.Add(kind);
            }
        }
    }

    /// <summary>Every pet back off screen on the left, in queue order.</summary>
    public void InitGameAnimals()
    {
        // Refilled from animals, so pets that MountNextAnimal took out come back. With three pets
        // the places passed are 3, 2 and 1.
        gamePlayAnimals.Clear();
        gamePlayAnimals.AddRange(animals);
        for (var i = 0; i < gamePlayAnimals.Count; i++) gamePlayAnimals[i].InitOffSreenPosition(gamePlayAnimals.Count - i);
    }

    /// <summary>Each pet wears the kind picked for it.</summary>
    public void SetRandomSkins()
    {
        if (skinNames.Count < gamePlayAnimals.Count) return;
        for (var i = 0; i < gamePlayAnimals.Count; i++)
            if (gamePlayAnimals[i].skeleton is { } skeleton) Wear(skeleton, skinNames[i]);
    }

    /// <summary>Hands a pet the skeleton of its kind's family and the kind's skin. Set by the scene, which knows the rigs.</summary>
    public Action<SkeletonAnimator, AnimalTypes> Wear { get; set; } = static (skeleton, kind) =>
    {
        // The enum name is used as the skin name, so under this default a rig needs a skin spelled
        // exactly like the kind.
        skeleton.Skeleton.SetSkin(kind.ToString());
        skeleton.Skeleton.SetToSetupPose();
    };

    protected override void OnFrame()
    {
        // Both conditions are needed: a won or lost game waits behind its popup until the player
        // leaves. From then on only the fade runs, about 0.67 seconds from clear to black, and the
        // room loads at full black.
        if (Over && goBack)
        {
            GlobalMessage.Instance?.Hide();
            SetFade(fade + 1.5f * Time.Delta);
            if (fade >= 1) Runtime.Current.Scenes.Load((int)Scenes.Game);
            return;
        }
        var input = Runtime.Current.Input;
        if (state != BasketballGameState.Exit && (input.WasPressed(Key.Escape) || input.WasReleased(Key.Menu)))
        {
            input.Consume(Key.Escape);
            goBack = true;
            state = BasketballGameState.Exit;
            RoomMusic();
            return;
        }
        switch (state)
        {
            case BasketballGameState.Init:
                // All is also true for an empty queue, so a scene without pets goes on to
                // BeginIntro and from there to GameLose.
                if (gamePlayAnimals.All(a => a.state == BasketballAnimalState.Ready))
                {
                    SetRandomSkins();
                    BeginIntro();
                }
                break;
            case BasketballGameState.Intro:
                if (cannon is { state: ToyState.Equipped }) state = BasketballGameState.Gameplay;
                break;
            case BasketballGameState.Gameplay:
                // The length test comes first because CurrentLevelData cannot be read from an
                // empty table.
                if (levelData.Length > 0 && CurrentLevelData.basketMovement != BasketMovement.None) Swing();
                break;
            case BasketballGameState.LevelTransition:
                Transition();
                break;
            case BasketballGameState.WatchAdToContinue:
                PollVideo();
                break;
        }
    }

    /// <summary>
    /// When currentLevel has passed the last level, the last entry is still returned, so a swinging
    /// basket keeps its motion. An empty table makes Math.Clamp throw, as its maximum would be -1.
    /// </summary>
    LevelData CurrentLevelData => levelData[Math.Clamp(currentLevel, 0, levelData.Length - 1)];

    void SetFade(float alpha)
    {
        fade = Maths.Clamp01(alpha);
        if (imgFade is null) return;
        imgFade.Color = new Color(0, 0, 0, fade);
        imgFade.Object.SetActive(fade > 0);
    }

    void Transition()
    {
        // The black set in OnWake clears only here. At 1.5 a second it takes about 0.67 seconds,
        // less than one part of the transition at the default 0.8.
        if (fade > 0) SetFade(fade - 1.5f * Time.Delta);
        if (activeBasket is null || basketFrame is null) return;
        posXTimer += Time.Delta;
        var basket = activeBasket.Transform;
        // Starts from the present place, not from activeBasketBeginPos, so each frame covers a
        // growing share of the distance left: half of it at 0.4 of 0.8 seconds.
        basket.LocalPosition = Vec3.Lerp(basket.LocalPosition, activeBasketEndPos, posXTimer / levelTransitionTime);
        // The frame's height waits for the sideways part to end. SetBasketSize fills posXTimer
        // beforehand when there is no sideways way to go, which skips that part.
        if (posXTimer < levelTransitionTime) return;
        posYTimer += Time.Delta;
        var t = posYTimer / levelTransitionTime;
        basketFrame.Transform.LocalPosition = Vec3.Lerp(basketFrameBeginPos, basketFrameEndPos, t);
        if (t < 1) return;
        SetBasketAnimation();
        state = BasketballGameState.Gameplay;
    }

    void Swing()
    {
        if (activeBasket is null || basketFrame is null) return;
        lerpTimer += Time.Delta * speed * 0.5f;
        // Runs 0 to 1 and back. SetBasketAnimation zeroes lerpTimer, so the swing starts exactly
        // where the transition left the basket.
        var p = Maths.PingPong(lerpTimer, 1);
        switch (CurrentLevelData.basketMovement)
        {
            case BasketMovement.VerticalSlow or BasketMovement.VerticalFast:
                var high = basketFrameEndPos.y;
                // Moves down from the level's height: with amplitude 1.6 a Top basket swings
                // between 1 and -0.6.
                basketFrame.Transform.LocalPosition = new Vec3(0, Maths.Lerp(high, high - amplitude, p), 0);
                break;
            case BasketMovement.HorizontalSlow or BasketMovement.HorizontalFast:
                var x = activeBasketEndPos.x;
                var basket = activeBasket.Transform;
                // Moves left from the end place by 1.5 times the amplitude, so from x 0 to -2.4
                // with the default.
                basket.LocalPosition = new Vec3(Maths.Lerp(x, x - 1.5f * amplitude, p), basket.LocalPosition.y, 0);
                break;
        }
    }

    void PollVideo()
    {
        // The answer has three values: true continues, false loses, and null matches no case, so
        // the next frame asks again.
        switch (WatchToContinue.Answer(getFreeKey))
        {
            case true:
                PartialRestart();
                break;
            case false:
                popupWatchAd?.Object.SetActive(false);
                GameLost();
                break;
        }
    }

    public void BeginGameplay() => state = BasketballGameState.Gameplay;

    public void BeginIntro()
    {
        for (var i = 0; i < gamePlayAnimals.Count; i++)
        {
            var pet = gamePlayAnimals[i];
            if (i < waitingSpots.Count) pet.SetTarget(waitingSpots[i]);
            pet.GoToTarget(0);
            // Pets pass through each other, so a ball in flight is not stopped by those in the
            // queue.
            if (pet.myCollider is not { } own) continue;
            foreach (var other in animals)
                if (other != pet && other.myCollider is { } theirs) Physics.IgnoreCollision(own, theirs);
        }
        // Must come before InitLevel, which returns at once while the state is still Win or Lose
        // from the round before. InitLevel normally replaces Intro with LevelTransition within
        // this same call.
        state = BasketballGameState.Intro;
        InitLevel();
    }

    public void InitLevel()
    {
        if (Over) return;
        // Tested before the empty queue, so a trophy earned with the last pet counts as a win.
        // TryGiveTrophy also stores the trophy, so calling it is more than a question.
        if (TryGiveTrophy() || currentLevel >= levelData.Length)
        {
            GameComplete();
            return;
        }
        if (gamePlayAnimals.Count == 0)
        {
            GameLose();
            return;
        }
        // The size step comes first: it finds the reward that SetReward fills and sets posXTimer,
        // which is why only posYTimer is zeroed below.
        SetBasketSize();
        SetReward();
        SetBasketPosition();
        levelTransitionTimer = 0;
        posYTimer = 0;
        state = BasketballGameState.LevelTransition;
    }

    public void CheckGameState()
    {
        if (Over) return;
        if (currentLevel >= levelData.Length) GameComplete();
        else if (gamePlayAnimals.Count == 0) GameLose();
    }

    public bool TryGiveTrophy()
    {
        if (endlessMode) return false;
        // While the star is due no trophy is stored; reaching its level just ends the round as
        // won.
        if (StarDue) return currentLevel == portalData!.SpawnStarInBasketballLevel;
        foreach (var value in trophieLevels)
        {
            // With trophies at 5 and 10, the fifth basket stores trophie5owned and ends the round;
            // in a later game 5 is skipped and play runs on to 10. BasketballProgress reads the
            // same keys.
            if (StoredSettings.GetInt("trophie" + value + "owned") == 1 || value != currentLevel) continue;
            StoredSettings.SetInt("trophie" + value + "owned", 1);
            StoredSettings.SetInt("scrollToTrophy", 1);
            if (Progress.TrophieLevel < trophieLevels.Length) Progress.TrophieLevel++;
            return true;
        }
        return false;
    }

    public void IncreaseLevel()
    {
        if (endlessMode)
        {
            // In endless mode currentLevel only chooses which level is laid out, while
            // endlessLevelCount is the score. Math.Max keeps the upper bound at 1 or more for a
            // very short table.
            currentLevel = Chance.Range(0, Math.Max(1, levelData.Length - 1));
            endlessLevelCount++;
        }
        else currentLevel++;
    }

    public void SetBasketSize()
    {
        if (activeBasket is not null) activeBasketBeginPos = activeBasket.Transform.LocalPosition;
        if (basketLarge is null) return;
        basketLarge.SetActive(true);
        activeBasket = basketLarge;
        // The reward must sit on the first child of the basket; without it SetReward does nothing.
        reward = basketLarge.Transform.ChildCount > 0 ? basketLarge.Transform.GetChild(0).Object.Get<BasketballReward>() : null;
        // A still or vertically moving basket stops 2 to 4 units left of centre. A horizontal one
        // starts at 0, as its swing goes left from there.
        var r = Chance.Range(2f, 4f);
        float endX;
        if (!firstLevelPlaced)
        {
            firstLevelPlaced = true;
            activeBasketBeginPos = basketLarge.Transform.LocalPosition;
            endX = 0;
        }
        else endX = CurrentLevelData.basketMovement is BasketMovement.HorizontalSlow or BasketMovement.HorizontalFast ? 0 : -r;
        activeBasketEndPos = new Vec3(endX, activeBasketBeginPos.y, activeBasketBeginPos.z);
        posXTimer = activeBasketBeginPos == activeBasketEndPos ? levelTransitionTime : 0;
    }

    public void SetReward()
    {
        if (reward is null) return;
        reward.InitReward(CurrentLevelData);
        reward.Show();
    }

    public void SetBasketPosition()
    {
        if (basketFrame is null) return;
        // Taken from where the swing left the frame, so the next level starts without a jump.
        basketFrameBeginPos = basketFrame.Transform.LocalPosition;
        basketFrameEndPos = CurrentLevelData.basketPosition switch
        {
            BasketPosition.Top => new Vec3(0, 1, 0),
            BasketPosition.Middle => Vec3.Zero,
            _ => new Vec3(0, -1, 0)
        };
    }

    public void SetBasketAnimation()
    {
        speed = CurrentLevelData.basketMovement switch
        {
            BasketMovement.None => 0,
            BasketMovement.VerticalFast or BasketMovement.HorizontalFast => fastSpeed,
            _ => slowSpeed
        };
        lerpTimer = 0;
    }

    public void GameComplete()
    {
        if (popupWin is not null)
        {
            popupWin.InitPopupData(CreateRewardData());
            popupWin.Object.SetActive(true);
        }
        SoundController.instance?.PlaySound(Sounds.BasketBallWin);
        state = BasketballGameState.Win;
    }

    public void GameLose()
    {
        // Beating the stored best ends an endless game as a win with no continue offered: with a
        // best of 12, 13 baskets win and 12 bring up the popup. The state stays unchanged while
        // that popup waits for ShowAd or a cancel.
        if (endlessMode && endlessLevelCount > StoredSettings.GetInt("BasketballHighscore"))
        {
            GameComplete();
            return;
        }
        popupWatchAd?.Object.SetActive(true);
    }

    public void GameLost()
    {
        if (popupLose is not null)
        {
            popupLose.InitPopupData(CreateRewardData());
            popupLose.Object.SetActive(true);
        }
        SoundController.instance?.PlaySound(Sounds.JumperFallDown);
        state = BasketballGameState.Lose;
    }

    /// <summary>The score of this game, the best score of either mode, the coins earned since the last start.</summary>
    public RewardData CreateRewardData()
    {
        // Both modes share one stored best, and this call writes it, so GameLose has to compare
        // before the popup data is made.
        var score = endlessMode ? endlessLevelCount : currentLevel;
        var best = StoredSettings.GetInt("BasketballHighscore");
        if (score > best)
        {
            best = score;
            StoredSettings.SetInt("BasketballHighscore", best);
        }
        // Without a coin bar this is zero. A continue leaves initialCoinValue alone, so coins
        // earned before it still count.
        var earned = (coinsBar?.value ?? initialCoinValue) - initialCoinValue;
        return new RewardData(score, best, earned, skinNames.Count > 0 ? Chance.Pick(skinNames) : AnimalTypes.None);
    }

    public void ShowAd()
    {
        // Polling starts only if Ask returns true; otherwise the state and the popup stay as they
        // are.
        if (WatchToContinue.Ask(getFreeKey, PartialRestart)) state = BasketballGameState.WatchAdToContinue;
    }

    public void UserCancelWatchAdPopUp()
    {
        popupWatchAd?.Object.SetActive(false);
        GameLost();
    }

    /// <summary>The continue: all three pets come back; the level and the score stay.</summary>
    public void PartialRestart()
    {
        popupWatchAd?.Object.SetActive(false);
        // Goes past the Init state, so the pets keep their skins and walk in at once.
        InitGameAnimals();
        BeginIntro();
    }

    public void Restart()
    {
        if (goBack) return;
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        popupWin?.Object.SetActive(false);
        popupLose?.Object.SetActive(false);
        popupWatchAd?.Object.SetActive(false);
        currentLevel = 0;
        endlessLevelCount = 0;
        // Moves the base line, so the next round counts only its own coins.
        initialCoinValue = coinsBar?.value ?? initialCoinValue;
        // A star won last game edited the tables for that game only.
        levelData = [.. sceneLevels.Select(l => l with { })];
        // Copies into the existing array, which must not be shorter than the stored one or CopyTo
        // throws. It has to precede the bar's Restart, whose InitTrophy may write the star's level
        // in again.
        sceneTrophyLevels.CopyTo(trophieLevels, 0);
        progress?.Restart();
        MarkStarLevel();
        InitGameAnimals();
        BeginIntro();
    }

    public void MountNextAnimal()
    {
        gamePlayAnimals.RemoveAll(a => a.state == BasketballAnimalState.RemoveFromScreen);
        for (var i = 0; i < gamePlayAnimals.Count && i < waitingSpots.Count; i++)
        {
            var pet = gamePlayAnimals[i];
            // The pet in the cannon keeps its index, so its spot stays free: with it at 0, the
            // next pet goes to spot 1.
            if (cannon?.animal == pet) continue;
            pet.SetTarget(waitingSpots[i]);
            pet.GoToTarget(0);
        }
    }

    public void ExitGame()
    {
        state = BasketballGameState.Exit;
        LoadHome();
    }

    public void LoadHome()
    {
        // Enough by itself after a win or a loss; from any other state ExitGame must set Exit
        // first, or the fade in OnFrame does not start.
        goBack = true;
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        RoomMusic();
    }

    static void RoomMusic()
    {
        if (StoredSettings.GetInt("Music") == 1) MusicController.instance?.ActivateMainTrack();
    }
}
