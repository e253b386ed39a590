using NVUiKit;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Templates;

/// <summary>The shared interface root: a canvas on the interface layer drawn through a camera of its own, scaled from
/// the reference screen. The kit gives it its camera when it is set up.</summary>
public static class UiRootTemplate
{
    public static readonly Template Template = new(GameConfigPath.UIROOT, static () =>
        Node("UI Root", new Canvas { Mode = CanvasMode.Camera, SortingLayer = "Ui" }, new CanvasScaler { MatchHeight = 0.5f }).OnLayer(Layers.Ui));

    public static void Register() => Resources.Register(GameConfigPath.UIROOT, Template);
}
