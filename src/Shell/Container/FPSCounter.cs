using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>A frame-rate label for makers' builds: it counts frames over half-second periods and shows the rate. In a
/// build for players it takes its parent away at once.</summary>
public sealed class FPSCounter : Component
{
    public const float fpsMeasurePeriod = 0.5f;
    public const string display = "{0} FPS";

    public int m_FpsAccumulator;
    public float m_FpsNextPeriod;
    public int m_CurrentFps;
    public Label? m_Text;

    protected override void OnStart()
    {
        var parent = Transform.Parent?.Object ?? Object;
        if (!Device.IsDevelopmentBuild)
        {
            Objects.Destroy(parent);
            return;
        }
        m_FpsNextPeriod = Time.RealSinceStart + fpsMeasurePeriod;
        m_Text = Get<Label>();
        Objects.Keep(parent);
    }

    protected override void OnFrame()
    {
        m_FpsAccumulator++;
        var now = Time.RealSinceStart;
        if (now <= m_FpsNextPeriod) return;
        m_CurrentFps = (int)(m_FpsAccumulator / (now - m_FpsNextPeriod + fpsMeasurePeriod));
        m_FpsAccumulator = 0;
        m_FpsNextPeriod = now + fpsMeasurePeriod;
        if (m_Text is not null) m_Text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, display, m_CurrentFps);
    }
}
