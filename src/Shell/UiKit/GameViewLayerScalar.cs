using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Gives a world layer the scale of a camera canvas, so that a world unit of art (100 pixels) matches 100
/// canvas pixels and the layer grows and shrinks with the interface.</summary>
public sealed class GameViewLayerScalar : Component
{
    public CanvasScaler? referenceCanvas;

    protected override void OnWake() => Scale();

    protected override void OnStart() => Scale();

    void Scale()
    {
        if (!referenceCanvas.Alive()) return;
        // The canvas takes its scale when it lays out, which it does as it is enabled; lay it out now in case it is
        // still to come this frame.
        referenceCanvas.Get<Canvas>()?.Layout();
        Transform.LocalScale = referenceCanvas.Transform.LocalScale * 100;
    }
}
