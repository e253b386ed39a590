using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Rigs;

/// <summary>The matching machine's skeleton: a candy-pink plinth carrying two glass pods, each with a bulb on top, and
/// between them a lilac tower with a little screen face and, at its top, the round window where the egg it can make
/// shows (slot "eggs", one picture per kind). Its five animations: a sleepy idle, the idle with a question mark in the
/// window, a happy nod, a head shake, and the rattling, puffing work.</summary>
public static class MachineRig
{
    const string Art = "art/machine/";

    /// <summary>Egg pictures are drawn twice the size the window holds.</summary>
    const float EggScale = 0.52f;

    const string Eyes = "eyes", Sign = "sign", BulbLeft = "bulb_left", BulbRight = "bulb_right", SteamLeft = "steam_left", SteamRight = "steam_right";

    static readonly Color Clear = new(1, 1, 1, 0);

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    /// <summary>Where the pets stand in the pods, from the machine's foot, in units.</summary>
    public static readonly Vec2 Pod1 = new(-2, 1.24f), Pod2 = new(2, 1.24f);

    /// <summary>The kinds whose eggs the window can show: every kind but none.</summary>
    public static IEnumerable<AnimalTypes> Kinds => Enum.GetValues<AnimalTypes>().Where(k => k != AnimalTypes.None);

    public static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("machine");
        data.AddBone("root");
        data.AddBone("shadow", "root");
        data.AddBone("base", "root");
        data.AddBone("pod_left", "base", Pod1.x, Pod1.y);
        data.AddBone("pod_right", "base", Pod2.x, Pod2.y);
        data.AddBone(BulbLeft, "pod_left", 0, 2.62f);
        data.AddBone(BulbRight, "pod_right", 0, 2.62f);
        data.AddBone("body", "base", 0, 1.24f);
        data.AddBone("face", "body", 0, 1.1f);
        data.AddBone("head", "body", 0, 2.3f);
        data.AddBone("antenna", "head", 0, 0.72f);
        data.AddBone(Sign, "head");
        data.AddBone(SteamLeft, "body", -0.7f, 3);
        data.AddBone(SteamRight, "body", 0.7f, 3);

        Part(data, "shadow", "shadow", "shadow", -330, -34, 660, 68);
        Part(data, "pod_left", "pod_left", "pod_back", -124, -264, 248, 272);
        Part(data, "pod_right", "pod_right", "pod_back", -124, -264, 248, 272);
        Part(data, "base", "base", "base", -316, -134, 632, 140);
        Part(data, "tower", "body", "tower", -108, -306, 216, 312);
        Part(data, "screen", "face", "screen", -78, -56, 156, 112);
        data.AddSlot(Eyes, "face", "eyes_open");
        foreach (var look in new[] { "eyes_open", "eyes_happy", "eyes_sad", "eyes_busy", "eyes_shut" })
            data.DefaultSkin.SetAttachment(Eyes, Attachment.FromArt(Art + look));
        Part(data, "antenna", "antenna", "antenna", -34, -104, 68, 108);
        Part(data, "window_back", "head", "window_back", -80, -80, 160, 160);
        data.AddSlot(Machine.EggsSlot, "head");
        foreach (var kind in Kinds)
            data.DefaultSkin.SetAttachment(Machine.EggsSlot,
                Attachment.FromArt("art/pets/eggs/egg_" + kind, kind.ToString()) with { Pivot = new Vec2(0.5f, 0.5f), Scale = new Vec2(EggScale, EggScale) });
        Part(data, "window_front", "head", "window_front", -86, -86, 172, 172);
        data.AddSlot(Sign, Sign);
        foreach (var sign in new[] { "question", "yes", "no" }) data.DefaultSkin.SetAttachment(Sign, Attachment.FromArt(Art + sign));
        foreach (var bulb in new[] { BulbLeft, BulbRight })
        {
            data.AddSlot(bulb, bulb, "bulb_off");
            foreach (var light in new[] { "bulb_off", "bulb_on", "bulb_green", "bulb_red" }) data.DefaultSkin.SetAttachment(bulb, Attachment.FromArt(Art + light));
        }
        foreach (var steam in new[] { SteamLeft, SteamRight })
        {
            data.AddSlot(steam, steam, null, Clear);
            data.DefaultSkin.SetAttachment(steam, Attachment.FromArt(Art + "steam", "steam"));
        }

        AddIdle(data);
        AddIdleQuestion(data);
        AddCorrect(data);
        AddWrong(data);
        AddProcessing(data);
        return data;
    }

    /// <summary>A drawing whose own point (0, 0) sits on the bone: its view box says where that point is in the picture.</summary>
    static void Part(SkeletonData data, string slot, string bone, string art, float x, float y, float w, float h)
    {
        data.AddSlot(slot, bone, art);
        data.DefaultSkin.SetAttachment(slot, Attachment.FromArt(Art + art) with { Pivot = new Vec2(-x / w, (y + h) / h) });
    }

    /// <summary>Every animation says what each changing slot shows from its first moment, so nothing is left over from
    /// the one before.</summary>
    static SkeletonAnimation Begin(SkeletonData data, string name, string eyes, string? sign, string bulbs)
    {
        var a = data.AddAnimation(name);
        a.Attachment(Eyes).Key(0, eyes);
        a.Attachment(Sign).Key(0, sign);
        a.Attachment(BulbLeft).Key(0, bulbs);
        a.Attachment(BulbRight).Key(0, bulbs);
        a.Attachment(SteamLeft).Key(0, null);
        a.Attachment(SteamRight).Key(0, null);
        return a;
    }

    /// <summary>Dozing: the tower breathes, the antenna drifts, the bulbs glow in turn and the face blinks now and then.</summary>
    static void AddIdle(SkeletonData data)
    {
        const float round = 3.2f;
        var a = Begin(data, Machine.Idle, "eyes_open", null, "bulb_off");
        Breathe(a, round);
        a.Attachment(Eyes).Key(2.5f, "eyes_shut").Key(2.66f, "eyes_open");
        a.Attachment(BulbLeft).Key(0, "bulb_on").Key(round / 2, "bulb_off");
        a.Attachment(BulbRight).Key(0, "bulb_off").Key(round / 2, "bulb_on");
    }

    /// <summary>Wondering: a question mark bobs in the empty window and the tower tilts its head from side to side.</summary>
    static void AddIdleQuestion(SkeletonData data)
    {
        const float round = 1.6f;
        var a = Begin(data, Machine.IdleQuestionMark, "eyes_open", "question", "bulb_on");
        Breathe(a, round);
        a.Rotate("head").Key(0, 6).Key(round / 2, -6).Key(round, 6);
        a.Rotate(Sign).Key(0, -6).Key(round / 2, 6).Key(round, -6);
        a.Translate(Sign).Key(0, 0, 0).Key(round / 4, 0, 0.1f).Key(round / 2, 0, 0).Key(round * 3 / 4, 0, 0.1f).Key(round, 0, 0);
        a.Scale(Sign).Key(0, 1, 1).Key(round / 4, 1.08f, 0.94f).Key(round / 2, 1, 1).Key(round * 3 / 4, 1.08f, 0.94f).Key(round, 1, 1);
        a.Attachment(BulbLeft).Key(0, "bulb_on").Key(round / 2, "bulb_off");
        a.Attachment(BulbRight).Key(0, "bulb_off").Key(round / 2, "bulb_on");
    }

    /// <summary>Yes: the tower nods with happy eyes, the egg in the window rocks, a heart beats beside it and the bulbs
    /// shine green.</summary>
    static void AddCorrect(SkeletonData data)
    {
        const float round = 1;
        var a = Begin(data, Machine.Correct, "eyes_happy", "yes", "bulb_green");
        a.Scale("body").Key(0, 1, 1).Key(0.15f, 1.05f, 0.94f).Key(0.4f, 0.97f, 1.05f).Key(0.6f, 1, 1).Key(round, 1, 1);
        a.Rotate("head").Key(0, 0).Key(0.15f, -8).Key(0.4f, 4).Key(0.6f, 0).Key(round, 0);
        a.Translate("head").Key(0, 0, 0).Key(0.15f, 0, -0.08f).Key(0.4f, 0, 0.06f).Key(0.6f, 0, 0).Key(round, 0, 0);
        a.Translate(Sign).Key(0, 0.62f, 0.58f).Key(round, 0.62f, 0.58f);
        a.Scale(Sign).Key(0, 0.7f, 0.7f).Key(0.2f, 0.95f, 0.95f).Key(0.35f, 0.75f, 0.75f).Key(0.5f, 0.9f, 0.9f).Key(round, 0.7f, 0.7f);
        a.Rotate("antenna").Key(0, 0).Key(0.2f, 14).Key(0.45f, -10).Key(0.7f, 4).Key(round, 0);
        a.Attachment(BulbLeft).Key(0.5f, "bulb_off").Key(0.6f, "bulb_green");
        a.Attachment(BulbRight).Key(0.5f, "bulb_off").Key(0.6f, "bulb_green");
    }

    /// <summary>No: the tower shakes its head with crossed eyes, a cross shows in the window and the bulbs flash red.</summary>
    static void AddWrong(SkeletonData data)
    {
        const float round = 1.2f;
        var a = Begin(data, Machine.Wrong, "eyes_sad", "no", "bulb_red");
        a.Rotate("body").Key(0, 0).Key(0.1f, 5).Key(0.25f, -5).Key(0.4f, 4).Key(0.55f, -3).Key(0.7f, 0).Key(round, 0);
        a.Rotate("head").Key(0, 0).Key(0.12f, 8).Key(0.27f, -8).Key(0.42f, 6).Key(0.57f, -4).Key(0.72f, 0).Key(round, 0);
        a.Rotate("antenna").Key(0, 0).Key(0.15f, -18).Key(0.3f, 16).Key(0.45f, -12).Key(0.6f, 8).Key(0.8f, 0).Key(round, 0);
        a.Scale(Sign).Key(0, 1, 1).Key(0.12f, 1.15f, 1.15f).Key(0.3f, 1, 1).Key(round, 1, 1);
        a.Scale("body").Key(0, 1, 1).Key(0.7f, 1, 1).Key(0.85f, 1.02f, 0.97f).Key(round, 1, 1);
        a.Attachment(BulbLeft).Key(0.35f, "bulb_off").Key(0.5f, "bulb_red").Key(0.85f, "bulb_off").Key(1, "bulb_red");
        a.Attachment(BulbRight).Key(0.35f, "bulb_off").Key(0.5f, "bulb_red").Key(0.85f, "bulb_off").Key(1, "bulb_red");
    }

    /// <summary>At work: the whole machine rattles and squashes, the pods throb, the egg rocks with the window, the bulbs race
    /// and puffs of steam rise from the tower's shoulders.</summary>
    static void AddProcessing(SkeletonData data)
    {
        const float round = 0.8f;
        var a = Begin(data, Machine.Processing, "eyes_busy", null, "bulb_on");
        a.Translate("base").Key(0, 0, 0).Key(0.1f, -0.03f, 0.02f).Key(0.2f, 0.03f, 0).Key(0.3f, -0.02f, 0.02f).Key(0.4f, 0, 0)
            .Key(0.5f, 0.03f, 0.02f).Key(0.6f, -0.03f, 0).Key(0.7f, 0.02f, 0.02f).Key(round, 0, 0);
        a.Scale("body").Key(0, 1, 1).Key(0.2f, 1.04f, 0.95f).Key(0.4f, 0.97f, 1.05f).Key(0.6f, 1.04f, 0.95f).Key(round, 1, 1);
        a.Scale("pod_left").Key(0, 1, 1).Key(0.2f, 0.97f, 1.03f).Key(0.4f, 1.03f, 0.97f).Key(0.6f, 0.97f, 1.03f).Key(round, 1, 1);
        a.Scale("pod_right").Key(0, 1.03f, 0.97f).Key(0.2f, 0.97f, 1.03f).Key(0.4f, 1.03f, 0.97f).Key(0.6f, 0.97f, 1.03f).Key(round, 1.03f, 0.97f);
        a.Rotate("head").Key(0, 0).Key(0.2f, 4).Key(0.4f, 0).Key(0.6f, -4).Key(round, 0);
        a.Rotate("antenna").Key(0, -20).Key(0.2f, 20).Key(0.4f, -20).Key(0.6f, 20).Key(round, -20);
        a.Attachment(BulbLeft).Key(0, "bulb_on").Key(0.2f, "bulb_green").Key(0.4f, "bulb_on").Key(0.6f, "bulb_green");
        a.Attachment(BulbRight).Key(0, "bulb_green").Key(0.2f, "bulb_on").Key(0.4f, "bulb_green").Key(0.6f, "bulb_on");
        Puff(a, SteamLeft, 0, round, -1);
        Puff(a, SteamRight, round / 2, round, 1);
    }

    /// <summary>A puff of steam that swells, drifts up and out and fades over half a round from its start.</summary>
    static void Puff(SkeletonAnimation a, string slot, float start, float round, float side)
    {
        var end = start + round / 2;
        a.Attachment(slot).Key(0, "steam");
        var move = a.Translate(slot);
        var size = a.Scale(slot);
        var tint = a.Colour(slot);
        if (start > 0)
        {
            move.Key(0, 0, 0);
            size.Key(0, 0.4f, 0.4f);
            tint.Key(0, Clear);
        }
        move.Key(start, 0, 0).Key(end, side * 0.5f, 1.1f);
        size.Key(start, 0.4f, 0.4f).Key(start + 0.08f, 0.8f, 0.8f).Key(end, 1.7f, 1.7f);
        tint.Key(start, Clear).Key(start + 0.08f, Color.White).Key(end, Clear);
        if (end >= round) return;
        move.Key(round, side * 0.5f, 1.1f);
        size.Key(round, 1.7f, 1.7f);
        tint.Key(round, Clear);
    }

    static void Breathe(SkeletonAnimation a, float round)
    {
        a.Scale("body").Key(0, 1, 1).Key(round / 2, 1.015f, 1.03f).Key(round, 1, 1);
        a.Translate("head").Key(0, 0, 0).Key(round / 2, 0, 0.04f).Key(round, 0, 0);
        a.Rotate("antenna").Key(0, 0).Key(round / 4, 6).Key(round * 3 / 4, -6).Key(round, 0);
        a.Scale("pod_left").Key(0, 1, 1).Key(round / 2, 1.01f, 0.99f).Key(round, 1, 1);
        a.Scale("pod_right").Key(0, 1.01f, 0.99f).Key(round / 2, 1, 1).Key(round, 1.01f, 0.99f);
    }
}
