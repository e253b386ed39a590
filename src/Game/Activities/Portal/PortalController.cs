using Vorpuffs.Engine;
using Timer = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game;

/// <summary>The gate at the side of the room to the portal game. Until it is earned a two-lock box stands in its place;
/// once open, a grown pet dropped on it starts the game, after which it closes for a cooldown that grows after the
/// first few closings. Its monitor shows what the next game pays, and after a game a happy or a sad face.</summary>
public sealed class PortalController : Component
{
    public PopupsManager? popupsManager;
    public PortalData portalData = new();
    public ScaleByZ? scaler;
    public Timer? timer;
    public CollectableStarsController? starsController;
    public SpriteRenderer? portalShadow, portalGlow;
    public Sprite? openGates, closedGates;
    public SpriteRenderer? gates;
    public SceneObject? particles;
    public SceneObject? doorLeft, doorRight;
    public SceneObject? fill, insideFillBack;
    public SpriteRenderer? bulbs;
    public SpriteRenderer? monitor;
    public float doorClosedX, doorOpenX = 0.9f;
    /// <summary>The gate's height when open (x) and at the top of its float (y).</summary>
    public Vec2 openYMinMax = new(0.3f, 0.55f);
    public float closedY;
    public Sprite? eggImage, coinImage, starImage;
    public float eggImageScale = 1, coinImageScale = 1, starImageScale = 1;
    public SceneObject? portal;
    public SceneObject? gate;
    public Sprite? happyFace, sadFace;
    public float floatTime = 2, openTime = 1.2f, closeTime = 1;
    public SpriteRenderer? adButton;
    public Label? popupTime;
    public PortalBox? portalBox;
    public bool isWaitingForPortal;
    public PopupController? popup;

    /// <summary>Every motion the portal has going; opening and closing each stop all of them first, so nothing one
    /// started can finish after the other began.</summary>
    readonly List<Tween> motions = [];
    AudioSource? hum;
    float monitorRestY;

    static PlayerDataManager Progress => PlayerDataManager.Instance;
    PortalStates State => Progress.PortalState;
    bool CoolingDown => Progress.PortalCooldownTime > Time.Now;
    float PortalX => portal?.Transform.Position.x ?? Transform.Position.x;

    protected override void OnWake()
    {
        if (monitor is not null) monitorRestY = monitor.Transform.LocalPosition.y;
    }

    protected override void OnEnabled()
    {
        if (timer is not null) timer.OnTouched += ShowAdPopup;
        if (portalBox is not null) portalBox.OnBoxOpen += OnBoxOpened;
        if (popup is not null) popup.OnWatchedAd += OnWatchedAd;
    }

    protected override void OnDisabled()
    {
        if (timer is not null) timer.OnTouched -= ShowAdPopup;
        if (portalBox is not null) portalBox.OnBoxOpen -= OnBoxOpened;
        if (popup is not null) popup.OnWatchedAd -= OnWatchedAd;
    }

    /// <summary>True when a pet dropped on the object of this name goes through: the portal is open and not cooling down.</summary>
    public bool CheckCollision(string name) =>
        State != PortalStates.Unavailable && !CoolingDown && portal is not null && name == portal.Name;

    public bool IsPortalAvailable() => State != PortalStates.Unavailable;

    /// <summary>Sets the portal up as the room starts, after the pets are back: the box once a pet has reached the
    /// unlocking stage; the gate, closing for its cooldown when a portal game has just ended; the star quest, begun
    /// once or restored; the prize pet once the quest is done; and the game's first level.</summary>
    public void Init()
    {
        if (State == PortalStates.Unavailable && Progress.GetAnimalsCount(portalData.unlockAfterAnimalLifeType) > 0) InitBox();
        CheckAndEnablePortal(false);
        if (State == PortalStates.SpawnStar && !Progress.SpawnedPortalLockedEgg)
        {
            Progress.SpawnedPortalLockedEgg = true;
            starsController?.SpawnStars();
            World.instance?.ExtendRoom();
            Progress.PortalMinigameLevel = portalData.initialPortalJumperStarDifficultyLevel;
        }
        else if (State is PortalStates.SpawnStar or PortalStates.SpawnCoins && Progress.HasStars) starsController?.Init();
        else if (State == PortalStates.SpawnCoins && !Progress.AnimalExists(portalData.spawnEgg, out _) && World.instance is { } room)
        {
            room.SpawnAnimal(portalData.spawnEgg, true);
            room.camMovement?.MoveCameraTo(room.GetSpecialSpawnPosition().x, 1.5f, null, true);
        }
        if (Progress.PortalMinigameLevel == 0) Progress.PortalMinigameLevel = portalData.initialPortalJumperDifficultyLevel;
    }

    /// <summary>The part of the room the portal needs: out to the gate and the quest's stars once it is earned, to the
    /// box while it stands.</summary>
    public (float min, float max) GetMinMaxPosition()
    {
        if (State != PortalStates.Unavailable)
        {
            // A gate left of the middle must widen the room to the left as well, or the player can never scroll to it.
            var x = PortalX;
            var (starsMin, starsMax) = starsController is not null ? starsController.GetMinMaxStars() : (x, x);
            return (MathF.Min(MathF.Min(starsMin, 0), x), MathF.Max(starsMax, x));
        }
        return portalBox is { Object.ActiveSelf: true } box ? (0, box.Transform.Position.x) : (0, 0);
    }

    /// <summary>A pet has just grown up: the first grown-up of the game brings the box, and each lock's kind opens its lock.</summary>
    public void TrySpawnPortalBox(AnimalBehaviour pet)
    {
        if (State != PortalStates.Unavailable || portalBox is null) return;
        if (!portalBox.Object.ActiveSelf && Progress.GetAnimalsCount(AnimalLifeTypes.Adult) >= 1)
        {
            InitBox();
            SoundController.instance?.PlaySound(Sounds.GiftAppear);
            return;
        }
        var kind = pet.animalData.type;
        if (kind == portalData.unlockAfterAnimal1 ||
            (kind == portalData.unlockAfterAnimal2 && pet.animalData.lifeType == portalData.unlockAfterAnimalLifeType))
            portalBox.UnlockLock(kind == portalData.unlockAfterAnimal1, pet);
    }

    public void EnablePortal()
    {
        Progress.PortalState = PortalStates.SpawnEgg;
        CheckAndEnablePortal(true);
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
        adButton?.Object.SetActive(false);
        OpenPortal(false);
    }

    void CheckAndEnablePortal(bool firstTime)
    {
        if (State == PortalStates.Unavailable || portal is null) return;
        portal.SetActive(true);
        if (firstTime && scaler is not null)
        {
            scaler.Enabled = false;
            portal.Transform.LocalScale = Vec3.Zero;
            portal.Transform.ScaleTo(1, 0.3f).OnComplete(() => scaler.Enabled = true);
        }
        var now = Time.Now;
        if (Progress.ClosePortal)
        {
            Progress.ClosePortal = false;
            var end = now.AddSeconds(UpdateAndGetPortalCooldownTime());
            Progress.PortalCooldownTime = end;
            Progress.PortalCooldownStartTime = now;
            timer?.SetTime(end, now);
            World.instance?.SetCameraX(PortalX);
            OpenPortal(true);
            ClosePortal();
        }
        else if (CoolingDown)
        {
            timer?.SetTime(Progress.PortalCooldownTime, Progress.PortalCooldownStartTime);
            ClosePortal();
        }
        else OpenPortal(false);
        isWaitingForPortal = CoolingDown;
    }

    /// <summary>The doors slide apart, the inside swirls and the gate rises into its float; unless instant, the
    /// monitor smiles and then shows the next prize.</summary>
    void OpenPortal(bool instant)
    {
        StopMotions();
        var t = instant ? 0 : openTime;
        particles?.SetActive(true);
        if (gates is not null) gates.Sprite = openGates;
        timer?.Hide();
        adButton?.Object.SetActive(false);
        if (doorLeft is not null) Run(doorLeft.Transform.LocalMoveXTo(-doorOpenX, t).SetEase(Ease.InOutQuint));
        if (doorRight is not null) Run(doorRight.Transform.LocalMoveXTo(doorOpenX, t).SetEase(Ease.InOutQuint));
        if (bulbs is not null)
        {
            var lights = bulbs;
            Run(Tweens.Sequence()
                .Append(Alpha(lights, 0.5f, 1))
                .AppendCallback(() => Run(Alpha(lights, 1, 1).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.Yoyo))));
        }
        if (insideFillBack is not null) Run(Spin(insideFillBack.Transform, 320));
        if (fill is not null)
        {
            var swirl = fill.Transform;
            Run(Tweens.Sequence()
                .Append(swirl.ScaleTo(1, 1))
                .AppendCallback(() => Run(swirl.ScaleTo(0.99f, 1).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.Yoyo))));
            Run(Spin(swirl, 40));
        }
        if (gate is not null) Run(gate.Transform.LocalMoveYTo(openYMinMax.x, t).OnComplete(StartFloat));
        var a = Maths.Clamp(MathF.Abs((openYMinMax.x - closedY) / (openYMinMax.y - closedY)) * 1.15f, 0, 1);
        foreach (var glow in new[] { portalShadow, portalGlow })
        {
            if (glow is null) continue;
            glow.Tint = Color.White.WithAlpha(glow.Tint.a);
            Run(Alpha(glow, a, t));
        }
        if (instant || monitor is null) return;
        var screen = monitor;
        screen.Sprite = happyFace;
        SoundController.instance?.PlaySound(Sounds.PortalOpen, 1, true, PortalX);
        Run(Tweens.Sequence()
            .Append(Alpha(screen, 1, 0.5f))
            .AppendInterval(1)
            .Append(Alpha(screen, 0, 0.5f))
            .AppendCallback(ShowRewardInMonitor));
    }

    /// <summary>The open gate bobs gently, its glow breathing with it, and hums.</summary>
    void StartFloat()
    {
        foreach (var glow in new[] { portalShadow, portalGlow })
            if (glow is not null) Run(Alpha(glow, 0.35f, floatTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.Yoyo));
        if (gate is not null) Run(gate.Transform.LocalMoveYTo(openYMinMax.y, floatTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.Yoyo));
        StopHum();
        hum = SoundController.instance?.PlayLoopSound(Sounds.PortalIdle, true, PortalX, 0.45f);
    }

    /// <summary>What the next portal game pays, on the monitor.</summary>
    void ShowRewardInMonitor()
    {
        if (monitor is null) return;
        var (picture, scale, lift) = State switch
        {
            PortalStates.SpawnEgg => (eggImage, eggImageScale, 0.16f),
            PortalStates.SpawnCoins => (coinImage, coinImageScale, 0f),
            PortalStates.SpawnStar => (starImage, starImageScale, 0f),
            _ => (null, 1f, 0f)
        };
        monitor.Sprite = picture;
        monitor.Transform.LocalPosition = monitor.Transform.LocalPosition.WithY(monitorRestY + lift);
        monitor.Transform.LocalScale = new Vec3(scale, scale, 1);
        Run(Alpha(monitor, 1, 1));
    }

    /// <summary>The doors bounce shut and the gate settles; the monitor shows how the game went, then the countdown
    /// and the video badge come up.</summary>
    public void ClosePortal()
    {
        StopMotions();
        StopHum();
        SoundController.instance?.PlaySound(Sounds.PortalOpen, 1, true, PortalX);
        particles?.SetActive(false);
        if (monitor is not null)
        {
            monitor.Transform.LocalScale = Vec3.One;
            monitor.Transform.LocalPosition = monitor.Transform.LocalPosition.WithY(monitorRestY);
        }
        if (doorLeft is not null) Run(doorLeft.Transform.LocalMoveXTo(-doorClosedX, closeTime).SetEase(Ease.OutBounce));
        if (doorRight is not null) Run(doorRight.Transform.LocalMoveXTo(doorClosedX, closeTime).SetEase(Ease.OutBounce));
        if (fill is not null) Run(fill.Transform.ScaleTo(0, 1));
        if (bulbs is not null) Run(Alpha(bulbs, 0, closeTime));
        if (portalShadow is not null) Run(Alpha(portalShadow, 1, closeTime));
        if (portalGlow is not null) Run(Alpha(portalGlow, 1, closeTime));
        if (gate is not null)
            Run(gate.Transform.LocalMoveYTo(closedY, closeTime).OnComplete(() =>
            {
                if (portalGlow is not null) portalGlow.Tint = portalGlow.Tint.WithAlpha(0);
                if (gates is not null) gates.Sprite = closedGates;
            }));
        if (monitor is null) return;
        var screen = monitor;
        screen.Sprite = Progress.WonPortal ? happyFace : sadFace;
        Run(Tweens.Sequence()
            .Append(Alpha(screen, 1, 1))
            .Append(Alpha(screen, 0, 1))
            .AppendCallback(ShowCountdown));
    }

    void ShowCountdown()
    {
        timer?.Show();
        if (adButton is null) return;
        var badge = adButton.Transform;
        adButton.Object.SetActive(true);
        badge.LocalScale = Vec3.Zero;
        Run(Tweens.Sequence()
            .Append(badge.ScaleTo(1, 0.5f))
            .AppendCallback(() => Run(badge.ScaleTo(1.1f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.Yoyo))));
    }

    /// <summary>The box has flown up: it comes down on the portal's spot while the camera watches, and the portal
    /// opens in its place.</summary>
    public void OnBoxOpened()
    {
        if (portalBox is null || portal is null || World.instance is not { } room) return;
        var box = portalBox.Transform;
        var spot = portal.Transform.Position;
        box.Position = new Vec3(spot.x, box.Position.y, spot.z);
        var camera = room.camMovement;
        void Fall()
        {
            if (camera is not null) camera.Enabled = false;
            SoundController.instance?.PlaySound(Sounds.PortalBoxDown, 1, true, box.Position.x);
            box.MoveTo(new Vec3(spot.x, spot.y, spot.z), 0.7f).SetEase(Ease.InQuart).OnComplete(() =>
            {
                portalBox.PlayFx(portal.Transform);
                portalBox.Object.SetActive(false);
                EnablePortal();
                room.ExtendRoom();
                if (camera is not null) camera.Enabled = true;
            });
        }
        if (camera is null) Fall();
        else camera.MoveCameraTo(spot.x - 5, 1.5f, Fall, true);
    }

    /// <summary>A tap on the countdown offers a video that opens the portal now.</summary>
    public void ShowAdPopup()
    {
        if (popup is { Object.ActiveSelf: true } || popupsManager is null || World.instance is not { } room) return;
        popup = popupsManager.ShowPopup(Popups.Portal);
        if (popup is null) return;
        popup.OnWatchedAd += OnWatchedAd;
        if (popupTime is not null && timer is not null) popupTime.Text = timer.Text.Replace(Timer.FixedDigits, "");
        room.PrepareSceneForPopup();
    }

    /// <summary>The video was watched: the wait is over now and for good.</summary>
    public void OnWatchedAd()
    {
        timer?.Skip();
        Progress.PortalCooldownTime = DateTime.MinValue;
        if (popup is null) return;
        var shown = popup;
        popup = null;
        shown.OnWatchedAd -= OnWatchedAd;
        if (shown.Object.ActiveSelf) shown.Close();
    }

    void InitBox()
    {
        var red = Progress.GetAnimalLifeType(portalData.unlockAfterAnimal1) == portalData.unlockAfterAnimalLifeType;
        var green = Progress.GetAnimalLifeType(portalData.unlockAfterAnimal2) == portalData.unlockAfterAnimalLifeType;
        portalBox?.Init(red, green);
    }

    void Run(Tween tween) => motions.Add(tween);

    void StopMotions()
    {
        foreach (var tween in motions) tween.Kill();
        motions.Clear();
    }

    void StopHum()
    {
        if (hum is not null) SoundController.instance?.StopLoopSound(hum);
        hum = null;
    }

    static Tween Alpha(SpriteRenderer sprite, float to, float duration) =>
        Tweens.Value(() => sprite.Tint.a, a => sprite.Tint = sprite.Tint.WithAlpha(a), to, duration, Maths.LerpUnclamped).SetTarget(sprite.Object);

    static Tween Spin(Transform turning, float secondsPerTurn)
    {
        var from = turning.LocalAngle;
        return Tweens.Value(from, from - 360, secondsPerTurn, a => turning.LocalAngle = a).SetEase(Ease.Linear).SetLoops(-1).SetTarget(turning.Object);
    }
}
