using System.Collections;
using Vorpuffs.Engine;

namespace NUVAK.CommonUI;

/// <summary>Changes scene through a loading screen: the loading scene is laid over the current one and fades in, the
/// old scene goes and memory is cleaned while it shows, an advert may play, the target scene loads, and the loading
/// screen fades out and removes itself. <see cref="Load"/> starts it; this component, in the loading scene, does it.
/// One switch runs at a time for the whole game. Derived screens fill in the advert and progress hooks.</summary>
public class LoadingSceneScript : Component
{
    const float FadeSeconds = 0.2f;
    const float ProgressSeconds = 0.3f;

    sealed class Switch
    {
        public string target = "", current = "", loadingScene = "";
        public float wait;
        public bool loading, adPlaying;
    }

    static readonly GameStatic<Switch> state = new();
    static Switch Now => state.GetOrMake(static () => new Switch());

    /// <summary>Filled as the switch goes, when the screen has one.</summary>
    public Slider? ProgressBar;

    bool listening;

    public static string TargetSceneName
    {
        get => Now.target;
        set => Now.target = value;
    }

    /// <summary>The scene that was showing when the switch began; empty when none was.</summary>
    public static string CurrentSceneName
    {
        get => Now.current;
        set => Now.current = value;
    }

    public static string LoadingSceneName
    {
        get => Now.loadingScene;
        set => Now.loadingScene = value;
    }

    /// <summary>The least time the loading screen shows before the target loads, in seconds.</summary>
    public static float LoadingWait
    {
        get => Now.wait;
        set => Now.wait = value;
    }

    public static bool IsLoading
    {
        get => Now.loading;
        set => Now.loading = value;
    }

    /// <summary>Set while an advert started by <see cref="PlayAds"/> plays; the target waits for it.</summary>
    public static bool IsAdPlaying
    {
        get => Now.adPlaying;
        set => Now.adPlaying = value;
    }

    /// <summary>Goes to <paramref name="target"/> through <paramref name="loadingScene"/>, which shows for at least
    /// <paramref name="wait"/> seconds. Ignored while a switch is under way; a loading scene that does not exist is
    /// an error and starts nothing.</summary>
    public static void Load(string target, string loadingScene, float wait)
    {
        if (IsLoading) return;
        IsLoading = true;
        LoadingWait = wait;
        TargetSceneName = target;
        LoadingSceneName = loadingScene;
        var scenes = Runtime.Current.Scenes;
        CurrentSceneName = scenes.Active?.Name ?? "";
        scenes.LoadAdditive(loadingScene);
        // Without that loading scene nothing would ever end this switch, and every later one would be refused.
        if (scenes.IndexOf(loadingScene) < 0) IsLoading = false;
    }

    protected override void OnStart() => StartRoutine(SwitchScenes());

    IEnumerator SwitchScenes()
    {
        // Opened on its own, with no switch under way, the screen is only a picture.
        if (!IsLoading) yield break;
        var scenes = Runtime.Current.Scenes;
        scenes.Keep(Object);
        NVNative.Instance.OnRewardedVideoClose += OnRewardedVideoClose;
        listening = true;
        var group = Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup());
        group.Alpha = 0;
        yield return Fade(group, 1);

        if (CheckShouldShowAds()) PlayAds();
        if (CurrentSceneName.Length > 0) scenes.UnloadAsync(CurrentSceneName);
        DoGarbageCollection();
        // Without a wait the target starts loading at once, in the frame that saw the screen fully shown.
        if (LoadingWait > 0) yield return Wait.Seconds(LoadingWait);
        if (IsAdPlaying) yield return Wait.While(static () => IsAdPlaying);

        yield return scenes.LoadAsync(TargetSceneName);
        yield return Fade(group, 0);
        yield return scenes.UnloadAsync(LoadingSceneName);
        IsLoading = false;
        Objects.Destroy(Object);
    }

    Tween Fade(CanvasGroup group, float to) =>
        Tweens.Value(() => group.Alpha, a => group.Alpha = a, to, FadeSeconds, Maths.LerpUnclamped).SetTarget(group);

    protected override void OnDestroyed()
    {
        if (!listening) return;
        listening = false;
        NVNative.Instance.OnRewardedVideoClose -= OnRewardedVideoClose;
    }

    /// <summary>Lets go of the assets nothing uses any more and collects the memory they held.</summary>
    protected virtual void DoGarbageCollection()
    {
        Resources.UnloadUnusedAssets();
        GC.Collect();
        DoScriptGarbageCollection();
    }

    /// <summary>Where a scripting layer would collect its own memory; nothing here.</summary>
    protected virtual void DoScriptGarbageCollection() { }

    /// <summary>Hears the host close a rewarded video while the loading screen lives.</summary>
    protected virtual void OnRewardedVideoClose(string rewardKey, int rewardCode, string adNetwork) { }

    /// <summary>Fills the bar to <paramref name="p"/> over 0.3 s, when there is a bar.</summary>
    protected virtual void ProgressTo(float p)
    {
        if (!ProgressBar.Alive()) return;
        var bar = ProgressBar!;
        Tweens.Value(() => bar.Value, v => bar.Value = v, p, ProgressSeconds, Maths.LerpUnclamped).SetTarget(bar);
    }

    /// <summary>Plays an advert behind the screen, setting <see cref="IsAdPlaying"/> while it plays; nothing here.</summary>
    protected virtual void PlayAds() { }

    protected virtual bool CheckShouldShowAds() => false;
}
