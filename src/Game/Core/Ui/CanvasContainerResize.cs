/*
 * Measures the anchored y of the content's direct children and sets its own height to their range,
 * keeping its width. It retries each frame until both rects exist, then _updated stops it, so
 * later rows do not count.
 */
using System.Globalization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Once, on its first frame, makes its element as tall as the spread of the content's rows.</summary>
public sealed class CanvasContainerResize : Component
{
    public bool _updated;
    public UiRect? contentTransform;

    protected override void OnFrame()
    {
        if (_updated || contentTransform is null || Get<UiRect>() is not { } own) return;
        // Starting from 0 keeps 0 inside the range: rows at -50 and -150 give 150, not 100.
        float yMin = 0, yMax = 0;
        var culture = CultureInfo.InvariantCulture;
        for (var i = 0; i < contentTransform.Transform.ChildCount; i++)
        {
            if (contentTransform.Transform.GetChild(i).Object.Get<UiRect>() is not { } child) continue;
            var y = child.AnchoredPosition.y;
            Log.Info("child.anchoredPosition.y " + y.ToString(culture));
            yMin = MathF.Min(yMin, y);
            yMax = MathF.Max(yMax, y);
        }
        var height = yMax - yMin;
        Log.Info("finalSize " + height.ToString(culture) + " yMin " + yMin.ToString(culture) + " yMax " + yMax.ToString(culture));
        own.SizeDelta = new Vec2(own.SizeDelta.x, height);
        _updated = true;
    }
}
