/*
 * Checks that a MeshCollider answers rays by its triangles, or as a filled shape when Convex is
 * set, and that Mesh.Combine joins meshes correctly. Both ray tests share the L-shaped mesh from
 * Ell and aim at or through its missing corner. Rays start at z = -10 and run along Forward.
 */
namespace Vorpuffs.Engine.Tests;

public class MeshColliderTests
{
    /// <summary>An L of three unit squares facing the camera: the square at the top right is missing.</summary>
    static Mesh Ell() => new()
    {
        Vertices = [new(0, 0), new(2, 0), new(2, 1), new(0, 1), new(0, 2), new(1, 2), new(1, 1)],
        Uvs = [new(0, 0), new(1, 0), new(1, 0.5f), new(0, 0.5f), new(0, 1), new(0.5f, 1), new(0.5f, 0.5f)],
        Triangles = [0, 1, 2, 0, 2, 3, 3, 6, 5, 3, 5, 4]
    };

    static readonly Vec3 Forward = new(0, 0, 1);

    [Fact]
    public void Rays_meet_the_meshs_own_triangles_and_tell_the_texture_coordinate_there()
    {
        using var game = new TestGame();
        // With the scale of 2 set below, the L spans x 10 to 14 and y 0 to 4, and its gap is the
        // square from (12, 2) to (14, 4).
        var board = Build.Object(game, "Board", new Vec3(10, 0, 0), new MeshCollider { SharedMesh = Ell() });
        board.Transform.LocalScale = new Vec3(2, 2, 1);
        Build.Object(game, "Behind", new Vec3(13, 3, 5), new SphereCollider { Radius = 0.5f });
        game.Frames();

        Assert.True(Physics.Raycast(new Vec3(11, 1, -10), Forward, out var hit));
        Assert.Equal("Board", hit.Collider.Object.Name);
        Assert.Equal(new Vec3(11, 1, 0), hit.Point);
        Assert.Equal(10, hit.Distance, 3);
        // World (11, 1) is (0.5, 0.5) in the mesh, whose texture coordinates are position divided
        // by 2, hence 0.25.
        Assert.Equal(0.25f, hit.TextureCoord.x, 3);
        Assert.Equal(0.25f, hit.TextureCoord.y, 3);

        // Through the gap in the L the ray goes on to the ball behind, although the mesh's box lies in front.
        Assert.True(Physics.Raycast(new Vec3(13, 3, -10), Forward, out hit));
        Assert.Equal("Behind", hit.Collider.Object.Name);
        Assert.Equal(["Behind"], Physics.RaycastAll(new Vec3(13, 3, -10), Forward).Select(h => h.Collider.Object.Name));
        Assert.Equal(["Board"], Physics.RaycastAll(new Vec3(11, 1, -10), Forward, 20).Select(h => h.Collider.Object.Name));
        // The board is 10 units away, out of reach of a ray of length 5.
        Assert.False(Physics.Raycast(new Vec3(11, 1, -10), Forward, out _, maxDistance: 5));
    }

    [Fact]
    public void A_convex_mesh_collider_is_solid_across_its_box()
    {
        using var game = new TestGame();
        Build.Object(game, "Board", Vec3.Zero, new MeshCollider { SharedMesh = Ell(), Convex = true });
        game.Frames();
        // This point lies in the L's missing square, where the plain mesh collider lets rays
        // through.
        Assert.True(Physics.Raycast(new Vec3(1.5f, 1.5f, -10), Forward, out var hit));
        // A convex collider reports no place on the texture, so the coordinate stays zero.
        Assert.Equal(Vec2.Zero, hit.TextureCoord);
    }

    [Fact]
    public void Meshes_combine_into_one_with_each_part_moved()
    {
        var quad = Mesh.Quad(2, 2);
        var moved = System.Numerics.Matrix4x4.CreateTranslation(10, 0, 3);
        var both = Mesh.Combine([(quad, System.Numerics.Matrix4x4.Identity), (quad, moved)]);
        Assert.Equal(8, both.Vertices.Length);
        // The second copy's indices are the first's plus 4, since its vertices follow the first
        // four and none are merged.
        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7], both.Triangles);
        Assert.Equal(new Vec3(-1, -1, 0), both.Bounds.Min);
        // The moved copy spans x 9 to 11 at z = 3, so the joint bounds stretch from the first
        // quad's corner to the second's.
        Assert.Equal(new Vec3(11, 1, 3), both.Bounds.Max);
    }
}
