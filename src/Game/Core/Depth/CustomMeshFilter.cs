using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Builds a quad from four corners, their texture coordinates and two triangles given in the scene.</summary>
public sealed class CustomMeshFilter : Component
{
    public MeshRenderer? meshFilter;
    public Vec2[] verts = new Vec2[4];
    public Vec2[] uvs = new Vec2[4];
    public int[] tris = new int[6];

    protected override void OnStart()
    {
        if (meshFilter is null) return;
        meshFilter.Mesh = new Mesh
        {
            Vertices = [.. verts],
            Uvs = [.. uvs],
            Colors = [.. verts.Select(_ => Color.White)],
            Triangles = [.. tris]
        };
        meshFilter.MeshChanged();
    }
}
