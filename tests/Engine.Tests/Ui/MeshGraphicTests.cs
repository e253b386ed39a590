/*
 * Checks UI graphics that build their own meshes: a textured view, one with vertex colours only,
 * and UiMesh by itself. The two graphics override OnPopulateMesh, and the tests step a frame
 * before taking a snapshot so that the mesh is built and drawn. A built mesh is kept until
 * SetVerticesDirty is called, so changing a field that shapes it has no effect by itself.
 */
namespace Vorpuffs.Engine.Tests;

public class MeshGraphicTests
{
    /// <summary>A texture view that shows only the triangle below its diagonal, or the one above it.</summary>
    sealed class HalfView : TextureView
    {
        /// <summary>
        /// Read only while the mesh is being built, so a change shows after SetVerticesDirty and
        /// another frame.
        /// </summary>
        public bool upper;

        protected override void OnPopulateMesh(UiMesh mesh, Rect rect)
        {
            // Both shapes share the bottom-left corner and the top-right one. The remaining corner
            // is bottom-right for the lower triangle and top-left for the upper. Texture
            // coordinates follow the same corners, so the picture is cut and not squeezed.
            var a = mesh.AddVertex(new(rect.x, rect.y), new(0, 0));
            var b = mesh.AddVertex(new(rect.xMax, upper ? rect.yMax : rect.y), new(1, upper ? 1 : 0));
            var c = mesh.AddVertex(new(upper ? rect.x : rect.xMax, rect.yMax), new(upper ? 0 : 1, 1));
            mesh.AddTriangle(a, b, c);
        }
    }

    static Texture LeftRedRightBlue()
    {
        var t = new Texture(4, 4);
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++) t.SetPixel(x, y, x < 2 ? Color.Hex("#ff0000") : Color.Hex("#0000ff"));
        return t;
    }

    [Fact]
    public void A_subclass_mesh_decides_what_is_drawn_with_the_texture_under_it_and_rebuilds_when_marked_dirty()
    {
        using var ui = new UiFixture();
        var view = new HalfView { Source = LeftRedRightBlue() };
        // The view covers 100 to 500 both ways. Point (450, 150) is below the diagonal in the blue
        // half, and (150, 450) is above it in the red half.
        ui.Put(UiFixture.Widget("Half", UiRect.At(Vec2.Zero, new Vec2(100, 100), new Vec2(400, 400), Vec2.Zero), view));
        Color At(int x, int y)
        {
            using var shot = Snapshot.Take(ui.game.runtime, 1920, 1080);
            return shot.GetPixel(x, y);
        }

        ui.game.Frames();
        // Below the diagonal: the texture's right half is blue, and above it nothing is drawn.
        Assert.Equal(Color.Hex("#0000ff"), At(450, 150));
        Assert.NotEqual(Color.Hex("#ff0000"), At(150, 450));
        Assert.Equal(3, view.Mesh.VertexCount);

        // The frame after this still shows the lower triangle, because the view has not been
        // marked dirty.
        view.upper = true;
        ui.game.Frames();
        Assert.Equal(Color.Hex("#0000ff"), At(450, 150));
        view.SetVerticesDirty();
        ui.game.Frames();
        Assert.Equal(Color.Hex("#ff0000"), At(150, 450));
        Assert.NotEqual(Color.Hex("#0000ff"), At(450, 150));

        // Culled, it draws nothing but still takes touches.
        view.Culled = true;
        ui.game.Frames();
        Assert.NotEqual(Color.Hex("#ff0000"), At(150, 450));
        // Measured from the view's corner, (350, 50) lies below the diagonal, outside the upper
        // triangle now in the mesh, so the hit goes by the rectangle and not by the shape.
        Assert.True(view.HitTest(new Vec2(350, 50)));
    }

    /// <summary>A mesh with no picture at all: a green square in its rectangle's left half.</summary>
    sealed class LeftSquare : MeshGraphic
    {
        protected override void OnPopulateMesh(UiMesh mesh, Rect rect) =>
            mesh.AddQuad(new Rect(rect.x, rect.y, rect.width / 2, rect.height), new Rect(0, 0, 1, 1), Color.Hex("#00ff00"));
    }

    [Fact]
    public void A_mesh_without_a_picture_draws_its_vertex_colours()
    {
        using var ui = new UiFixture();
        // The rectangle runs from x = 100 to 500 and its left half ends at 300, so x = 200 is
        // green and x = 400 is not.
        ui.Put(UiFixture.Widget("Square", UiRect.At(Vec2.Zero, new Vec2(100, 100), new Vec2(400, 200), Vec2.Zero), new LeftSquare()));
        ui.game.Frames();
        using var shot = Snapshot.Take(ui.game.runtime, 1920, 1080);
        Assert.Equal(Color.Hex("#00ff00"), shot.GetPixel(200, 200));
        Assert.NotEqual(Color.Hex("#00ff00"), shot.GetPixel(400, 200));
    }

    [Fact]
    public void A_mesh_knows_which_points_its_triangles_cover()
    {
        var mesh = new UiMesh();
        mesh.AddQuad(new Rect(0, 0, 10, 10), new Rect(0, 0, 1, 1));
        Assert.True(mesh.Contains(new Vec2(5, 5)));
        // The outer corner counts as covered, so edges are inclusive; a tenth of a unit beyond is
        // already outside.
        Assert.True(mesh.Contains(new Vec2(10, 10)));
        Assert.False(mesh.Contains(new Vec2(10.1f, 5)));
        Assert.Equal(new Rect(0, 0, 10, 10), mesh.Bounds());
    }
}
