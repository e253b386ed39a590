using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Jumper;

/// <summary>The far things behind the rows, hung under the camera. Each layer slides down against the climb at its own
/// share of it (the "distance", negative: a layer at -0.1 passes at a tenth of the platforms' pace) and is placed to be
/// in view around the height it belongs to. The meadow climbs past hills and trees, through drifting clouds and a
/// balloon, to a violet sky with a planet and a rocket; space passes planets, a rocket and star clouds.</summary>
static class JumperScenery
{
    const string Art = "jumper/";

    /// <summary>A layer centred in view when the climb within its piece reaches <paramref name="at"/>, sitting
    /// <paramref name="offset"/> from the view's middle then.</summary>
    static (BackgroundLayer layer, SceneObject obj) Layer(string name, string art, float distance, float depth, float at, float offset = 0,
        float scale = 1, float x = 0, int order = -50) =>
        Holding(name, Node("Art", Sprite(art, "Background", order)).At(x, 0).Scaled(scale), distance, depth, at, offset);

    /// <summary>A layer holding something that moves on its own within it, such as a rocket.</summary>
    static (BackgroundLayer layer, SceneObject obj) Holding(string name, SceneObject inside, float distance, float depth, float at, float offset = 0) =>
        (new BackgroundLayer { distance = distance, distanceFromCam = depth, offsetFromY = offset - distance * at }, Node(name, inside));

    static SceneObject Chunk(string name, int index, Camera view, bool leapfrog, int visibility, params (BackgroundLayer layer, SceneObject obj)[] layers) =>
        Node(name, new BackgroundChunk { chunkIndex = index, view = view, handOverHand = leapfrog, visibilityDistance = visibility, layers = [.. layers.Select(l => l.layer)] },
            layers.Select(l => l.obj));

    static SceneObject Rocket(Vec3 speed, float turn) =>
        Node("Rocket", new JumperRocket { speed = speed }, Sprite(Art + "rocket", "Background", -20)).Turned(turn).Scaled(0.9f);

    public static SceneObject[] Chunks(bool space, Camera view) => space ? Space(view) : Meadow(view);

    static SceneObject[] Meadow(Camera view) =>
    [
        Chunk("Hills", 0, view, false, 1,
            Layer("Far", Art + "hills_far", -0.12f, 40, 5, -5.45f, scale: 1.5f, order: -60),
            Layer("Near", Art + "hills_near", -0.3f, 30, 5, -7.05f, scale: 1.5f, order: -55)),
        Chunk("Clouds A", 0, view, true, 1,
            Layer("Clouds", "sky/clouds", -0.45f, 20, 30, 2, scale: 1.4f, order: -40)),
        Chunk("Clouds B", 1, view, true, 1,
            Layer("Clouds", "sky/clouds", -0.45f, 20, 30, -3, scale: 1.2f, x: 4, order: -40)),
        Chunk("Balloons", 1, view, false, 1,
            Layer("Balloon", Art + "balloon", -0.25f, 25, 30, 1, scale: 1.3f, x: -11, order: -45),
            Layer("Far Balloon", Art + "balloon", -0.15f, 35, 40, 5, scale: 0.7f, x: 12, order: -50)),
        Chunk("High Sky", 3, view, false, 2,
            Layer("Planet", Art + "planet_ringed", -0.08f, 45, 30, 2, scale: 1.4f, x: 11, order: -58),
            Holding("Rocket", Rocket(new Vec3(0.6f, 0.5f, 0), -25).At(-14, -8), -0.2f, 30, 20))
    ];

    static SceneObject[] Space(Camera view) =>
    [
        Chunk("Planets", 0, view, false, 1,
            Layer("Big Planet", Art + "planet_ringed", -0.08f, 45, 10, 3, scale: 1.8f, x: 11, order: -58),
            Layer("Small Planet", Art + "planet_small", -0.2f, 35, 25, 0, scale: 1.2f, x: -12, order: -55)),
        Chunk("Rocket", 0, view, false, 1,
            Holding("Rocket", Rocket(new Vec3(0.7f, 0.6f, 0), -30).At(-13, -10), -0.15f, 30, 20)),
        Chunk("Far Planets A", 1, view, true, 1,
            Layer("Planet", Art + "planet_small", -0.1f, 40, 30, 0, scale: 0.8f, x: 13, order: -57)),
        Chunk("Far Planets B", 2, view, true, 1,
            Layer("Planet", Art + "planet_ringed", -0.1f, 40, 30, 0, scale: 1.1f, x: -12, order: -57))
    ];
}
