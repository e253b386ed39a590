using System.Collections;
using Vorpuffs.Engine;

namespace NUVAK.CommonUI;

/// <summary>The launch screen's loading bar, with a figure that runs along it as it fills. It has an English and a
/// Chinese layout, an optional health notice, and, in Chinese only, optional publishing-approval and legal lines.
/// The start-up drives it with <see cref="ProgressTo"/>; it may do so before this widget's own start, so the layout is
/// chosen on first need.</summary>
public sealed class LaunchSceneScript : Component
{
    const float StepSeconds = 0.3f;

    public required UiRect Panel_EN, Panel_CN;
    public required Slider ProgressBar_EN, ProgressBar_CN;
    public required SkeletonGraphic Loading_EN, Loading_CN;
    public required Label LoadingText_EN, LoadingText_CN;
    public Label? HealthText;
    public Label? CopyRightText;

    Slider? progressBar;
    SkeletonGraphic? loading;
    Label? loadingText;
    Vec2 sourcePos;
    float progressBarWidth;

    /// <summary>The bar of the chosen layout.</summary>
    public Slider ProgressBar => Chosen().progressBar!;

    /// <summary>The running figure of the chosen layout.</summary>
    public SkeletonGraphic Loading => Chosen().loading!;

    public Label LoadingText => Chosen().loadingText!;

    /// <summary>Where the figure stands at progress 0.</summary>
    public Vec2 SourcePos => Chosen().sourcePos;

    public float ProgressBarWidth => Chosen().progressBarWidth;

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        Chosen();
        yield return null;
    }

    /// <summary>Fills the bar to <paramref name="p"/> over 0.3 s from wherever it is, the figure keeping pace.</summary>
    public void ProgressTo(float p) => Tween(p);

    /// <summary>The same, for callers that wait until the bar has got there.</summary>
    public IEnumerator ProgressToRoutine(float p)
    {
        yield return Tween(p);
    }

    Tween Tween(float p)
    {
        var bar = ProgressBar;
        return Tweens.Value(() => bar.Value, v => bar.Value = v, p, StepSeconds, Maths.LerpUnclamped)
            .SetTarget(bar)
            .OnUpdate(Follow);
    }

    void Follow()
    {
        if (loading is null || !loading.Alive()) return;
        loading.Rect.AnchoredPosition = new Vec2(sourcePos.x + progressBar!.Value * progressBarWidth, sourcePos.y);
    }

    LaunchSceneScript Chosen()
    {
        if (progressBar is not null) return this;
        if (HealthText is not null) HealthText.Object.SetActive(SettingReader.DataAsset?.showHealthNotice == true);
        var chinese = I18N.isChinese;
        progressBar = chinese ? ProgressBar_CN : ProgressBar_EN;
        loading = chinese ? Loading_CN : Loading_EN;
        loadingText = chinese ? LoadingText_CN : LoadingText_EN;
        Panel_CN.Object.SetActive(chinese);
        Panel_EN.Object.SetActive(!chinese);
        // The bold face of the word table is the system's bold set, in either language.
        _ = I18N.Font(true);
        loadingText.Style = loadingText.Style with { Bold = true };
        if (CopyRightText is not null)
        {
            var settings = SettingReader.DataAsset;
            CopyRightText.Text = chinese && settings?.showNuvakGameCode == true ? settings.GetCopyRightString() : "";
        }
        // Measured as laid out now: the start-up may ask for progress before the canvas's first layout of the frame.
        var barRect = progressBar.Get<UiRect>() ?? progressBar.Object.Add(new UiRect());
        barRect.Canvas?.Layout();
        sourcePos = loading.Rect.AnchoredPosition;
        progressBarWidth = barRect.Size.x;
        return this;
    }

    protected override void OnDestroyed()
    {
        if (progressBar is not null) Tweens.Kill(progressBar);
    }
}
