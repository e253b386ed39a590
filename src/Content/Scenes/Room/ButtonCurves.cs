using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The press curves every button and pop of the room shares. Each runs from 0 at the touch to 1 at the end of
/// the press; the overshoot between is the bounce.</summary>
public static class ButtonCurves
{
    /// <summary>A quick dip past the end and back: the everyday button.</summary>
    public static readonly Curve Spring = new(new CurveKey(0, 0, 0, 5), new CurveKey(0.35f, 1.22f), new CurveKey(0.65f, 0.92f), new CurveKey(1, 1));

    /// <summary>A hard thump with two rebounds, for the big buttons.</summary>
    public static readonly Curve BoomBox = new(new CurveKey(0, 0, 0, 8), new CurveKey(0.22f, 1.35f), new CurveKey(0.48f, 0.84f),
        new CurveKey(0.74f, 1.08f), new CurveKey(1, 1));

    /// <summary>A soft ease that barely overshoots, for toggles and pops of whole panels.</summary>
    public static readonly Curve CustomSpring = new(new CurveKey(0, 0, 0, 3), new CurveKey(0.6f, 1.06f), new CurveKey(1, 1));

    /// <summary>The shared object holding the table, indexed by <see cref="AnimationCurves"/>.</summary>
    public static SceneObject Table() => Node("AnimationCurves", new AnimationCurvesTable { animationCurves = [Spring, BoomBox, CustomSpring] });
}
