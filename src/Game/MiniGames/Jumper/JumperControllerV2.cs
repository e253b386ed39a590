using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The hopping game: a pet climbs a grid of platforms that scrolls upward, one row and one column left or
/// right at each tap. A miss, a fake platform or a platform that crumbles under it makes it fall, which offers one
/// continue for a cartoon; the gift on the goal row wins the round and pays the preset's reward. The score is the rows
/// climbed. Split by concern: this file starts the round and steps it; the hops and landings, the rows and the scroll,
/// and the end of the round and its exits have files of their own.</summary>
public sealed partial class JumperControllerV2 : Component, IScrollingClimb
{
    public const string HelmetSkinName = "helmet", FallAnimation = "Ubrellafull", SpaceFallAnimation = "SpaceUmbrellafull";
    public const string JumperSkinName = "jumperSkin", Squat = "Squat", InTheAir = "InTheAir", Idle = "Idle";
    public const string HighscoreKey = "JumperHighscoreV2";

    /// <summary>The tags of the two hop buttons.</summary>
    public const string LeftTag = "Left", RightTag = "Right";

    static readonly GameStatic<JumperControllerV2> live = new();

    /// <summary>The round being played.</summary>
    public static JumperControllerV2? instance => live.Value;

    public JumperState jumperState = JumperState.GAMEPLAY;
    public JumperPresetController? presetController;
    public PortalData portalData = new();

    public Transform? animal;
    public SkeletonAnimator? skelAnim;
    public List<SkeletonGraphic> otherAnimalGraphics = [];

    public int animalX = 3, animalY;
    public int[] levelDistances = [];
    public int jumperLevel;
    public JumperPlatformV2? currentPlatform;
    public bool jumping, falling, fell;
    public float jumpTime, jumpSpeed = 2, jumpHeight = 3;
    public Vec3 jumpStart, jumpEnd;
    public int queuedInput;
    public float jumperY, jumperCamOffset = 4;
    public float smoothTime = 0.25f;
    public Vec3 vel;
    public float gravity = -8, fallVelocity, fallSpeed = 1;
    public float gameOverTime = 1, gameOverPortalTime = 1.5f, gameOverTimer;
    public bool isGameOverComplete;
    public int coinsCollected;
    public bool giftCollected;

    /// <summary>The goal's gift was taken this round, whatever it paid.</summary>
    public bool giftTaken;

    public bool started, goBack, retry;
    public float fade = 1;
    public Image? imgFade;
    public string getFreeKey = "oytuntps_vewa_Tlnmsn";

    public Button? btnLeft, btnRight;
    public SceneObject? backButton, retryBtn, textStartGame, uiProgress;
    public Label? textScore;
    public UiRect? rectProgress, rectAnimal, rectGiftBox;
    public PopupController? watchAdPopUp, winPopUp, losePopUp;
    public CoinsBar? coinsBar;
    public Camera? view;
    public Template? giftBoxEffectTemplate;
    public Template? starGiftTemplate, portalGiftPlatformTemplate;
    public Sprite? starGiftIcon;
    public AudioClip? clipGift;
    public AudioClip[] clipJump = [];

    bool leaving;
    bool leftPressed, rightPressed;

    static PlayerDataManager Progress => PlayerDataManager.Instance;
    JumperPresetTypes Preset => presetController?.PresetType ?? JumperPresetTypes.Normal;

    protected override void OnWake()
    {
        live.Value = this;
        SetFade(1);
    }

    protected override void OnDestroyed()
    {
        if (live.Value == this) live.Value = null;
    }

    protected override void OnStart()
    {
        UpdateAssets();
        presetController?.Init();
        if (Progress.PortalState == PortalStates.SpawnStar) presetController?.SetGiftIcon(starGiftIcon);
        retryBtn?.SetActive(Preset != JumperPresetTypes.Portal || Progress.PortalState == PortalStates.SpawnCoins);
        jumperState = JumperState.GAMEPLAY;
        MusicController.instance?.PlayJumperSoundtrack();
        coinsBar?.SetCoins(StoredSettings.GetInt("Coins"));
        jumperLevel = Progress.GetCurrentPresetJumperLevel(Preset);
        SetGoal();
        SetUpRing();
        isGameOverComplete = false;
        gameOverTimer = 0;
        ShowScore();
    }

    /// <summary>Dresses the pet (and its pictures in the popups) as the kind that came to play, in a helmet through the
    /// portal.</summary>
    void UpdateAssets()
    {
        var kind = Progress.SelectedAnimalForJumper;
        if (kind == AnimalTypes.None || skelAnim is null) return;
        if (skelAnim.Data.FindSkin(kind.ToString()) is not { } kindSkin) return;
        SetSkin(skelAnim.Skeleton, skelAnim.State, kindSkin);
        foreach (var graphic in otherAnimalGraphics) SetSkin(graphic.Skeleton, graphic.State, kindSkin);
    }

    void SetSkin(Skeleton skeleton, AnimationState state, Skin kindSkin)
    {
        var skin = kindSkin.Copy(JumperSkinName);
        if (Preset == JumperPresetTypes.Portal && skeleton.Data.FindSkin(HelmetSkinName) is { } helmet) skin.AddSkin(helmet);
        skeleton.Skin = skin;
        state.Apply(skeleton);
        skeleton.SetSlotsToSetupPose();
        state.Update(0);
    }

    /// <summary>The goal row of the level, or none once the levels run out and in the portal's coin rounds.</summary>
    void SetGoal()
    {
        var noGoal = jumperLevel >= World.toyCount - 2 || jumperLevel >= levelDistances.Length ||
                     (Preset == JumperPresetTypes.Portal && Progress.PortalState == PortalStates.SpawnCoins);
        if (noGoal)
        {
            uiProgress?.SetActive(false);
            rectGiftBox?.Object.SetActive(false);
            checkpointIndex = 0;
            return;
        }
        checkpointIndex = levelDistances[jumperLevel];
        if (rectGiftBox is null || rectProgress is null) return;
        var lift = Progress.PortalState == PortalStates.SpawnEgg ? 45 : 0;
        var y = lift + (float)checkpointIndex / levelDistances[^1] * (rectProgress.SizeDelta.y - rectGiftBox.SizeDelta.y);
        rectGiftBox.AnchoredPosition = new Vec2(rectGiftBox.AnchoredPosition.x, y);
    }

    protected override void OnFrame()
    {
        RepositionUpdate();
        switch (jumperState)
        {
            case JumperState.GAMEPLAY:
                PlayStep();
                break;
            case JumperState.FAILED:
                FailedStep();
                break;
            case JumperState.WATCH_AD_TO_CONTINUE:
                WatchStep();
                break;
            case JumperState.EXIT:
                ExitStep();
                return;
        }
        var input = Runtime.Current.Input;
        if (!input.WasPressed(Key.Escape) && !input.WasReleased(Key.Menu)) return;
        input.Consume(Key.Escape);
        goBack = true;
        ReturnRoomMusic();
        jumperState = JumperState.EXIT;
    }

    protected override void OnLateFrame() => UpdateSky();

    void PlayStep()
    {
        MoveProgressIcon();
        var input = Runtime.Current.Input;
        if (!started && input.Touches.Any(t => t.phase == TouchPhase.Began))
        {
            textStartGame?.SetActive(false);
            started = true;
        }
        if (jumping) StepHop();
        if (!jumping && queuedInput != 0)
        {
            if (queuedInput > 0) GoRight();
            else GoLeft();
            queuedInput = 0;
        }
        if (!goBack) HandleTouches(input);
        ShowScore();
        if (fade > 0) SetFade(MathF.Max(0, fade - 2 * Time.Delta));
        if (animal is not null) jumperY = MathF.Max(jumperY, animal.Position.y + jumperCamOffset);
        if (view is not null)
            view.Transform.Position = Maths.SmoothDamp(view.Transform.Position, new Vec3(0, jumperY, -6), ref vel, smoothTime, Time.Delta);
    }

    void MoveProgressIcon()
    {
        if (rectAnimal is null || rectProgress is null || levelDistances.Length == 0) return;
        var bar = rectProgress.SizeDelta.y;
        var marker = rectGiftBox?.SizeDelta.y ?? 0;
        var target = MathF.Min(bar, (float)(gridTotalIndex - 7) / levelDistances[^1] * (bar - marker));
        var at = rectAnimal.AnchoredPosition;
        rectAnimal.AnchoredPosition = new Vec2(at.x, Maths.MoveTowards(at.y, target, 100 * Time.Delta));
    }

    /// <summary>A touch on a hop button hops its way; a touch anywhere else hops toward its side of the pet.</summary>
    void HandleTouches(InputState input)
    {
        leftPressed = rightPressed = false;
        var ui = Runtime.Current.Service<UiInput>();
        foreach (var touch in input.Touches)
        {
            if (touch.IsOver) continue;
            var first = ui.RaycastAll(touch.position).FirstOrDefault()?.Object;
            var began = touch.phase == TouchPhase.Began;
            if (first?.Tag == RightTag)
            {
                rightPressed = true;
                if (began) GoRight();
            }
            else if (first?.Tag == LeftTag)
            {
                leftPressed = true;
                if (began) GoLeft();
            }
            else if (began && view is not null)
            {
                if (view.ScreenToWorld(touch.position).x > GridX(animalX)) GoRight();
                else GoLeft();
            }
        }
        if (btnLeft is not null) btnLeft.Transform.LocalScale = Vec3.One * (leftPressed ? 1.25f : 1);
        if (btnRight is not null) btnRight.Transform.LocalScale = Vec3.One * (rightPressed ? 1.25f : 1);
    }

    void ShowScore()
    {
        if (textScore is not null) textScore.Text = (gridTotalIndex - 7).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void SetFade(float alpha)
    {
        fade = alpha;
        if (imgFade is null) return;
        imgFade.Color = new Color(0, 0, 0, alpha);
        imgFade.CatchesPointer = false;
    }

    static void ReturnRoomMusic()
    {
        if (StoredSettings.GetInt("Music", 1) == 1) MusicController.instance?.ActivateMainTrack();
    }

    void SetHopButtons(bool shown)
    {
        btnLeft?.Object.SetActive(shown);
        btnRight?.Object.SetActive(shown);
    }

    void PlayAnimation(string name, bool loop) => skelAnim?.State.SetAnimation(0, name, loop);
}
