using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>A named curve kept among the packaged resources under "AnimationCurves/".</summary>
public sealed class AnimationCurveAsset(string name, Curve? curve = null)
{
    public string Name { get; } = name;
    public Curve curve = curve ?? StraightLine();

    static Curve StraightLine() => Curve.Linear(0, 0, 1, 1);

    /// <summary>The asset's curve; a straight line from (0, 0) to (1, 1) when there is no asset.</summary>
    public static implicit operator Curve(AnimationCurveAsset? asset) => asset?.curve ?? StraightLine();

    public static implicit operator AnimationCurveAsset(Curve curve) => new("", curve);

    public override string ToString() => Name;
}

/// <summary>Marks a field as holding a curve, for whoever edits the data.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AnimationCurveAttribute : Attribute;

/// <summary>Finds curve assets by name.</summary>
public static class TweenCurveUtils
{
    public const string Folder = "AnimationCurves";
    static AnimationCurveAsset[] _curveAssets = [];

    /// <summary>Every packaged curve asset; an empty folder is looked up again on the next read.</summary>
    public static AnimationCurveAsset[] CurveAssets
    {
        get
        {
            if (_curveAssets.Length == 0)
                _curveAssets = [.. Resources.PathsUnder(Folder).Select(Resources.Load<AnimationCurveAsset>).OfType<AnimationCurveAsset>()];
            return _curveAssets;
        }
    }

    public static AnimationCurveAsset? Get(string name) => CurveAssets.FirstOrDefault(a => a.Name == name);

    public static Curve? GetCurve(string name) => Get(name)?.curve;
}
