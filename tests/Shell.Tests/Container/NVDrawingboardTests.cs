using NUVAK.Container;
using Vorpuffs.Playtest;
using static Vorpuffs.Engine.Building;

namespace NUVAK.Tests.Container;

public class NVDrawingboardTests
{
    static readonly Color Red = Color.Hex("#ff0000");

    /// <summary>A 4-unit board of 100 x 100 pixels in the middle of the screen, 100 screen pixels a unit, so a texture
    /// coordinate (u, v) lies under the screen point (760 + 400 u, 340 + 400 v).</summary>
    sealed class Board : IDisposable
    {
        public readonly Playtest game;
        public NVDrawingboard board = null!;

        public Board(Action<SceneObject, NVDrawingboard>? setUp = null)
        {
            Vorpuffs.Content.Catalog.Register();
            game = Playtest.Start([new SceneDefinition("Board", scene =>
            {
                scene.Add(Node("Main Camera", new Camera()).Tagged("MainCamera").At(0, 0, -10));
                var brush = new Texture(10, 10);
                brush.Fill(Color.White);
                board = new NVDrawingboard { TextureWith = 100, TextureHeigth = 100, PaintBrush = brush };
                var mesh = Mesh.Quad(4, 4);
                var o = scene.Add(Node("Board", new MeshRenderer { Mesh = mesh }, new MeshCollider { SharedMesh = mesh }, board));
                setUp?.Invoke(o, board);
            })], "Board");
            game.Frames(2);
        }

        public static Vec2 Screen(float u, float v) => new(760 + 400 * u, 340 + 400 * v);

        public bool Touch(float u, float v, float scale = 1)
        {
            game.Runtime.MakeCurrent();
            return board.DrawPoint(Screen(u, v), Red, new Vec2(scale, scale));
        }

        /// <summary>A pixel of the board's picture, counted from its bottom-left.</summary>
        public Color Pixel(int x, int y) => board.Texture!.ReadPixels().GetPixel(x, y);

        public bool Painted(int x, int y) => Pixel(x, y) == Red;

        public void Dispose() => game.Dispose();
    }

    [Fact]
    public void Only_a_touch_on_the_boards_own_mesh_collider_paints_it()
    {
        using var b = new Board((o, _) =>
        {
            var other = Mesh.Quad(4, 4);
            // A sheet in front of the board's left half, and another beside the board.
            o.Scene!.Add(Node("Sheet", new MeshCollider { SharedMesh = other }).At(-2, 0, -1));
            o.Scene!.Add(Node("Beside", new MeshCollider { SharedMesh = other }).At(6, 0));
        });
        Assert.Same(b.board.Texture, b.board.Get<MeshRenderer>()!.Material!.MainTexture);

        Assert.True(b.Touch(0.25f, 0.5f), "the ray passes the sheet in front and meets the board");
        Assert.True(b.Painted(25, 50));
        Assert.False(b.board.DrawPoint(new Vec2(1560, 540), Red, Vec2.One));
        Assert.False(b.board.DrawPoint(new Vec2(100, 100), Red, Vec2.One));
        Assert.Equal(1, b.board.FilledTiles);
    }

    [Fact]
    public void A_perspective_camera_paints_where_its_ray_through_the_touch_meets_the_board()
    {
        using var b = new Board();
        b.game.Runtime.MakeCurrent();
        var camera = Camera.Main!;
        camera.Orthographic = false;
        // Seen from 10 units away the board looks smaller than it is: aim at its texture coordinate (0.75, 0.25).
        var at = camera.WorldToScreen(new Vec3(1, -1, 0));
        Assert.True(b.board.DrawPoint(at, Red, Vec2.One));
        Assert.True(b.Painted(75, 25));
        Assert.False(b.Painted(50, 50));
    }

    [Fact]
    public void A_convex_collider_on_the_board_paints_nothing()
    {
        using var b = new Board((o, _) => o.Get<MeshCollider>()!.Convex = true);
        Assert.False(b.Touch(0.5f, 0.5f));
        Assert.Equal(0, b.Pixel(50, 50).a);
        Assert.Equal(0, b.board.FilledTiles);
    }

    [Fact]
    public void Stamps_keep_inside_the_square_limit_or_the_circle()
    {
        using var square = new Board();
        // Just inside the corner, where the ray still meets the mesh.
        square.Touch(0.002f, 0.002f);
        // Clamped to (0.06, 0.06): six pixels in from the bottom-left, in the first tile.
        Assert.True(square.Painted(6, 6));
        Assert.False(square.Painted(0, 0));
        Assert.Equal(1, square.board.FilledTiles);

        using var circle = new Board((_, board) =>
        {
            board.IsCircleLimit = true;
            board.CircleLimitRadius = 0.3f;
        });
        circle.Touch(0.002f, 0.002f);
        // Moved onto the circle along the diagonal: 0.5 - 0.3 / sqrt 2 = 0.288.
        Assert.True(circle.Painted(29, 29));
        Assert.False(circle.Painted(6, 6));
        circle.Touch(0.6f, 0.5f);
        Assert.True(circle.Painted(60, 50));

        // A range too narrow to paint in puts the stamp just past the middle rather than failing.
        using var narrow = new Board((_, board) => board.LimitRange = Vec2.Zero);
        Assert.True(narrow.Touch(0.002f, 0.002f));
        Assert.True(narrow.Painted(51, 51));
        Assert.Empty(narrow.game.Errors);
    }

    [Fact]
    public void A_touch_on_the_far_edge_counts_in_the_last_tile()
    {
        using var b = new Board((_, board) => board.IsCircleLimit = true);
        b.game.Runtime.MakeCurrent();
        // Straight down onto the board's top-right corner: texture coordinate (1, 1), inside the circle of radius 1.
        Assert.True(b.board.DrawPoint((new Vec3(2, 2, -5), Vec3.Forward), Red, Vec2.One));
        Assert.Equal(1, b.board.FilledTiles);
        for (var i = 0; i < 10; i++) b.Touch(0.95f, 0.95f);
        Assert.Equal(1, b.board.FilledTiles);
    }

    [Fact]
    public void Destroying_the_board_lets_its_picture_go()
    {
        using var b = new Board();
        b.Touch(0.5f, 0.5f);
        var picture = b.board.Texture!;
        b.game.Runtime.MakeCurrent();
        Objects.Destroy(b.board);
        b.game.Frames(2);
        Assert.Null(b.board.Texture);
        Assert.False(picture.Alive());
        // The mesh stays and is drawn on without the picture it showed.
        b.game.Picture();
        Assert.Empty(b.game.Errors);
    }

    [Fact]
    public void A_seamless_board_wraps_a_stamp_at_its_edge_round_to_the_other_side()
    {
        using var plain = new Board();
        using var seamless = new Board((_, board) => board.IsSeamless = true);
        foreach (var b in new[] { plain, seamless }) b.Touch(0.002f, 0.5f, scale: 2);
        // A stamp 20 pixels wide at x = 6 reaches past the left edge.
        Assert.True(plain.Painted(1, 50));
        Assert.False(plain.Painted(98, 50));
        Assert.True(seamless.Painted(1, 50));
        Assert.True(seamless.Painted(98, 50));
        Assert.False(seamless.Painted(50, 50));
        Assert.Equal(1, seamless.board.FilledTiles);
    }

    [Fact]
    public void Touched_tiles_are_counted_once_each_until_the_board_is_cleared()
    {
        using var b = new Board();
        Assert.False(b.board.IsFinishDraw(0.01f));
        for (var i = 0; i < 10; i++) b.Touch(0.31f + i * 0.008f, 0.52f);
        Assert.Equal(1, b.board.FilledTiles);
        Assert.True(b.board.IsFinishDraw(0.01f));
        Assert.False(b.board.IsFinishDraw(0.02f));
        for (var row = 0; row < 10; row++)
            for (var column = 0; column < 10; column++)
                b.Touch(column / 10f + 0.05f, row / 10f + 0.05f);
        Assert.Equal(100, b.board.FilledTiles);
        Assert.True(b.board.IsFinishDraw(1));

        b.board.Clear();
        Assert.Equal(0, b.board.FilledTiles);
        Assert.False(b.board.IsFinishDraw(0.01f));
        Assert.All(b.board.Texture!.ReadPixels().GetPixels(), p => Assert.Equal(0, p.a));
        b.Touch(0.5f, 0.5f);
        Assert.Equal(1, b.board.FilledTiles);
    }

    [Theory]
    // Gap steps, both ends included, at u = 0.1, 0.3, 0.5, 0.7 and 0.9.
    [InlineData(4, 5)]
    // No gap: the start only; a gap below nothing draws nothing.
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    public void A_line_between_two_screen_points_is_stamped_in_even_steps(int gap, int tiles)
    {
        using var b = new Board((_, board) => board.Linegap = gap);
        b.board.DrawLine(Board.Screen(0.1f, 0.5f), Board.Screen(0.9f, 0.5f), Red, Vec2.One);
        Assert.Equal(tiles, b.board.FilledTiles);
        Assert.Equal(tiles > 0, b.Painted(10, 50));
        Assert.Equal(tiles > 1, b.Painted(90, 50));
        Assert.False(b.Painted(20, 50));
    }

    [Theory]
    [InlineData(20, new[] { 10, 30, 50, 70, 90 }, new[] { 20, 40 })]
    [InlineData(0, new[] { 10 }, new[] { 30, 90 })]
    [InlineData(-5, new int[0], new[] { 10, 90 })]
    public void A_line_in_the_picture_is_stamped_every_gap_pixels_from_its_start(int gap, int[] painted, int[] bare)
    {
        using var b = new Board((_, board) => board.Linegap = gap);
        var brush = new Texture(4, 4);
        brush.Fill(Color.White);
        // Pixels here count from the top; row 30 from the top is row 69 from the bottom.
        b.board.RenderToTexture(b.board.Texture!, brush, new Vec2(10, 30), new Vec2(95, 30), Red, Vec2.One);
        foreach (var x in painted) Assert.True(b.Painted(x, 69), $"x {x}");
        foreach (var x in bare) Assert.False(b.Painted(x, 69), $"x {x}");
    }
}
