using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The curves that buttons and pops share, one for each <see cref="AnimationCurves"/> value, kept on one
/// object of the scene.</summary>
public sealed class AnimationCurvesTable : Component
{
    public Curve[] animationCurves = [];

    public Curve GetCurveByType(AnimationCurves type) => animationCurves[(int)type];
}
