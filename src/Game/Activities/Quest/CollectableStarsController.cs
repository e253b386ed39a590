using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The star quest, the prize of the first portal game won. A locked egg comes into the room and shoots stars
/// onto spots around it; more stars wait in the mini-games. The egg and the stars bar count the stars still missing,
/// the hints show the way to the next, and the last star turns the locked egg into a real egg of the prize kind.</summary>
public sealed class CollectableStarsController : Component
{
    /// <summary>The room's star spots; a star's id is its spot's index here.</summary>
    public List<SceneObject> starSpots = [];
    public Template? starTemplate;
    public StarsBar? starsBar;
    public Camera? mainCamera;
    public PortalData portalData = new();
    public Template? lockedEggTemplate;
    public PopupsManager? popupManager;
    public CameraMovement? cameraMovement;
    public SceneObject? jumperStarSticker, drawingStarSticker, basketballStarSticker;
    public List<int> availableStars = [];
    public LockedEggController? lockedEgg;
    public StarHintsPopupController? hintsPopup;

    /// <summary>The last star has been counted; stars still flying in after that only go away.</summary>
    bool finished;

    static PlayerDataManager Progress => PlayerDataManager.Instance;

    protected override void OnEnabled()
    {
        if (starsBar is not null) starsBar.OnBarClick += OnStarBarClick;
        if (hintsPopup is null) return;
        hintsPopup.OnMapHintClick += ShowMapHint;
        hintsPopup.OnMiniGameHintClick += ShowMiniGameHint;
    }

    protected override void OnDisabled()
    {
        if (starsBar is not null) starsBar.OnBarClick -= OnStarBarClick;
        if (hintsPopup is null) return;
        hintsPopup.OnMapHintClick -= ShowMapHint;
        hintsPopup.OnMiniGameHintClick -= ShowMiniGameHint;
    }

    /// <summary>Starts the quest: the locked egg comes in at the special egg place with the camera following, and shoots
    /// its stars onto the spots. A quest whose room stars are already stored is only switched on.</summary>
    public void SpawnStars()
    {
        EnableController();
        hintsPopup?.ToggleMapButton(true);
        hintsPopup?.ToggleMiniGamesButton(true);
        if (Progress.AvailableStars.Count > 0) return;
        availableStars = [.. Enumerable.Range(0, starSpots.Count)];
        Progress.AvailableStars = [.. availableStars];
        Progress.AvailableDrawingStars = [.. portalData.spawnEggInPictureIndexes];
        // The room reaches out to the new stars first, or the camera would stop at its old edge, short of the egg.
        World.instance?.ExtendRoom();
        var x = World.instance?.GetSpecialSpawnPosition().x ?? 0;
        if (cameraMovement is null)
        {
            StartRoutine(Appear());
            return;
        }
        cameraMovement.MoveCameraTo(x, 2, () =>
        {
            cameraMovement.Enabled = false;
            StartRoutine(Appear());
        }, true);
    }

    IEnumerator Appear()
    {
        yield return Wait.Seconds(0.25f);
        InitLockedEgg();
        lockedEgg?.ShowAppearEffects();
        yield return Wait.Seconds(2);
        starsBar?.Show(Progress.GetTotalStarsCount());
        lockedEgg?.ShowSpawnStarsEffects();
        if (cameraMovement is not null) cameraMovement.Enabled = true;
        CreateStars(fly: true);
        SoundController.instance?.PlaySound(Sounds.EggHatch);
    }

    /// <summary>Brings back a quest under way as the room starts: the stars still on their spots, the locked egg, the
    /// bar and the stickers of the games that still hold a star.</summary>
    public void Init()
    {
        availableStars = [.. Progress.AvailableStars];
        EnableController();
        if (availableStars.Count == 0)
        {
            hintsPopup?.ToggleMapButton(false);
            if (Progress.CollectedStarsInMiniGames)
            {
                hintsPopup?.ToggleMiniGamesButton(false);
                return;
            }
            InitLockedEgg();
        }
        else
        {
            CreateStars(fly: false);
            InitLockedEgg();
            hintsPopup?.ToggleMapButton(true);
        }
        starsBar?.Show(Progress.GetTotalStarsCount());
        jumperStarSticker?.SetActive(!Progress.CollectedJumperPortalStar);
        basketballStarSticker?.SetActive(!Progress.CollectedBasketballPortalStar);
        drawingStarSticker?.SetActive(Progress.HasDrawingMiniGameStars);
        hintsPopup?.ToggleMiniGamesButton(!Progress.CollectedStarsInMiniGames);
        // The room measured itself before the stars were back; it must reach out to them again, or the player could
        // never scroll to the far ones.
        World.instance?.ExtendRoom();
    }

    /// <summary>The stretch of the room the stars left need: (0, 0) when none is left.</summary>
    public (float min, float max) GetMinMaxStars()
    {
        var xs = availableStars.Where(i => i >= 0 && i < starSpots.Count).Select(i => starSpots[i].Transform.Position.x).ToList();
        return xs.Count == 0 ? (0, 0) : (xs.Min(), xs.Max());
    }

    void EnableController()
    {
        hintsPopup = popupManager?.GetPopup(Popups.StarHints) as StarHintsPopupController;
        finished = false;
        Object.SetActive(true);
    }

    void InitLockedEgg()
    {
        if (lockedEggTemplate is null || World.instance is not { } room) return;
        var at = room.GetSpecialSpawnPosition();
        var egg = Objects.Spawn(lockedEggTemplate, new Vec3(at.x, World.GetYFromZ(at.z), at.z), Transform);
        lockedEgg = egg.Get<LockedEggController>();
        if (lockedEgg is null) return;
        lockedEgg.SetStars(Progress.GetTotalStarsCount());
        lockedEgg.OnTouched = OnEggTouch;
    }

    void CreateStars(bool fly)
    {
        if (starTemplate is null) return;
        foreach (var i in availableStars)
        {
            if (i < 0 || i >= starSpots.Count) continue;
            var spot = starSpots[i].Transform;
            var star = Objects.Spawn(starTemplate, spot).Get<CollectableStar>();
            if (star is null) continue;
            if (!fly || !lockedEgg.Alive())
            {
                InitStar(i, star);
                continue;
            }
            // A star in flight takes no taps: it could not be collected before it has landed on its spot.
            star.isInteractable = false;
            var from = lockedEgg!.Transform.Position;
            var onSpot = star.Transform.Position;
            star.Transform.Position = new Vec3(from.x, from.y, onSpot.z);
            var walls = World.instance is { leftWall: { } left, rightWall: { } right } ? Vec3.Distance(left.Transform.Position, right.Transform.Position) : 0;
            var seconds = walls > 0 ? 5 * Vec3.Distance(onSpot, from) / walls : 0;
            star.Transform.MoveTo(onSpot, seconds).SetEase(Ease.InOutSine).OnComplete(() => InitStar(i, star));
        }
    }

    void InitStar(int i, CollectableStar star)
    {
        if (!star.Alive()) return;
        star.EnableAnimations();
        star.isInteractable = true;
        star.OnTouched = () => OnStarClick(i, star);
    }

    void OnStarClick(int i, CollectableStar star)
    {
        if (starsBar is not null) starsBar.Interactable = false;
        if (!availableStars.Remove(i)) return;
        Progress.AvailableStars = [.. availableStars];
        var target = BarInRoom(star.Transform.Position.z);
        // The star shrinks over its way across the screen at 500 pixels a half second, and reaches the bar in 0.5 s.
        var shrink = ScreenDistance(star.Transform.Position, target) * 0.5f / 500;
        star.Transform.ScaleTo(0, shrink);
        star.Transform.MoveTo(target, 0.5f).OnComplete(() => OnStarCollected(star));
    }

    void OnStarCollected(CollectableStar star)
    {
        // The star's trail fades on its own; the star goes once it has.
        if (star.trail is { } trail) trail.Emitting = false;
        star.Transform.LocalScale = Vec3.Zero;
        Objects.Destroy(star.Object, star.trail?.Lifetime ?? 0);
        if (finished || !lockedEgg.Alive()) return;
        var total = Progress.GetTotalStarsCount();
        lockedEgg!.SetStars(total);
        if (starsBar is null)
        {
            AfterCount();
            return;
        }
        starsBar.ChangeStars(total).OnComplete(AfterCount);
    }

    void AfterCount()
    {
        if (finished) return;
        hintsPopup?.ToggleMapButton(availableStars.Count > 0);
        if (starsBar is not null) starsBar.Interactable = true;
        CheckIfAllAreCollected();
    }

    /// <summary>With every star found the locked egg gives way to the prize egg, once.</summary>
    void CheckIfAllAreCollected()
    {
        if (Progress.GetTotalStarsCount() > 0 || Progress.AnimalExists(portalData.spawnEgg, out _)) return;
        finished = true;
        starsBar?.Hide();
        if (lockedEgg.Alive()) Objects.Destroy(lockedEgg!.Object);
        lockedEgg = null;
        if (World.instance is { } room)
        {
            room.SpawnAnimal(portalData.spawnEgg, true);
            cameraMovement?.MoveCameraTo(room.GetSpecialSpawnPosition().x, 1.5f, null, true);
        }
        Object.SetActive(false);
    }

    void OnStarBarClick()
    {
        World.instance?.PrepareSceneForPopup();
        popupManager?.ShowPopup(Popups.StarHints);
    }

    void OnEggTouch()
    {
        OnStarBarClick();
        starsBar?.Flash();
    }

    void ShowMapHint()
    {
        if (availableStars.Count == 0) return;
        var i = availableStars[Chance.Range(0, availableStars.Count)];
        if (i >= 0 && i < starSpots.Count) cameraMovement?.MoveCameraTo(starSpots[i].Transform.Position.x, 2, null, true);
        hintsPopup?.Close();
    }

    void ShowMiniGameHint()
    {
        if (Progress.CollectedStarsInMiniGames || World.instance is not { } room) return;
        (bool left, Action play)[] slots =
        [
            (!Progress.CollectedJumperPortalStar, room.PlayJumperV2),
            (!Progress.CollectedBasketballPortalStar, room.PlayBasketball),
            (Progress.HasDrawingMiniGameStars, room.PlayDrawing)
        ];
        // Starting at a random slot, a game whose star is gone hands on to the next one.
        for (var slot = Chance.Range(0, Progress.MiniGamesWithStarsCount); slot < slots.Length; slot++)
        {
            if (!slots[slot].left) continue;
            slots[slot].play();
            break;
        }
        hintsPopup?.Close();
    }

    Vec3 BarInRoom(float z)
    {
        if (mainCamera is null || starsBar?.Get<UiRect>() is not { } bar) return Transform.Position;
        var p = mainCamera.ScreenToWorld(bar.ScreenCenter);
        return new Vec3(p.x, p.y, z);
    }

    float ScreenDistance(Vec3 a, Vec3 b) =>
        mainCamera is null ? Vec3.Distance(a, b) : Vec2.Distance(mainCamera.WorldToScreen(a), mainCamera.WorldToScreen(b));
}
