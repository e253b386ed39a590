using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Widens a perspective camera's vertical angle on screens narrower than the one it was framed for, so that
/// what it shows across stays the same.</summary>
public sealed class PerfectFOV : Component
{
    Camera? camera;

    /// <summary>Width over height of the screen the view was framed for.</summary>
    public float targetAspectRatio = 0.5625f;

    public float targetVerticalFieldOfView = 30;
    public float targetHorizontalFieldOfView;

    protected override void OnStart()
    {
        camera = Get<Camera>();
        UpdateFOV();
    }

    public void UpdateFOV()
    {
        if (camera is null) return;
        var screen = Runtime.Current.Screen;
        var aspect = (float)screen.Width / screen.Height;
        if (aspect < targetAspectRatio)
        {
            targetHorizontalFieldOfView = VerticalFOVtoHorizontalFOV(targetVerticalFieldOfView, targetAspectRatio);
            camera.FieldOfView = HorizontalFOVtoVerticalFOV(targetHorizontalFieldOfView, aspect);
        }
        else camera.FieldOfView = targetVerticalFieldOfView;
    }

    public static float VerticalFOVtoHorizontalFOV(float verticalDegrees, float aspect) =>
        2 * MathF.Atan(MathF.Tan(verticalDegrees / 2 * Maths.Deg2Rad) * aspect) * Maths.Rad2Deg;

    public static float HorizontalFOVtoVerticalFOV(float horizontalDegrees, float aspect) =>
        2 * MathF.Atan(MathF.Tan(horizontalDegrees / 2 * Maths.Deg2Rad) / aspect) * Maths.Rad2Deg;
}
