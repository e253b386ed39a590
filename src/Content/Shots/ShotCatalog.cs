using NUVAK;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>What <c>./tool shots</c> takes pictures of besides every scene and the art: popups opened in their scene,
/// and strips of animation frames. Add an entry beside the thing it shows.</summary>
public static class ShotCatalog
{
    public static IReadOnlyList<PopupShot> Popups =>
    [
        .. HostScreens(chinese: false), .. HostScreens(chinese: true), .. CaptureShots.Popups(), .. StageStrip(), .. RoomShots.Popups(), .. MachineShots.Popups(), .. HatMachineShots.Popups(), .. QuestShots.Popups(), .. PortalShots.Popups(), .. JumperShots.Popups(), .. BasketballShots.Popups(), .. DrawingShots.Popups(), .. DressUpShots.Popups(), .. FoodMapShots.Popups(), .. ServingShots.Popups(), .. PostcardShots.Popups(), .. PanelShots.Popups(), .. PagerShots.Popups(), .. PromotionShots.Popups(),
        .. Workshop.ShopWorkshop.Shots, .. Workshop.BounceToysWorkshop.Shots, .. Workshop.BedWorkshop.Shots, .. MiniGameShots.Popups, .. Workshop.ConsoleWorkshop.Shots, .. ScreensShots.Popups(), .. UiKitShots.Popups(), .. Workshop.ContainerWorkshop.Shots, .. Workshop.BundleWorkshop.Shots,
        // The games list in Chinese, with a locked card just tapped.
        new("games-list-zh", "GamesListWorkshop", () => Objects.Find("Drawing")?.Get<Game.GameListGame>()?.OnClickInactive(), Chinese: true, Seconds: 0.15)
    ];

    /// <summary>The room's stage from one end to the other, a view every 16 units.</summary>
    static IEnumerable<PopupShot> StageStrip()
    {
        foreach (var x in new[] { -66, -50, -34, -18, -2, 14, 30, 46, 62 })
            yield return new PopupShot($"stage-at-{x}", "StageWorkshop", () =>
            {
                var camera = Camera.Main!.Transform;
                camera.LocalPosition = camera.LocalPosition.WithX(x);
            }, Seconds: 0.2);
    }

    /// <summary>Each of the host's screens over the workshop's room, opened the way the game asks for it.</summary>
    static IEnumerable<PopupShot> HostScreens(bool chinese)
    {
        const string room = "EngineWorkshop";
        const int yourInformation = 10111;
        var language = chinese ? "zh" : "en";
        var noNetwork = chinese ? "没有网络，请连接网络后再试。" : "No network. Please connect and try again.";
        static NVNative Native() => NVNative.Instance;
        PopupShot Shot(string name, Action open, double seconds = 1) => new($"host-{name}-{language}", room, open, chinese, seconds);

        yield return Shot("quit", () => Native().CallAction_Void(NVNativeAction.ACTION_VOID_CONFIRM_QUIT, ""));
        yield return Shot("yes-no", () => Native().ShowMessageBoxYesNo("", noNetwork, 1, null));
        yield return Shot("message", () => Native().ShowMessageBox(chinese ? "你好" : "Hello", noNetwork));
        yield return Shot("for-parents", () => Native().ShowForParentDialog("1588004217", "https://vorpuffs.example/en/for-parents"));
        yield return Shot("information", () => Native().CallAction_Void(yourInformation, ""));
        yield return Shot("more-games", () => Native().CallAction_Void(NVNativeAction._ACTION_VOID_MOREGAME_SHOW_DIALOG, ""));
        yield return Shot("link", () => Native().OpenURL("https://vorpuffs.example/en/privacy", openInApp: false));
        yield return Shot("store-link", () => Native().OpenURL("market://details?id=com.vorpuffs.pets", openInApp: false));
        yield return Shot("video", () => Native().CallAction_Void(NVNativeAction.ACTION_VOID_REWARDEDVIDEO_PLAY, "shot"), seconds: 2.5);
    }

    /// <summary>One strip per animation of the puff, eight frames across one round, then the small and tall pets' and the nursery's.</summary>
    public static IReadOnlyList<StripShot> Strips =>
    [
        .. PuffRig.Data.Animations.Select(a => new StripShot($"puff-{a.Name}", PuffStage(a.Name), SecondsApart: MathF.Max(a.Duration, 0.1f) / 8)),
        .. SmallPetShots.Strips,
        .. TallShots.All,
        .. NurseryShots.All,
        .. Workshop.ShopWorkshop.Strips,
        .. ToyShots.Strips,
        .. BasketballShots.Strips(),
        .. MachineShots.Strips(),
        .. HatMachineShots.Strips(),
        .. PortalShots.Strips(),
        .. JumperShots.Strips(),
        .. WardrobeShots.All,
        .. DressUpShots.Strips(),
        .. ServingShots.Strips(),
        PanelShots.WrongEntry, .. ScreensShots.Strips(), .. UiKitShots.Strips(),
        .. PagerShots.Strips()
    ];

    static SceneDefinition PuffStage(string animation) => new($"Puff {animation}", scene =>
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { OrthographicSize = 2.2f, Background = Color.Hex("#efe3f7") });
        scene.Add(cam);
        var animator = new SkeletonAnimator { Data = PuffRig.Data };
        animator.State.SetAnimation(0, animation, loop: true);
        scene.Add(Node("Puff", animator, new SkeletonRenderer { SortingLayer = "Pets" }).At(0, -1.3f));
    });
}

/// <summary>A popup: the scene it opens over, how to open it (run inside the game once the scene has settled), the
/// language the game and its host speak, how long after opening the picture is taken, and the screen it is taken on
/// (1920x1080 unless given, all of it safe unless a safe area is given). With <c>Ready</c> it is taken once that also
/// holds, for pictures that arrive over the network in real time (given up after 20 s).</summary>
public sealed record PopupShot(string Name, string Scene, Action Open, bool Chinese = false, double Seconds = 1, int Width = 1920,
    int Height = 1080, Rect? SafeArea = null, Func<bool>? Ready = null);

/// <summary>An animation: a stage scene with its camera, how many frames to take how far apart, and how long to let the
/// stage play before the first. With <see cref="Open"/> the stage is one of the game's scenes, opened among all the
/// others, and the action starts what the frames show; with <c>Ready</c> the action waits until that also holds (a
/// picture that comes over the network), at most 20 seconds of real time.</summary>
public sealed record StripShot(string Name, SceneDefinition Stage, int Frames = 8, float SecondsApart = 0.1f, int FrameWidth = 480,
    int FrameHeight = 270, float StartAt = 0, Action? Open = null, Func<bool>? Ready = null);
