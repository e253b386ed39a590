using System.Collections;
using NUVAK;
using NUVAK.CommonUI;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The root of the game, woken by the launch scene. It brings the host bridge up, notes whether this is the
/// first launch, tells the host the game is ready, fills the launch bar step by step and opens the room, never sooner
/// than <see cref="SPLASH_WAIT_TIME"/> after it began.</summary>
public sealed class ApplicationScene : QBApplication
{
    public const string FIRST_SCENE_NAME = "Game";

    /// <summary>Seconds from the first step of the bar to the room.</summary>
    public const float SPLASH_WAIT_TIME = 3.0f;

    /// <summary>Seconds away after which a return from the background may show an advert.</summary>
    const double AwayForAdvert = 90;

    DateTime mEnterBackgroundTime = Time.Now;

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        // A second root has just removed itself and must not launch the game again.
        if (AppInstance != this) return;
        Runtime.Current.Input.MultiTouch = false;
        Initialize();
        StartRoutine(InitPress());
    }

    void Initialize()
    {
        HostLanguage.Join();
        var native = NVNative.Instance;
        native.Start(CommonTemplate.Tem(native.GetChannelName() ?? "")?.PACKAGE_NAME ?? "");
        native.SetNuvakNativeAndroidVersion(2);
        Common.InitAdsCallBack();
        if (StoredSettings.GetInt("FirstLaunched") == 1) StoredSettings.SetInt("SecondLaunched", 1);
        else StoredSettings.SetInt("FirstLaunched", 1);
        native.CallAction_Void(NVNativeAction.ACTION_VOID_GAME_INIT_COMPLETE, "");
    }

    IEnumerator InitPress()
    {
        var startTime = Time.SinceStart;
        if (Objects.Find("Canvas")?.Get<LaunchSceneScript>() is not { } script)
        {
            Log.Error("The launch scene has no \"Canvas\" with its loading bar");
            yield break;
        }
        script.ProgressTo(0.01f);
        yield return Wait.Seconds(0.1f);
        script.ProgressTo(0.1f);
        yield return Wait.Seconds(0.2f);
        script.ProgressTo(0.2f);
        yield return Wait.Seconds(0.75f);
        script.ProgressTo(0.75f);
        yield return Wait.Seconds(1);
        script.ProgressTo(0.9f);
        yield return Wait.While(static () => AntiAdditionTip.antiAddition);
        yield return Wait.Seconds(0.5f);
        script.ProgressTo(1);
        var remaining = startTime + SPLASH_WAIT_TIME - Time.SinceStart;
        if (remaining > 0) yield return Wait.Seconds(remaining);
        LoadFirstScene();
    }

    /// <summary>The root stays for the whole game; only the room's own sound objects should play from here on.</summary>
    void LoadFirstScene()
    {
        if (Get<AudioSource>() is { } source) Objects.Destroy(source);
        Runtime.Current.Scenes.Load(FIRST_SCENE_NAME);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            mEnterBackgroundTime = Time.Now;
            return;
        }
        if ((Time.Now - mEnterBackgroundTime).TotalSeconds > AwayForAdvert) Common.ShowInterstitial();
    }
}
