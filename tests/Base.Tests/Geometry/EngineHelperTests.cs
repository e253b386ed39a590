/*
 * Checks the engine's small helpers in two groups: pure calculations on numbers, colours, angles
 * and polygons, and work on scene objects such as searching, bounds, merging colliders and setting
 * shaders. Tests that spawn objects start a TestGame first and describe the tree with Node. Many
 * expected values pin the exact behaviour of approximations and edge cases, so a more precise or
 * tidier helper can fail here.
 */
using static Vorpuffs.Engine.Building;

namespace NUVAK.Tests;

public class EngineHelperTests
{
    /// <summary>
    /// The fraction is dropped, so 30.9 counts as 30 and gives 0.5. Whole turns are taken off, so
    /// 390 is also 30, and negative angles keep their sign.
    /// </summary>
    [Theory]
    [InlineData(30.9f, 0.5f)]
    [InlineData(-30f, -0.5f)]
    [InlineData(390f, 0.5f)]
    [InlineData(90f, 1f)]
    [InlineData(359f, -0.01745f)]
    public void Table_sine_works_in_whole_degrees(float angle, float sin) =>
        Assert.Equal(sin, EngineHelper.HighPerformanceSin(angle), 5);

    [Fact]
    public void Numbers_and_hues()
    {
        Assert.Equal(1, EngineHelper.HighPerformanceCos(0));
        // This root is an approximation: 16 gives 3.9932, not 4, so it does not suit code that
        // needs exact lengths. Zero gives exactly 0.
        Assert.Equal(3.9932f, EngineHelper.Sqrt(16), 3);
        Assert.Equal(1.41386f, EngineHelper.Sqrt(2), 4);
        Assert.Equal(0, EngineHelper.Sqrt(0));
        Assert.Equal(new Color(0, 1, 0, 1), EngineHelper.Hue2RGB(120, 1));
        // A negative hue counts by its size: -30 gives the colour of hue 30, while 330 would be
        // (1, 0, 0.5).
        Assert.Equal(new Color(1, 0.5f, 0, 1), EngineHelper.Hue2RGB(-30, 1));
        Assert.Equal(240, EngineHelper.RGB2Hue(new Color(0, 0, 1)));
        // Grey has no hue, as its three channels are equal, and is answered with 0.
        Assert.Equal(0, EngineHelper.RGB2Hue(new Color(0.5f, 0.5f, 0.5f)));
        // This clamp is soft: 12 is over the limit by 0.2 of 10, so the result is 10 + 1 *
        // sin(18°), about 10.309. Values inside the range, like 5 below, come back unchanged.
        Assert.Equal(10 + 0.1f * 10 * MathF.Sin(0.2f * MathF.PI / 2), EngineHelper.Clamp(12, 0, 10, 0.1f, 1), 4);
        Assert.Equal(5, EngineHelper.Clamp(5, 0, 10, 0.1f, 1));
    }

    [Fact]
    public void Angles_segments_polygons_and_lines()
    {
        Assert.Equal(90, EngineHelper.CalcIncludedAngle(new Vec2(1, 0), new Vec2(0, 1)), 3);
        Assert.Equal(-90, EngineHelper.CalcIncludedAngle(new Vec2(1, 0), new Vec2(0, -1)), 3);
        // The angle is signed, positive anticlockwise, and exactly opposite directions give -180,
        // not 180.
        Assert.Equal(-180, EngineHelper.CalcIncludedAngle(new Vec2(1, 0), new Vec2(-1, 0)), 3);

        Assert.True(EngineHelper.ClosestPointOnLine(Vec2.Zero, new Vec2(10, 0), new Vec2(5, 3), out var foot, out var d));
        Assert.Equal((new Vec2(5, 0), 3f), (foot, MathF.Round(d, 4)));
        // False means that the foot lies beyond the segment's end, but both outputs still hold:
        // the nearest end (10, 0) and the distance to it, the root of 2² + 1².
        Assert.False(EngineHelper.ClosestPointOnLine(Vec2.Zero, new Vec2(10, 0), new Vec2(12, 1), out foot, out d));
        Assert.Equal(new Vec2(10, 0), foot);
        Assert.Equal(MathF.Sqrt(5), d, 4);
        Assert.True(EngineHelper.ClosestPointOnLine(new Vec2(1, 1), new Vec2(3, 3), new Vec2(1, 3), out foot, out d));
        Assert.Equal(new Vec2(2, 2), foot);

        Vec2[] square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        Assert.True(EngineHelper.IsPointInPoly(new Vec2(0.5f, 0.5f), square));
        Assert.False(EngineHelper.IsPointInPoly(new Vec2(1.5f, 0.5f), square));
        Assert.False(EngineHelper.IsPointInPoly(Vec2.Zero, []));

        Assert.Equal(0, EngineHelper.IsPointOnLine(new Vec2(1, 1), Vec2.Zero, new Vec2(2, 2)));
        Assert.Equal(new Vec2(1, 1), EngineHelper.CalcLineIntersection(Vec2.Zero, new Vec2(2, 2), new Vec2(0, 2), new Vec2(2, 0)));
    }

    [Fact]
    public void Optimising_a_polygon_drops_the_sliver_and_ends_the_pass_there()
    {
        // The point (1, 0) lies on the straight line from (0, 0) to (2, 0), so removing it changes
        // no shape. With a tolerance of 0, below, even such a point stays.
        Vec2[] points = [new(0, 0), new(1, 0), new(2, 0), new(2, 2)];
        EngineHelper.OptimizePolygon(points, out var fewer, 0.1f);
        Assert.Equal([new(0, 0), new(2, 0), new(2, 2)], fewer);
        EngineHelper.OptimizePolygon(points, out var same, 0);
        Assert.Equal(points, same);
    }

    [Fact]
    public void Objects_are_found_by_name_children_first_and_bounds_leave_out_inactive_children()
    {
        using var game = new TestGame();
        // Two objects are called Target, one deeper under A and one directly under the root. A
        // comes first in the tree, so a depth-first search would find the wrong one.
        var root = Objects.Spawn(Node("Root",
            Node("A", Node("Target").At(100, 100)),
            Node("Target", new MeshRenderer { Mesh = Mesh.Quad(2, 2) }).At(5, 0),
            Node("Off", new MeshRenderer()).At(-50, -50).Inactive()));
        root.Transform.Position = new Vec3(1, 1, 0);

        // The root at (1, 1) plus the direct child's (5, 0) gives (6, 1); the deeper one would be
        // at (101, 101).
        Assert.Equal(new Vec3(6, 1, 0), EngineHelper.FindObjectByNameInAllChildren(root, "Target")!.Transform.Position);
        Assert.Null(EngineHelper.FindObjectByName(root, ""));
        Assert.NotNull(EngineHelper.FindComponent<MeshRenderer>(root, "Target"));

        // Objects without a mesh count as points. The root gives the smallest x, 1, and A's Target
        // the largest corner, 101. The quad, two units high around y 1, brings the smallest y down
        // to 0. Off would pull the corner to -49 if inactive children counted.
        var box = EngineHelper.CalcObjectBoundsInWorld(root);
        Assert.Equal(new Vec3(1, 0, 0), box.Min);
        Assert.Equal(new Vec3(101, 101, 0), box.Max);

        // AddChild discards the child's own placement: made at (3, 3) with scale 2, it ends up on
        // its parent with scale 1.
        var child = EngineHelper.AddChild(root, new SceneObject("Child").At(3, 3).Scaled(2), layerFollowParent: false);
        Assert.Equal(root.Transform.Position, child.Transform.Position);
        Assert.Equal(Vec3.One, child.Transform.LocalScale);
    }

    /// <summary>
    /// C# uses only the low five bits of a shift count, so shifting by an index of -1 gives 1
    /// &lt;&lt; 31. An unknown name thus yields a mask that is not empty.
    /// </summary>
    [Fact]
    public void A_layer_no_one_named_sets_the_top_bit_of_the_mask()
    {
        Assert.Equal(1 << 31, EngineHelper.CalcLayer("no such layer"));
        Assert.Equal(1, EngineHelper.CalcLayer("Default"));
    }

    [Fact]
    public void Curves_are_found_by_name_among_the_packaged_ones()
    {
        // The curve is registered under the folder and its name, but looked up by the bare name,
        // so the helper has to add the same folder.
        Resources.Register(TweenCurveUtils.Folder + "/bounce", new AnimationCurveAsset("bounce", Curve.Linear(0, 0, 1, 2)));
        Assert.Equal(2, TweenCurveUtils.GetCurve("bounce")!.Evaluate(1), 3);
        Assert.Null(TweenCurveUtils.Get("nothing"));
        // A null asset converts to a usable curve, which gives 0.5 at 0.5, so callers need no null
        // check of their own.
        Curve fallback = (AnimationCurveAsset?)null;
        Assert.Equal(0.5f, fallback.Evaluate(0.5f), 3);
    }

    [Fact]
    public void Mesh_colliders_merge_into_one_on_the_target_that_rays_meet_where_each_part_was()
    {
        using var game = new TestGame();
        var root = Objects.Spawn(Node("Root", new MeshCollider { SharedMesh = Mesh.Quad() },
            Node("Side", new MeshCollider { SharedMesh = Mesh.Quad() }, new Rigidbody { IsKinematic = true }).At(5, 0).Scaled(2),
            Node("Off", new MeshCollider { SharedMesh = Mesh.Quad() }).At(-5, 0).Inactive()).At(1, 0));
        game.Frames(1);
        var combined = EngineHelper.CombineMeshCollidersToTarget(root, destroyRigidbody: true);
        game.Frames(1);
        Assert.Equal([combined], root.GetAll<MeshCollider>());
        Assert.Null(root.Transform.Find("Side")!.Object.Get<MeshCollider>());
        Assert.Null(root.Transform.Find("Side")!.Object.Get<Rigidbody>());
        Assert.NotNull(root.Transform.Find("Off")!.Object.Get<MeshCollider>());
        // Two quads with four corners each make 8. The inactive one is not merged, which is why it
        // keeps its own collider above.
        Assert.Equal(8, combined.SharedMesh!.Vertices.Length);
        // Side's centre is at x 6, the root's 1 plus 5, and its scale is 2. A ray 0.9 off that
        // centre both ways hits only if place and scale went into the merged mesh; the ray at x 3
        // passes through the gap between the parts.
        Assert.True(Physics.Raycast(new Vec3(6.9f, 0.9f, -5), new Vec3(0, 0, 1), out var hit));
        Assert.Same(combined, hit.Collider);
        Assert.False(Physics.Raycast(new Vec3(3, 0, -5), new Vec3(0, 0, 1), out _));
    }

    [Fact]
    public void A_shader_goes_to_every_mesh_material_below_hidden_ones_too_and_not_to_renderers_elsewhere()
    {
        using var game = new TestGame();
        var shared = new Material(Shader.Default) { Color = Color.Hex("#ff8000") };
        // All three renderers use the same material. Writing the shader into that material would
        // change Elsewhere too, so the objects below the root have to end up with materials of
        // their own, and these must keep the orange colour.
        MeshRenderer top = new() { Material = shared }, hidden = new() { Material = shared }, elsewhere = new() { Material = shared };
        var root = Objects.Spawn(Node("Root", top, new SpriteRenderer(), Node("Hidden", hidden).Inactive()));
        Objects.Spawn(Node("Elsewhere", elsewhere));
        EngineHelper.SetShader(root, Shader.CoverDest);
        Assert.Same(Shader.CoverDest, top.Material!.Shader);
        Assert.Same(Shader.CoverDest, hidden.Material!.Shader);
        Assert.Equal(Color.Hex("#ff8000"), top.Material.Color);
        Assert.Same(Shader.Default, elsewhere.Material!.Shader);
    }
}
