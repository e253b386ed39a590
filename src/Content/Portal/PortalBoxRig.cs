using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Portal;

/// <summary>The chained box: a ribboned lilac crate with two chains crossed over its front, a red and a green padlock
/// hanging where they meet, each with the picture of the grown pet whose key it waits for. The locks and the box keep
/// to their own bones, so each lock's track and the box's track move only their own part.</summary>
public static class PortalBoxRig
{
    public const string BoxIdle = "boxIdle", BoxUnlock = "boxUnlock", BoxUnchained = "boxUnchained";
    public const string RedIdle = "redIdle", RedUnlock = "redUnlock", RedUnchained = "redUnchained";
    public const string GreenIdle = "greenIdle", GreenUnlock = "greenUnlock", GreenUnchained = "greenUnchained";

    const string Art = "art/portal/";

    /// <summary>The lock windows show the grown pets; a pet picture is this much of its drawn size.</summary>
    const float PetScale = 0.27f;

    static readonly string[] chainedSlots = ["chains", "red_shackle", "red_lock", "red_pet", "green_shackle", "green_lock", "green_pet"];

    /// <summary>The rig with each lock showing its kind: the red lock <paramref name="red"/>, the green <paramref name="green"/>.</summary>
    public static SkeletonData Build(AnimalTypes red, AnimalTypes green)
    {
        Catalog.Register();
        var data = new SkeletonData("portalBox");
        data.AddBone("root");
        data.AddBone("shadow", "root");
        data.AddBone("box", "root");
        data.AddBone("chains", "box", 0, 1.15f);
        data.AddBone("red_lock", "chains", -0.52f, -0.3f);
        data.AddBone("red_shackle", "red_lock", 0, 0.36f);
        data.AddBone("green_lock", "chains", 0.52f, -0.3f);
        data.AddBone("green_shackle", "green_lock", 0, 0.36f);
        data.AddSlot("shadow", "shadow", "box_shadow");
        data.AddSlot("box", "box", "box_body");
        data.AddSlot("chains", "chains", "box_chains");
        foreach (var side in new[] { "red", "green" })
        {
            data.AddSlot(side + "_shackle", side + "_shackle", "shackle");
            data.AddSlot(side + "_lock", side + "_lock", "lock_" + side);
            data.AddSlot(side + "_pet", side + "_lock", "pet");
        }
        var skin = data.DefaultSkin;
        skin.SetAttachment("shadow", Attachment.FromArt(Art + "box_shadow"));
        skin.SetAttachment("box", Attachment.FromArt(Art + "box_body") with { Pivot = new Vec2(0.5f, 8f / 250) });
        skin.SetAttachment("chains", Attachment.FromArt(Art + "box_chains"));
        skin.SetAttachment("red_shackle", Attachment.FromArt(Art + "shackle") with { Scale = new Vec2(0.8f, 0.8f) });
        skin.SetAttachment("green_shackle", Attachment.FromArt(Art + "shackle") with { Scale = new Vec2(0.8f, 0.8f) });
        skin.SetAttachment("red_lock", Attachment.FromArt(Art + "lock_red") with { Scale = new Vec2(0.8f, 0.8f) });
        skin.SetAttachment("green_lock", Attachment.FromArt(Art + "lock_green") with { Scale = new Vec2(0.8f, 0.8f) });
        skin.SetAttachment("red_pet", Pet(red));
        skin.SetAttachment("green_pet", Pet(green));
        AddBox(data);
        AddLock(data, "red", RedIdle, RedUnlock, RedUnchained, 1);
        AddLock(data, "green", GreenIdle, GreenUnlock, GreenUnchained, -1);
        return data;
    }

    /// <summary>What each track plays, in the order of the tracks.</summary>
    public static List<BoxAnimationList> Tracks() =>
    [
        new("Red lock", BoxTrack.RedLock, RedIdle, RedUnchained, RedUnlock),
        new("Green lock", BoxTrack.GreenLock, GreenIdle, GreenUnchained, GreenUnlock),
        new("Box", BoxTrack.Main, BoxIdle, BoxUnchained, BoxUnlock)
    ];

    static Attachment Pet(AnimalTypes kind) =>
        Attachment.FromArt("art/" + Data.EggShop.GrownArt(kind), "pet") with { Scale = new Vec2(PetScale, PetScale), Offset = new Vec2(0, 0.03f) };

    static void AddBox(SkeletonData data)
    {
        // Something inside wants out: the box wobbles on its base and its chains clatter, twice, then sits still.
        var idle = data.AddAnimation(BoxIdle);
        idle.Rotate("box").Key(0, 0).Key(0.08f, -4).Key(0.18f, 4).Key(0.28f, -3).Key(0.38f, 2).Key(0.5f, 0)
            .Key(0.8f, 0).Key(0.88f, 3).Key(0.98f, -3).Key(1.08f, 2).Key(1.2f, 0).Key(2.1f, 0);
        idle.Scale("box").Key(0, 1, 1).Key(0.1f, 1.04f, 0.95f).Key(0.3f, 0.98f, 1.03f).Key(0.5f, 1, 1)
            .Key(0.85f, 1.03f, 0.96f).Key(1.1f, 0.99f, 1.02f).Key(1.2f, 1, 1).Key(2.1f, 1, 1);
        idle.Rotate("chains").Key(0, 0).Key(0.12f, 2).Key(0.24f, -2).Key(0.4f, 1).Key(0.55f, 0).Key(0.9f, -2).Key(1.05f, 2).Key(1.25f, 0).Key(2.1f, 0);
        idle.Scale("shadow").Key(0, 1, 1).Key(0.1f, 1.04f, 1).Key(0.5f, 1, 1).Key(0.85f, 1.03f, 1).Key(1.2f, 1, 1).Key(2.1f, 1, 1);

        // Free: the chains slide off and fade, and the box jumps for joy and lands in a squash.
        var unlock = data.AddAnimation(BoxUnlock);
        unlock.Translate("chains").Key(0, 0, 0).Key(0.25f, 0, 0.15f).Key(0.9f, 0, -1.4f, KeyCurve.Linear).Key(1.2f, 0, -1.4f);
        unlock.Rotate("chains").Key(0, 0).Key(0.9f, -12).Key(1.2f, -12);
        unlock.Translate("box").Key(0, 0, 0).Key(0.55f, 0, 0).Key(0.75f, 0, 0.5f).Key(0.95f, 0, 0, KeyCurve.Linear).Key(1.2f, 0, 0);
        unlock.Scale("box").Key(0, 1, 1).Key(0.55f, 1.08f, 0.9f).Key(0.75f, 0.94f, 1.08f).Key(0.95f, 1.1f, 0.88f).Key(1.2f, 1, 1);
        foreach (var slot in chainedSlots) unlock.Colour(slot).Key(0, Color.White).Key(0.5f, Color.White).Key(1.0f, Color.White.WithAlpha(0));

        // Open and waiting: no chains, and the box breathes as if it could hardly keep its lid down.
        var open = data.AddAnimation(BoxUnchained);
        open.Scale("box").Key(0, 1, 1).Key(0.8f, 1.03f, 0.97f).Key(1.6f, 1, 1);
        open.Translate("chains").Key(0, 0, -1.4f);
        foreach (var slot in chainedSlots) open.Colour(slot).Key(0, Color.White.WithAlpha(0));
    }

    /// <param name="lean">Which way the lock swings first; the two locks swing against each other.</param>
    static void AddLock(SkeletonData data, string side, string idleName, string unlockName, string openName, float lean)
    {
        var body = side + "_lock";
        var shackle = side + "_shackle";
        // A lock swings on its chain when the box is shaken.
        var idle = data.AddAnimation(idleName);
        idle.Rotate(body).Key(0, 0).Key(0.3f, 10 * lean).Key(0.6f, -8 * lean).Key(0.9f, 5 * lean).Key(1.2f, -2 * lean).Key(1.5f, 0);

        // The key turns: the lock shivers, its shackle pops up and swings aside, and the lock hangs open.
        var unlock = data.AddAnimation(unlockName);
        unlock.Rotate(body).Key(0, 0).Key(0.1f, -6).Key(0.2f, 6).Key(0.3f, -6).Key(0.4f, 6).Key(0.5f, 0).Key(0.9f, 0).Key(1.3f, 14 * lean).Key(1.6f, 6 * lean).Key(2, 8 * lean);
        unlock.Scale(body).Key(0, 1, 1).Key(0.5f, 1, 1).Key(0.65f, 1.15f, 0.88f).Key(0.85f, 0.95f, 1.06f).Key(1, 1, 1).Key(2, 1, 1);
        unlock.Translate(shackle).Key(0, 0, 0).Key(0.6f, 0, 0).Key(0.8f, 0, 0.3f).Key(2, 0, 0.22f);
        unlock.Rotate(shackle).Key(0, 0).Key(0.8f, 0).Key(1.2f, 40 * lean).Key(1.5f, 30 * lean).Key(2, 34 * lean);

        var open = data.AddAnimation(openName);
        open.Rotate(body).Key(0, 8 * lean);
        open.Translate(shackle).Key(0, 0, 0.22f);
        open.Rotate(shackle).Key(0, 34 * lean);
    }
}
