using Vorpuffs.Engine;

namespace Vorpuffs.Content.Toys;

/// <summary>The toy box's skeleton: the chest on a "box" bone at its bottom middle, and the lid on a hinge at the
/// chest's top left corner. Resting, it breathes and now and then peeks out under its lid; riding, it chatters its lid
/// and wriggles.</summary>
public static class ToyBoxRig
{
    public const string Idle = "idle", OnAnimal = "on_animal";

    /// <summary>The chest's size in units, as drawn.</summary>
    public const float Width = 1.4f, Height = 1.04f;

    const string Art = "art/toys/free/";

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("toy box");
        data.AddBone("root");
        data.AddBone("box", "root");
        // The hinge sits on the chest's rim, 8 pixels in from its left edge and 10 down from its top.
        data.AddBone("lid", "box", -0.62f, 0.94f);
        data.AddSlot("box", "box", "box_body");
        data.AddSlot("lid", "lid", "box_lid");
        data.DefaultSkin.SetAttachment("box", Attachment.FromArt(Art + "box_body") with { Pivot = new Vec2(0.5f, 6 / 104f) });
        data.DefaultSkin.SetAttachment("lid", Attachment.FromArt(Art + "box_lid") with { Pivot = new Vec2(6 / 150f, 8 / 34f) });
        AddIdle(data);
        AddOnAnimal(data);
        return data;
    }

    /// <summary>Slow breaths, and once a round the lid lifts for a peek and claps shut.</summary>
    static void AddIdle(SkeletonData data)
    {
        const float round = 2.4f;
        var a = data.AddAnimation(Idle);
        a.Scale("box").Key(0, 1, 1).Key(round / 2, 1.03f, 0.97f).Key(round, 1, 1);
        a.Rotate("lid").Key(0, 0).Key(1.3f, 0).Key(1.55f, 16).Key(1.8f, 14).Key(1.9f, 0).Key(1.98f, 3).Key(2.06f, 0).Key(round, 0);
        a.Translate("lid").Key(0, 0, 0).Key(round / 2, 0, -0.03f).Key(round, 0, 0);
        a.Duration = round;
    }

    /// <summary>Lid chattering open and shut while the chest wriggles from side to side.</summary>
    static void AddOnAnimal(SkeletonData data)
    {
        const float round = 0.5f;
        var a = data.AddAnimation(OnAnimal);
        a.Rotate("lid").Key(0, 0).Key(0.12f, 28).Key(0.25f, 0).Key(0.37f, 22).Key(round, 0);
        a.Rotate("box").Key(0, -5).Key(round / 2, 5).Key(round, -5);
        a.Scale("box").Key(0, 1.04f, 0.96f).Key(round / 4, 0.97f, 1.04f).Key(round / 2, 1.04f, 0.96f).Key(round * 3 / 4, 0.97f, 1.04f)
            .Key(round, 1.04f, 0.96f);
        a.Duration = round;
    }
}
