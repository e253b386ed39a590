/*
 * Keeps enabled items in the order they were added; Painter copies what it needs into its own
 * lists and sorts those.
 */
namespace Vorpuffs.Engine;

/// <summary>The enabled cameras and renderers of the game.</summary>
public sealed class RenderList : RuntimeService
{
    readonly List<Camera> cameras = [];
    readonly List<Renderer> renderers = [];
    readonly List<ScreenOverlay> overlays = [];
    long nextSequence;

    /// <summary>Draws the cameras asked to draw outside the frame.</summary>
    internal Painter OnDemand { get; } = new();

    public List<Camera> Cameras => cameras;
    internal List<Renderer> Renderers => renderers;
    internal List<ScreenOverlay> Overlays => overlays;

    internal void Add(ScreenOverlay o) => overlays.Add(o);
    internal void Remove(ScreenOverlay o) => overlays.Remove(o);

    internal void Add(Camera c)
    {
        // A camera listed twice would be drawn twice.
        if (!cameras.Contains(c)) cameras.Add(c);
    }

    internal void Remove(Camera c) => cameras.Remove(c);

    internal void Add(Renderer r)
    {
        // Last tie-breaker in Painter's draw order: among equals, the later added draws on top.
        // Disabling and re-enabling a renderer gives it a higher number.
        r.sequence = nextSequence++;
        renderers.Add(r);
    }

    internal void Remove(Renderer r) => renderers.Remove(r);
}
