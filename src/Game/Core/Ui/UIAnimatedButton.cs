using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The springy press of a button: while held, its scale follows a shared press curve; let go, the curve runs
/// back, mirrored. The curve's part rides on top of the button's own scale.</summary>
public sealed class UIAnimatedButton : Component
{
    /// <summary>Held down: set by the button's pointer receiver, or by room items that hold the button pressed.</summary>
    public bool clicked;

    public SceneObject? curvesTemplate;
    public AnimationCurves curve;
    public Curve? selectedCurve;
    public float animationSpeed = 2;
    public float amplitude = 1;
    public float animationTime;
    readonly CurveStep step = new();

    protected override void OnWake() => selectedCurve = curvesTemplate?.Get<AnimationCurvesTable>()?.GetCurveByType(curve);

    protected override void OnLateFrame()
    {
        if (selectedCurve is null) return;
        animationTime = Maths.Clamp01(animationTime + (clicked ? 1 : -1) * Time.Delta * animationSpeed);
        var v = clicked ? selectedCurve.Evaluate(animationTime) : 1 - selectedCurve.Evaluate(1 - animationTime);
        step.Apply(Transform, v * amplitude);
    }
}
