using Vorpuffs.Engine;

namespace Vorpuffs.Content.Toys;

/// <summary>The microphone on its stand: a round foot, a pole and the microphone leaning in toward the singer. Waiting,
/// it nods now and then; with a song it sways to the beat and its head throbs.</summary>
public static class MicrophoneRig
{
    public const string Idle = "idle", Active = "active";

    const string Art = "art/toys/ride/";

    /// <summary>How far the microphone leans toward the singer, to its left.</summary>
    const float Lean = 30;

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("microphone");
        data.AddBone("root");
        data.AddBone("stand", "root");
        data.AddBone("pole", "stand", 0, 0.12f);
        data.AddBone("head", "pole", 0, 1, Lean);
        data.AddSlot("pole", "pole", "mic_pole");
        data.AddSlot("foot", "stand", "mic_foot");
        data.AddSlot("head", "head", "mic_head");
        data.DefaultSkin.SetAttachment("foot", Attachment.FromArt(Art + "mic_foot") with { Pivot = new Vec2(0.5f, 0.1f) });
        data.DefaultSkin.SetAttachment("pole", Attachment.FromArt(Art + "mic_pole") with { Pivot = new Vec2(0.5f, 0), Scale = new Vec2(1, 0.8f) });
        data.DefaultSkin.SetAttachment("head", Attachment.FromArt(Art + "mic_head") with { Pivot = new Vec2(0.5f, 6f / 110) });
        AddIdle(data);
        AddActive(data);
        return data;
    }

    static void AddIdle(SkeletonData data)
    {
        var a = data.AddAnimation(Idle);
        a.Rotate("head").Key(0, Lean).Key(1.1f, Lean + 5).Key(2.2f, Lean);
        a.Rotate("stand").Key(0, 0).Key(1.1f, -1.5f).Key(2.2f, 0);
    }

    static void AddActive(SkeletonData data)
    {
        var a = data.AddAnimation(Active);
        a.Rotate("stand").Key(0, 0).Key(0.2f, -5).Key(0.6f, 5).Key(0.8f, 0);
        a.Rotate("head").Key(0, Lean).Key(0.2f, Lean + 8).Key(0.4f, Lean).Key(0.6f, Lean - 6).Key(0.8f, Lean);
        a.Scale("head").Key(0, 1, 1).Key(0.1f, 1.1f, 1.1f).Key(0.4f, 1, 1).Key(0.5f, 1.1f, 1.1f).Key(0.8f, 1, 1);
        a.Scale("stand").Key(0, 1, 1).Key(0.1f, 1.04f, 0.96f).Key(0.4f, 1, 1).Key(0.5f, 1.04f, 0.96f).Key(0.8f, 1, 1);
    }
}
