using Vorpuffs.Engine;

namespace Vorpuffs.Content.Toys;

/// <summary>The treadmill's rig behind the pet: the deck, the belt with its slats running over two rollers, the console
/// on its post with a light, and the far handrail. The slats move one gap per round and the rollers cover the belt's
/// ends, so the belt runs on without a seam.</summary>
public static class TreadmillRig
{
    public const string Idle = "idle", RunNormal = "runNormal", RunCrazy = "runCrazy";

    /// <summary>The top of the belt, where the runner's feet go, above the treadmill's foot.</summary>
    public const float BeltTop = 0.68f;

    const string Art = "art/toys/treadmill/";
    const float BeltY = 0.63f, RollerX = 1.5f, Gap = 0.25f, RollerRadius = 0.17f;
    const float ConsoleX = 1.62f;

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("treadmill");
        data.AddBone("root");
        data.AddBone("base", "root", 0, 0.58f);
        data.AddBone("belt", "root", 0, BeltY);
        data.AddBone("tread", "belt", 0.025f, 0);
        data.AddBone("roller_back", "root", -RollerX, BeltY);
        data.AddBone("roller_front", "root", RollerX, BeltY);
        data.AddBone("rail", "root", 0.985f, 1.2f);
        data.AddBone("console", "root", ConsoleX, 1.31f);
        data.AddBone("light", "console", 0, 0.4f);
        foreach (var (slot, art) in new[] { ("rail", "rail_far"), ("base", "base"), ("belt", "belt"), ("tread", "tread"),
            ("roller_back", "roller"), ("roller_front", "roller"), ("console", "console"), ("light", "light") })
        {
            data.AddSlot(slot, slot, art);
            data.DefaultSkin.SetAttachment(slot, Attachment.FromArt(Art + art));
        }

        // Switched on and waiting: the light breathes green.
        var idle = data.AddAnimation(Idle);
        idle.Colour("light").Key(0, Color.Hex("#9ff0c8")).Key(1, Color.Hex("#4fcf8f")).Key(2, Color.Hex("#9ff0c8"));
        var normal = data.AddAnimation(RunNormal);
        Run(normal, 0.5f);
        normal.Colour("light").Key(0, Color.Hex("#ffe066")).Key(0.25f, Color.Hex("#ffb347")).Key(0.5f, Color.Hex("#ffe066"));
        // Too fast: the whole machine rattles and the light flashes red.
        var crazy = data.AddAnimation(RunCrazy);
        Run(crazy, 0.2f);
        crazy.Colour("light").Key(0, Color.Hex("#ff5a5a"), KeyCurve.Stepped).Key(0.1f, Color.Hex("#fff0f0"), KeyCurve.Stepped).Key(0.2f, Color.Hex("#ff5a5a"));
        crazy.Translate("root").Key(0, 0, 0).Key(0.05f, 0.02f, 0.015f).Key(0.1f, -0.015f, 0).Key(0.15f, 0.01f, 0.02f).Key(0.2f, 0, 0);
        crazy.Rotate("console").Key(0, 0).Key(0.05f, 2.5f).Key(0.15f, -2.5f).Key(0.2f, 0);
        return data;
    }

    /// <summary>The slats slide one gap to the back and the rollers turn as far, in a round of the given seconds.</summary>
    static void Run(SkeletonAnimation a, float seconds)
    {
        a.Translate("tread").Key(0, 0, 0, KeyCurve.Linear).Key(seconds, -Gap, 0);
        var turn = Gap / (2 * MathF.PI * RollerRadius) * 360;
        a.Rotate("roller_back").Key(0, 0, KeyCurve.Linear).Key(seconds, turn);
        a.Rotate("roller_front").Key(0, 0, KeyCurve.Linear).Key(seconds, turn);
    }
}
