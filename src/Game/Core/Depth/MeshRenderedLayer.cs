using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Lets a mesh take its place among the sprites of its sorting layer.</summary>
public sealed class MeshRenderedLayer : Component
{
    public int orderInLayer;

    protected override void OnStart()
    {
        if (Get<MeshRenderer>() is { } mesh) mesh.Order = orderInLayer;
    }
}
