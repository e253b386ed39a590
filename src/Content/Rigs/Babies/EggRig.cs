using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>The egg every kind hatches from: one shell bone that rocks about its bottom in a cosy straw nest, a shadow
/// on the floor, and a slot of cracks drawn over the shell, one more for each tap. Each kind's skin paints the shell in its own colours
/// and marks, so a child can tell whose egg it is before it hatches.</summary>
public static class EggRig
{
    public const string Idle = "idle", Hatch = "hatch";
    public const string Cracks = "cracks", Crack = "crack";

    /// <summary>Taps that crack an egg open; the rig draws one crack picture for each.</summary>
    public const int CrackCount = 3;

    const string Art = "art/pets/eggs/";

    /// <summary>Shell and cracks share one drawing area whose bottom sits on the floor.</summary>
    static readonly Vec2 shellPivot = new(0.5f, 6f / 200);

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    public static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("egg");
        data.AddBone("root");
        data.AddBone("shadow", "root");
        data.AddBone("egg", "root");
        data.AddBone("nest", "root", 0, 0.06f);
        data.AddSlot("shadow", "shadow", "shadow");
        data.AddSlot("nest_back", "nest", "nest_back");
        data.AddSlot("egg", "egg", "egg");
        data.AddSlot(Cracks, "egg");
        data.AddSlot("nest_front", "nest", "nest_front");
        data.DefaultSkin.SetAttachment("shadow", Attachment.FromArt(Art + "shadow"));
        data.DefaultSkin.SetAttachment("nest_back", Attachment.FromArt(Art + "nest_back"));
        data.DefaultSkin.SetAttachment("nest_front", Attachment.FromArt(Art + "nest_front"));
        for (var n = 1; n <= CrackCount; n++)
            data.DefaultSkin.SetAttachment(Cracks, Attachment.FromArt(Art + Crack + n) with { Pivot = shellPivot });
        foreach (var kind in NurseryKinds.All)
        {
            var skin = new Skin(kind.ToString());
            skin.SetAttachment("egg", Attachment.FromArt(Art + "egg_" + kind, "egg") with { Pivot = shellPivot });
            data.AddSkin(skin);
        }
        AddIdle(data);
        AddHatch(data);
        return data;
    }

    /// <summary>Something alive inside: the shell swells and settles, rocking a little on its bottom.</summary>
    static void AddIdle(SkeletonData data)
    {
        var a = data.AddAnimation(Idle);
        a.Scale("egg").Key(0, 1, 1).Key(0.6f, 1.025f, 0.98f).Key(1.2f, 1, 1).Key(1.8f, 1.02f, 0.985f).Key(2.4f, 1, 1);
        a.Rotate("egg").Key(0, 0).Key(0.6f, 2).Key(1.2f, 0).Key(1.8f, -2).Key(2.4f, 0);
        a.Scale("shadow").Key(0, 1, 1).Key(0.6f, 1.03f, 1).Key(1.2f, 1, 1).Key(1.8f, 1.02f, 1).Key(2.4f, 1, 1);
    }

    /// <summary>Ready to hatch: the egg wiggles hard from side to side, then squats and hops, landing in a squash.</summary>
    static void AddHatch(SkeletonData data)
    {
        var a = data.AddAnimation(Hatch);
        a.Rotate("egg").Key(0, 0).Key(0.08f, -10).Key(0.18f, 10).Key(0.28f, -8).Key(0.38f, 8).Key(0.48f, -4).Key(0.56f, 0).Key(1.1f, 0);
        a.Scale("egg").Key(0, 1, 1).Key(0.56f, 1, 1).Key(0.66f, 1.12f, 0.86f).Key(0.78f, 0.92f, 1.1f).Key(0.92f, 1, 1)
            .Key(0.98f, 1.1f, 0.9f).Key(1.1f, 1, 1);
        a.Translate("egg").Key(0, 0, 0).Key(0.66f, 0, 0).Key(0.8f, 0, 0.3f).Key(0.96f, 0, 0, KeyCurve.Linear).Key(1.1f, 0, 0);
        a.Scale("shadow").Key(0, 1, 1).Key(0.66f, 1.05f, 1).Key(0.8f, 0.7f, 0.8f).Key(0.96f, 1.05f, 1).Key(1.1f, 1, 1);
    }
}
