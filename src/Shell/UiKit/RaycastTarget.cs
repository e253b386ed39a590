using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>An invisible element: its mesh is empty, so it draws nothing whatever its colour, but it still catches the
/// pointer over its rectangle, to make a touch area larger than what is seen or to stop touches reaching what lies
/// below.</summary>
public sealed class RaycastTarget : MeshGraphic
{
    protected override void OnPopulateMesh(UiMesh mesh, Rect rect)
    {
    }
}
