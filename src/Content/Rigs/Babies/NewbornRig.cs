using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>A newborn: one round body with the face on it, the kind's ears, tail or wings behind it and its horn, crown
/// or tuft in front, and the five things a newborn does. Each kind's skin holds its body and features; the face is
/// shared. Everything keys the movement track, faces included, since a newborn does one thing at a time.</summary>
public static class NewbornRig
{
    public const string Awake = "awake", Eat = "eat", EatEnd = "eat_end", Sleep = "sleep", SleepEnd = "sleep_end";

    const string Art = "art/pets/newborns/";
    const string EyeOpen = "eye_open", EyeClosed = "eye_closed", Smile = "mouth_smile", Sucking = "mouth_open", Snore = "zzz", Bottle = "bottle";
    static readonly string[] eyes = ["eye_left", "eye_right"];

    /// <summary>Body and features share one drawing area whose bottom sits on the floor.</summary>
    static readonly Vec2 bodyPivot = new(0.5f, 10f / 250);

    /// <summary>Kinds whose whole signature lies behind the body (antlers, a sun), with nothing in front.</summary>
    static readonly HashSet<Game.AnimalTypes> noCrest = [Game.AnimalTypes.FluffyDeer, Game.AnimalTypes.SunnyBear];

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    public static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("newborn");
        data.AddBone("root");
        data.AddBone("shadow", "root");
        data.AddBone("baby", "root");
        data.AddBone("body", "baby");
        data.AddBone("back", "body");
        data.AddBone("crest", "body");
        data.AddBone("eye_left", "body", -0.28f, 0.72f);
        data.AddBone("eye_right", "body", 0.28f, 0.72f);
        data.AddBone("mouth", "body", 0, 0.47f);
        data.AddBone("cheek_left", "body", -0.5f, 0.55f);
        data.AddBone("cheek_right", "body", 0.5f, 0.55f);
        data.AddBone("zzz", "body", 0.62f, 1.45f);
        // The bottle comes in from the side, teat to the mouth.
        data.AddBone("bottle", "mouth", 0.04f, -0.02f, 100);
        data.AddSlot("shadow", "shadow", "shadow");
        data.AddSlot("back", "back", "back");
        data.AddSlot("body", "body", "body");
        data.AddSlot("cheek_left", "cheek_left", "cheek");
        data.AddSlot("cheek_right", "cheek_right", "cheek");
        data.AddSlot("eye_left", "eye_left", EyeOpen);
        data.AddSlot("eye_right", "eye_right", EyeOpen);
        data.AddSlot("mouth", "mouth", Smile);
        data.AddSlot("crest", "crest", "crest");
        data.AddSlot("bottle", "bottle");
        data.AddSlot("zzz", "zzz");
        var face = data.DefaultSkin;
        face.SetAttachment("shadow", Attachment.FromArt(Art + "shadow"));
        face.SetAttachment("cheek_left", Attachment.FromArt(Art + "cheek"));
        face.SetAttachment("cheek_right", Attachment.FromArt(Art + "cheek"));
        foreach (var eye in eyes) face.SetAttachment(eye, Attachment.FromArt(Art + EyeClosed));
        face.SetAttachment("mouth", Attachment.FromArt(Art + Smile));
        face.SetAttachment("mouth", Attachment.FromArt(Art + Sucking));
        face.SetAttachment("zzz", Attachment.FromArt(Art + Snore) with { Pivot = new Vec2(0, 0) });
        face.SetAttachment("bottle", Attachment.FromArt(Art + Bottle) with { Pivot = new Vec2(0.5f, 0.97f) });
        foreach (var kind in NurseryKinds.All)
        {
            var skin = new Skin(kind.ToString());
            skin.SetAttachment("body", Layer("body", kind));
            skin.SetAttachment("back", Layer("back", kind));
            // Each kind looks out through eyes of its own colour.
            foreach (var eye in eyes) skin.SetAttachment(eye, Attachment.FromArt($"{Art}{EyeOpen}_{kind}", EyeOpen));
            if (!noCrest.Contains(kind)) skin.SetAttachment("crest", Layer("crest", kind));
            data.AddSkin(skin);
        }
        AddAwake(data);
        AddEat(data);
        AddEatEnd(data);
        AddSleep(data);
        AddSleepEnd(data);
        return data;
    }

    static Attachment Layer(string layer, Game.AnimalTypes kind) => Attachment.FromArt($"{Art}{layer}_{kind}", layer) with { Pivot = bodyPivot };

    static void Face(SkeletonAnimation a, string eye, string mouth, string? snore = null, string? bottle = null)
    {
        foreach (var e in eyes) a.Attachment(e).Key(0, eye);
        a.Attachment("mouth").Key(0, mouth);
        a.Attachment("zzz").Key(0, snore);
        a.Attachment("bottle").Key(0, bottle);
    }

    /// <summary>Wide awake and pleased to be here: little bounces, ears bobbing after the body, a blink now and then.</summary>
    static void AddAwake(SkeletonData data)
    {
        const float round = 2;
        var a = data.AddAnimation(Awake);
        Face(a, EyeOpen, Smile);
        a.Translate("baby").Key(0, 0, 0).Key(0.25f, 0, 0.07f).Key(0.5f, 0, 0).Key(0.75f, 0, 0.05f).Key(1, 0, 0).Key(round, 0, 0);
        a.Scale("body").Key(0, 1.05f, 0.95f).Key(0.25f, 0.97f, 1.04f).Key(0.5f, 1.05f, 0.95f).Key(0.75f, 0.98f, 1.03f).Key(1, 1.04f, 0.96f)
            .Key(1.5f, 1, 1.02f).Key(round, 1.05f, 0.95f);
        a.Rotate("back").Key(0, 0).Key(0.35f, 3).Key(0.6f, -2).Key(0.85f, 2).Key(1.15f, 0).Key(round, 0);
        a.Rotate("crest").Key(0, 0).Key(0.3f, -2).Key(0.55f, 2).Key(0.8f, -1).Key(1.1f, 0).Key(round, 0);
        a.Rotate("body").Key(0, 0).Key(1.2f, 0).Key(1.5f, 4).Key(1.8f, 0);
        a.Scale("shadow").Key(0, 1, 1).Key(0.25f, 0.9f, 1).Key(0.5f, 1, 1).Key(0.75f, 0.93f, 1).Key(1, 1, 1);
        foreach (var eye in eyes)
        {
            a.Attachment(eye).Key(1.6f, EyeClosed).Key(1.72f, EyeOpen);
            a.Scale(eye).Key(0, 1, 1).Key(1.6f, 1.1f, 0.8f).Key(1.72f, 1, 1);
        }
    }

    /// <summary>Drinking from its bottle: eyes shut in bliss, cheeks puffed, the mouth sucking in a steady rhythm that
    /// rocks the body and the bottle.</summary>
    static void AddEat(SkeletonData data)
    {
        const float round = 0.8f, half = round / 2;
        var a = data.AddAnimation(Eat);
        Face(a, EyeClosed, Sucking, bottle: Bottle);
        a.Scale("mouth").Key(0, 1, 1).Key(half, 0.7f, 0.75f).Key(round, 1, 1);
        a.Rotate("bottle").Key(0, 0).Key(half, 5).Key(round, 0);
        a.Translate("bottle").Key(0, 0, 0).Key(half, 0.02f, -0.015f).Key(round, 0, 0);
        a.Scale("body").Key(0, 1.02f, 0.98f).Key(half, 0.98f, 1.03f).Key(round, 1.02f, 0.98f);
        a.Rotate("body").Key(0, -3).Key(half, 3).Key(round, -3);
        a.Scale("cheek_left").Key(0, 1.25f, 1.25f).Key(half, 1.45f, 1.4f).Key(round, 1.25f, 1.25f);
        a.Scale("cheek_right").Key(0, 1.25f, 1.25f).Key(half, 1.45f, 1.4f).Key(round, 1.25f, 1.25f);
        a.Rotate("back").Key(0, 2).Key(half, -2).Key(round, 2);
    }

    /// <summary>The last drop: a happy stretch and a little hop, then eyes open, content and full.</summary>
    static void AddEatEnd(SkeletonData data)
    {
        var a = data.AddAnimation(EatEnd);
        Face(a, EyeClosed, Smile);
        foreach (var eye in eyes) a.Attachment(eye).Key(0.9f, EyeOpen);
        a.Scale("body").Key(0, 1, 1).Key(0.2f, 1.1f, 0.9f).Key(0.4f, 0.93f, 1.1f).Key(0.6f, 1, 1).Key(0.72f, 1.12f, 0.88f).Key(0.9f, 0.98f, 1.02f)
            .Key(1.2f, 1, 1);
        a.Translate("baby").Key(0, 0, 0).Key(0.2f, 0, 0).Key(0.42f, 0, 0.22f).Key(0.62f, 0, 0, KeyCurve.Linear).Key(1.2f, 0, 0);
        a.Rotate("back").Key(0, 0).Key(0.3f, -5).Key(0.6f, 6).Key(0.85f, -3).Key(1.2f, 0);
        a.Scale("cheek_left").Key(0, 1.3f, 1.3f).Key(1.2f, 1, 1);
        a.Scale("cheek_right").Key(0, 1.3f, 1.3f).Key(1.2f, 1, 1);
        a.Scale("mouth").Key(0, 1.2f, 1.2f).Key(1.2f, 1, 1);
        a.Scale("shadow").Key(0, 1, 1).Key(0.42f, 0.75f, 0.85f).Key(0.62f, 1, 1);
    }

    /// <summary>Fast asleep: slumped low and wide, leaning to one side, slow deep breaths, a sleepy "z" drifting up.</summary>
    static void AddSleep(SkeletonData data)
    {
        const float round = 3, half = round / 2;
        var a = data.AddAnimation(Sleep);
        Face(a, EyeClosed, Smile, Snore);
        a.Scale("body").Key(0, 1.06f, 0.92f).Key(half, 1.1f, 0.87f).Key(round, 1.06f, 0.92f);
        a.Rotate("body").Key(0, 6).Key(half, 7).Key(round, 6);
        a.Rotate("back").Key(0, -3).Key(half + 0.3f, -5).Key(round, -3);
        a.Scale("mouth").Key(0, 0.8f, 0.8f).Key(half, 0.9f, 0.9f).Key(round, 0.8f, 0.8f);
        a.Translate("zzz").Key(0, 0, 0).Key(round, 0.15f, 0.45f, KeyCurve.Linear);
        a.Scale("zzz").Key(0, 0.6f, 0.6f).Key(round, 1.15f, 1.15f, KeyCurve.Linear);
        a.Colour("zzz").Key(0, new Color(1, 1, 1, 0)).Key(0.6f, Color.White).Key(2.2f, Color.White).Key(round, new Color(1, 1, 1, 0));
        a.Scale("shadow").Key(0, 1.05f, 1).Key(half, 1.09f, 1).Key(round, 1.05f, 1);
    }

    /// <summary>Waking: a big yawn with eyes still shut, a long stretch up, then eyes open and a shake of the ears.</summary>
    static void AddSleepEnd(SkeletonData data)
    {
        var a = data.AddAnimation(SleepEnd);
        Face(a, EyeClosed, Sucking);
        a.Attachment("mouth").Key(0.8f, Smile);
        foreach (var eye in eyes) a.Attachment(eye).Key(0.85f, EyeOpen);
        a.Scale("mouth").Key(0, 1, 1).Key(0.35f, 1.5f, 1.7f).Key(0.7f, 1.4f, 1.6f).Key(0.8f, 1, 1);
        a.Scale("body").Key(0, 1.06f, 0.92f).Key(0.45f, 0.9f, 1.14f).Key(0.75f, 0.92f, 1.12f).Key(0.95f, 1.06f, 0.95f).Key(1.2f, 1, 1);
        a.Rotate("body").Key(0, 6).Key(0.45f, 0).Key(1.2f, 0);
        a.Rotate("back").Key(0, -3).Key(0.9f, 0).Key(0.98f, 6).Key(1.06f, -6).Key(1.14f, 3).Key(1.2f, 0);
    }
}
