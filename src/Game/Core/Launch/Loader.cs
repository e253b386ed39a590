using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Opens a scene behind its own bar once the intro has moved on from its opening state. The scene is built in
/// the background and held until the bar has filled.</summary>
public sealed class Loader : Component
{
    public required SceneObject progressBarHolder;
    public required LoadingBar progressBar;

    /// <summary>The intro; without one nothing is loaded.</summary>
    public FrameAnimator? animator;

    public string animName = "owl_full_4";
    public Scenes sceneToLoad = Scenes.Game;

    SceneLoad? asyncOperation;
    float progressValue;
    float timer;

    protected override void OnWake()
    {
        progressBar.Value = progressValue;
        progressBarHolder.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (animator is not null && animator.CurrentState != animName && !progressBarHolder.ActiveSelf) ShowLoader();
        if (asyncOperation is null) return;
        timer += Time.Delta;
        progressBar.Value = Maths.Lerp(progressBar.Value, progressValue, timer);
    }

    public void ShowLoader()
    {
        progressBarHolder.SetActive(true);
        progressBar.Value = progressValue;
        progressBar.Done += OnProgressBarDone;
        StartRoutine(LoadMap());
    }

    /// <summary>Builds the scene while the bar follows; a held load stops at 0.9, and the bar then runs on to full.</summary>
    public IEnumerator LoadMap()
    {
        yield return null;
        var load = asyncOperation = Runtime.Current.Scenes.LoadAsync((int)sceneToLoad);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            progressValue = Maths.Clamp01(load.Progress / 0.9f);
            if (load.Progress < 0.9f) timer = 0;
            else progressValue = 1;
            yield return null;
        }
    }

    public void OnProgressBarDone()
    {
        if (asyncOperation is not null) asyncOperation.AllowActivation = true;
    }
}
