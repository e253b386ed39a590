using NUVAK.CommonUI;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The game's loading screen: its bar jumps ahead once the old scene has gone and memory is clean, creeps on
/// while the screen waits, and fills when the new scene has come.</summary>
public sealed class LoadingScreen : LoadingSceneScript
{
    /// <summary>How full the bar is once the old scene has gone, and by the end of the wait.</summary>
    public const float Cleaned = 0.6f, Waited = 0.95f;

    const float JumpSeconds = 0.3f;

    protected override void OnWake() => Runtime.Current.Scenes.SceneLoaded += Arrived;

    protected override void OnDestroyed()
    {
        Runtime.Current.Scenes.SceneLoaded -= Arrived;
        base.OnDestroyed();
    }

    void Arrived(Scene scene)
    {
        if (string.Equals(scene.Name, TargetSceneName, StringComparison.OrdinalIgnoreCase)) ProgressTo(1);
    }

    protected override void DoGarbageCollection()
    {
        base.DoGarbageCollection();
        ProgressTo(Cleaned);
        if (!ProgressBar.Alive() || LoadingWait <= JumpSeconds) return;
        var bar = ProgressBar;
        Tweens.Value(Cleaned, Waited, LoadingWait - JumpSeconds, v => bar.Value = v).SetDelay(JumpSeconds).SetEase(Ease.Linear).SetTarget(bar);
    }
}
