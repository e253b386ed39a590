/*
 * Runs a round of the first hopping game from the opening fade to the end panel and the way out.
 * OnStart fills the ring of chunks and places markers and goal; each frame then moves the progress
 * bar, spawns the gift when due, and either plays or fades out, while the physics step scrolls the
 * world. Positions are relative to the last scroll, so a height over the whole climb is y plus
 * repositionDistance times chunkIndex. GameOver spawns the panel, whose choice comes back through
 * Back or Retry as a flag that the frame loop acts on.
 */
using System.Globalization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The first hopping game: the pet bounces by itself on one-way platforms laid out in ready-made chunks, the
/// player steers it left and right, and the height climbed is the score. A ring of live chunks is topped up as the
/// camera climbs, and the whole world moves down now and then so the numbers stay small. A gift box waits at the
/// level's height and pays a room toy.</summary>
public sealed class JumperController : Component, IScrollingClimb
{
    public static JumperController? instance;

    /// <summary>
    /// Heights are kept in units and metric is the metres in one, so 250 units read as 2500m on a
    /// marker.
    /// </summary>
    public float jumperForce = 20, jumperLimitVel = 1, jumperCamOffset = 4, jumperGravity = 5, jumperImpulse = 20, metric = 10;
    public float platformDistance = 10, jumperSmoothTime = 0.25f, firstOffset = 1;
    public int presetCount = 10;
    public float fade = 1, skyGradientMultiplier = 0.0001f, skyHeightMultiplier = 2, checkpointDistance = 250;

    public AnimalJumper? animal;
    public Camera? gameCamera;
    /// <summary>The pet's highest point since the last scroll; the camera aims <see cref="jumperCamOffset"/> above it,
    /// and the score is this height over the whole climb, so a pet that has not climbed scores 0.</summary>
    public float jumperY;
    /// <summary>
    /// Height already scrolled away; it grows by repositionDistance per scroll, so adding jumperY
    /// gives the full climb.
    /// </summary>
    public double realJumperY;
    public Vec3 vel;
    public float smoothTime = 0.25f;
    public float repositionDistance = 50;
    /// <summary>
    /// Scrolls so far, which also decides the chunk templates that may be drawn.
    /// </summary>
    public int chunkIndex;
    public Template[] platformPresetTemplates = [];
    /// <summary>
    /// First and last scroll count at which each template may appear, by template index; a negative
    /// end means no upper limit.
    /// </summary>
    public int[] presetStartChunks = [], presetEndChunks = [];
    public SceneObject?[] platformPresets = [];
    /// <summary>
    /// Next slot to write. Once OnStart has filled the ring it has wrapped to 0 and from then on
    /// points at the oldest chunk.
    /// </summary>
    public int presetIndex;
    /// <summary>
    /// Goal heights in metres by level, divided by metric before use; the last one is taken as the
    /// top of the progress bar.
    /// </summary>
    public float[] levelDistances = [];
    public int jumperLevel;
    public bool checkpointReached, giftCollected;
    public int coinsCollected;
    public bool started, goBack, retry;
    /// <summary>
    /// Whatever is neither pet, camera, chunk nor marker must be listed here to move down with the
    /// world.
    /// </summary>
    public readonly List<Transform> transformsToReposition = [];
    public SceneObject?[] checkpoints = [];
    public Template? checkpointTemplate, giftBoxTemplate, coinsEffectTemplate, giftBoxEffectTemplate, flyingBallTemplate, gameOverPopupTemplate;
    public Transform? canvasTransform;
    public SceneObject? backButton, btnLeft, btnRight, textStartGame;
    public Label? textScore;
    public Image? imgFade;
    public SceneObject? uiProgress;
    public UiRect? rectProgress, rectAnimal, rectGiftBox;
    public CoinsBar? coinsBar;
    public Transform? transformSky;
    public MeshRenderer? matSky;
    public ColorRamp? skyGradient;

    public int ScrollCount => chunkIndex;
    public float ScrollHeight => repositionDistance;

    /// <summary>The top goal's height in units, against which the progress bar is measured.</summary>
    float LastHeight => levelDistances.Length == 0 ? 1 : levelDistances[^1] / metric;

    /// <summary>
    /// Set once by GameOver; it blocks a late start, the back key and a second end panel.
    /// </summary>
    bool over;

    protected override void OnWake()
    {
        instance = this;
        platformPresets = new SceneObject?[presetCount];
        SetFade(fade);
    }

    protected override void OnDestroyed()
    {
        // Clears the reference only if it is still this one, so a controller that woke later keeps
        // its place.
        if (instance == this) instance = null;
    }

    protected override void OnStart()
    {
        presetStartChunks = new int[platformPresetTemplates.Length];
        presetEndChunks = new int[platformPresetTemplates.Length];
        for (var i = 0; i < platformPresetTemplates.Length; i++)
        {
            // Ranges are read once up front, and each template must carry a JumperPreset or this
            // line throws.
            var range = platformPresetTemplates[i].Build().Get<JumperPreset>()!;
            (presetStartChunks[i], presetEndChunks[i]) = (range.startChunk, range.endChunk);
        }
        // With the defaults the chunks stand at 1, 11 and so on up to 91.
        for (var i = 0; i < presetCount; i++) CreatePlatformPreset(firstOffset + platformDistance * i);
        PlaceMarkers();
        coinsBar?.SetCoins(PlayerDataManager.Instance.Coins);
        jumperLevel = PlayerDataManager.Instance.MinigameLevel;
        // Needs both a toy left to win and a height for this level; otherwise the progress bar and
        // its gift icon are hidden.
        if (jumperLevel < World.toyCount && jumperLevel < levelDistances.Length)
        {
            checkpointDistance = levelDistances[jumperLevel] / metric;
            // Puts the icon at the goal's share of the bar: a goal of 100 units under a top of 400
            // sits a quarter of the way up.
            if (rectGiftBox is not null && rectProgress is not null)
                rectGiftBox.AnchoredPosition = new Vec2(rectGiftBox.AnchoredPosition.x, checkpointDistance / LastHeight * rectProgress.SizeDelta.y);
        }
        else
        {
            uiProgress?.SetActive(false);
            rectGiftBox?.Object.SetActive(false);
        }
    }

    void PlaceMarkers()
    {
        if (checkpointTemplate is null) return;
        // The orthographic size is half the view's height, so times the aspect it is half the
        // width, and negated it is the left edge.
        var left = gameCamera is null ? 0 : -gameCamera.OrthographicSize * gameCamera.Aspect;
        checkpoints = new SceneObject?[2];
        for (var i = 0; i < 2; i++)
        {
            var marker = Objects.Spawn(checkpointTemplate, new Vec3(left, repositionDistance * (i + 1), 5));
            // The 500 matches metric times repositionDistance at their defaults, 10 and 50; later
            // labels are computed from those fields.
            Label(marker, (i + 1) * 500 + "m");
            checkpoints[i] = marker;
        }
    }

    static void Label(SceneObject marker, string text)
    {
        if (marker.Transform.ChildCount > 0 && marker.Transform.GetChild(0).Object.Get<TextRenderer>() is { } label) label.Text = text;
    }

    /// <summary>A chunk that may come at this scroll, chosen at random, made at that height without its first child.</summary>
    public void CreatePlatformPreset(float height)
    {
        if (platformPresetTemplates.Length == 0) return;
        int index;
        // Draws again until the range fits, so at least one template must cover every scroll
        // count, or the loop does not end.
        do index = Chance.Range(0, platformPresetTemplates.Length);
        while (presetStartChunks[index] > chunkIndex || presetEndChunks[index] >= 0 && presetEndChunks[index] < chunkIndex);
        var chunk = Objects.Spawn(platformPresetTemplates[index], new Vec3(0, height, 0));
        if (chunk.Transform.ChildCount > 0) Objects.Destroy(chunk.Transform.GetChild(0).Object);
        platformPresets[presetIndex] = chunk;
        presetIndex = (presetIndex + 1) % presetCount;
    }

    /// <summary>The pet's height over the whole climb, scrolls included.</summary>
    float Climbed => (animal?.Transform.Position.y ?? 0) + repositionDistance * chunkIndex;

    protected override void OnFrame()
    {
        MoveProgress();
        // Looks one scroll ahead, so the gift is in place before the pet gets there. With a goal
        // of 250 and scrolls of 50, after four scrolls it passes at y 0, and a gift at y 50 then
        // stands at 50 + 200 = 250. The flag lets it spawn only once.
        while (!checkpointReached && checkpointDistance > 0 && (animal?.Transform.Position.y ?? 0) + repositionDistance * (chunkIndex + 1) >= checkpointDistance)
        {
            checkpointReached = true;
            if (giftBoxTemplate is not null) Objects.Spawn(giftBoxTemplate, new Vec3(Chance.Range(-10f, 10f), repositionDistance, 0));
        }
        foreach (var marker in checkpoints)
        {
            if (marker is null || marker.Transform.Position.y >= 0) continue;
            // The two markers leapfrog. After two scrolls the first is at -50 and moves to 50,
            // labelled 10 * 50 * 3 = 1500m, which is its full height of 150 units.
            marker.Transform.Position += new Vec3(0, 2 * repositionDistance, 0);
            Label(marker, Maths.RoundToInt(metric * repositionDistance * (chunkIndex + 1)).ToString(CultureInfo.InvariantCulture) + "m");
        }
        if (goBack || retry)
        {
            if (GlobalMessage.IsActive) GlobalMessage.Instance!.Hide();
            // Leaving takes up to a second to go black, and the scene changes only once the veil
            // is opaque; Play is skipped meanwhile.
            SetFade(fade + Time.Delta);
            if (fade >= 1) Leave();
        }
        else Play();
        PaintSky();
    }

    void Play()
    {
        var input = Runtime.Current.Input;
        // A press on the interface does not start the round, nor does one after it has ended.
        if (!started && !over && Pressed())
        {
            started = true;
            animal?.Launch();
            textStartGame?.SetActive(false);
        }
        if (!over && (input.WasPressed(Key.Escape) || input.WasReleased(Key.Menu))) Back();
        // Only rises between scrolls, so neither the score nor the camera's target drops when the
        // pet falls.
        if (animal is not null) jumperY = MathF.Max(jumperY, animal.Transform.Position.y);
        if (textScore is not null) textScore.Text = (jumperY + repositionDistance * chunkIndex).ToString("0", CultureInfo.InvariantCulture);
        // Clears the veil twice as fast as it closes, half a second from full black; the clamp
        // holds it at 0 afterwards.
        SetFade(fade - 2 * Time.Delta);
        if (gameCamera is null) return;
        var oldest = platformPresets[presetIndex];
        // With the defaults, a chunk is replaced once the camera is 50 above it. The new one goes
        // 100 above the old, one platformDistance over the newest, so the spacing stays even.
        if (oldest is not null && gameCamera.Transform.Position.y >= oldest.Transform.Position.y + platformDistance * (presetCount - 5))
        {
            var height = oldest.Transform.Position.y + platformDistance * presetCount;
            // Must precede the creation, which overwrites this same slot in the ring and would
            // lose the reference.
            Objects.Destroy(oldest);
            CreatePlatformPreset(height);
        }
        var cam = gameCamera.Transform;
        cam.Position = Maths.SmoothDamp(cam.Position, new Vec3(0, jumperY + jumperCamOffset, -6), ref vel, smoothTime, Time.Delta);
    }

    static bool Pressed()
    {
        foreach (var touch in Runtime.Current.Input.Touches)
            if (touch.phase == TouchPhase.Began && !Runtime.Current.Service<UiInput>().IsPointerOverUi(touch.fingerId)) return true;
        return false;
    }

    protected override void OnPhysicsStep()
    {
        // At most one scroll per step. Everything moves by the same amount in that step and
        // chunkIndex rises with it, so relative positions and full heights are unchanged.
        if (gameCamera is null || gameCamera.Transform.Position.y < repositionDistance) return;
        var down = new Vec3(0, -repositionDistance, 0);
        jumperY -= repositionDistance;
        realJumperY += repositionDistance;
        gameCamera.Transform.Position += down;
        // Goes through the pet so that its drawing and previous position shift too; otherwise the
        // smoothing would sweep across the whole scroll.
        animal?.MoveBy(down);
        foreach (var chunk in platformPresets)
            if (chunk.Alive()) chunk.Transform.Position += down;
        foreach (var loose in transformsToReposition.ToList())
            if (loose.Object.Alive()) loose.Position += down;
        foreach (var marker in checkpoints)
            if (marker.Alive()) marker.Transform.Position += down;
        chunkIndex++;
    }

    void MoveProgress()
    {
        if (rectAnimal is null || rectProgress is null) return;
        var bar = rectProgress.SizeDelta.y;
        // Capped at the bar's top for a pet that climbs past the last goal.
        rectAnimal.AnchoredPosition = new Vec2(rectAnimal.AnchoredPosition.x, MathF.Min(bar, Climbed / LastHeight * bar));
    }

    void PaintSky()
    {
        if (gameCamera is null || matSky is null || skyGradient is null) return;
        // Passes the full height, so the colours do not jump back when the camera is moved down.
        JumperSky.Paint(gameCamera, matSky, transformSky, skyGradient, gameCamera.Transform.Position.y + repositionDistance * chunkIndex,
            skyGradientMultiplier, skyHeightMultiplier);
    }

    /// <summary>The round is over: the end panel comes up, and the way back goes with it.</summary>
    public void GameOver()
    {
        // The pet can still reach the bottom after the round has ended, so later calls do nothing.
        if (over) return;
        over = true;
        if (gameOverPopupTemplate is not null) Objects.Spawn(gameOverPopupTemplate, canvasTransform);
        if (backButton is not null) Objects.Destroy(backButton);
        btnLeft?.SetActive(false);
        btnRight?.SetActive(false);
    }

    /// <summary>One coin flies from the pet to the counter.</summary>
    public void AddCoin()
    {
        if (coinsBar is null || animal is null) return;
        var at = animal.Transform.Position;
        // The counter is given a screen position, converted from the pet's place in the world.
        coinsBar.AddCoins(1, gameCamera is null ? at : (Vec3)gameCamera.WorldToScreen(at));
    }

    /// <summary>
    /// Only raises a flag; the following frames fade out and then call Leave. If retry is set as
    /// well, retry wins.
    /// </summary>
    public void Back() => goBack = true;

    public void Retry() => retry = true;

    /// <summary>Takes the gift: a room toy for the room to place, and the round ends.</summary>
    public void TakeGift(Vec3 at)
    {
        RoomToyGift.Award();
        // Set before GameOver, because the end panel reads it from this controller.
        giftCollected = true;
        rectGiftBox?.Object.SetActive(false);
        SoundController.instance?.PlaySound(Sounds.BoxOpen);
        SoundController.instance?.PlaySound(Sounds.JumperWin);
        if (giftBoxEffectTemplate is not null) Objects.Spawn(giftBoxEffectTemplate, at);
        GameOver();
        animal?.Stop();
    }

    void SetFade(float alpha) => fade = MiniGameExit.Veil(imgFade, alpha);

    void Leave()
    {
        MiniGameExit.Leave(retry);
        // Stops further frames, which would ask for the scene again while the veil is still full.
        Enabled = false;
    }
}

/// <summary>The first hopping game's end panel; its best score is "JumperHighscore", the height climbed.</summary>
public sealed class JumperGameOver : GameOverPanel
{
    /// <summary>
    /// The panel reads its results from the live controller, so it throws if none is awake.
    /// </summary>
    static JumperController Game => JumperController.instance ?? throw new InvalidOperationException("no hopping game");

    protected override string BestKey => "JumperHighscore";
    protected override int CoinsCollected => Game.coinsCollected;
    /// <summary>
    /// The same height the score label shows, unrounded: three scrolls of 50 and a jumperY of 12
    /// give 162.
    /// </summary>
    protected override double Score => Game.realJumperY + Game.jumperY;
    protected override bool GiftCollected => Game.giftCollected;

    protected override void Leave(bool retry)
    {
        if (retry) Game.Retry();
        else Game.Back();
    }
}
