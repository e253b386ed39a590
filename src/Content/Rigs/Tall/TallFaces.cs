using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>The tall pets' feelings, shown on the face over whatever the body does. Each keys only the face's own
/// parts; <see cref="TallFace"/> sees to that and rests the parts a feeling leaves alone.</summary>
static class TallFaces
{
    static readonly string[] eyes = ["eye_left", "eye_right"], cheeks = ["cheek_left", "cheek_right"];

    public static void Add(SkeletonData data)
    {
        void Feel(string name, float round, Action<TallFace> act)
        {
            var face = new TallFace(data.AddAnimation(name), round);
            act(face);
            face.Finish();
        }

        Feel(PetAnimationNames.Neutral, 3.6f, Neutral);
        Feel(PetAnimationNames.Happy, 1, Happy);
        Feel(PetAnimationNames.Surprise, 1.2f, Surprise);
        Feel(PetAnimationNames.InLove, 1.2f, InLove);
        Feel(PetAnimationNames.EyesClose, 2.4f, EyesClose);
        Feel(PetAnimationNames.TongueEyes, 0.8f, TongueEyes);
        Feel(PetAnimationNames.Sad, 2, Sad);
        Feel(PetAnimationNames.Talk, 1.2f, Talk);
        Feel(PetAnimationNames.ToungeOut, 1, ToungeOut);
    }

    /// <summary>At ease: eyes open with a blink now and then, a small smile.</summary>
    static void Neutral(TallFace a)
    {
        Show(a, "eye_open", "mouth_smile");
        Blink(a, 2.9f);
    }

    /// <summary>Delighted: eyes squeezed into happy arcs, mouth wide open, cheeks glowing and bouncing.</summary>
    static void Happy(TallFace a)
    {
        Show(a, "eye_happy", "mouth_open");
        foreach (var cheek in cheeks) a.Scale(cheek).Key(0, 1.25f, 1.25f).Key(0.25f, 1.45f, 1.4f).Key(0.5f, 1.25f, 1.25f).Key(0.75f, 1.45f, 1.4f).Key(1, 1.25f, 1.25f);
        a.Scale("mouth").Key(0, 1.1f, 1.1f).Key(0.25f, 1.2f, 1.3f).Key(0.5f, 1.1f, 1.1f).Key(0.75f, 1.2f, 1.3f).Key(1, 1.1f, 1.1f);
        foreach (var eye in eyes) a.Translate(eye).Key(0, 0, 0.02f).Key(0.25f, 0, 0.035f).Key(0.5f, 0, 0.02f).Key(0.75f, 0, 0.035f).Key(1, 0, 0.02f);
    }

    /// <summary>Oh! Eyes pop wide and stay big, the mouth drops to a little O, cheeks pale.</summary>
    static void Surprise(TallFace a)
    {
        Show(a, "eye_wide", "mouth_o");
        foreach (var eye in eyes)
        {
            a.Scale(eye).Key(0, 0.9f, 0.9f).Key(0.1f, 1.22f, 1.22f).Key(0.25f, 1.12f, 1.12f).Key(1.2f, 1.14f, 1.14f);
            a.Translate(eye).Key(0, 0, 0).Key(0.1f, 0, 0.03f).Key(1.2f, 0, 0.03f);
        }
        a.Scale("mouth").Key(0, 0.8f, 0.8f).Key(0.12f, 1.2f, 1.3f).Key(0.3f, 1.05f, 1.1f).Key(1.2f, 1.1f, 1.15f);
        foreach (var cheek in cheeks) a.Scale(cheek).Key(0, 0.8f, 0.8f).Key(1.2f, 0.8f, 0.8f);
    }

    /// <summary>Smitten: heart eyes beating, cheeks blushing deep, a dreamy smile.</summary>
    static void InLove(TallFace a)
    {
        Show(a, "eye_heart", "mouth_smile");
        foreach (var eye in eyes)
            a.Scale(eye).Key(0, 1, 1).Key(0.12f, 1.25f, 1.25f).Key(0.3f, 1.05f, 1.05f).Key(0.42f, 1.22f, 1.22f).Key(0.8f, 1, 1).Key(1.2f, 1, 1);
        foreach (var cheek in cheeks) a.Scale(cheek).Key(0, 1.4f, 1.3f).Key(0.6f, 1.6f, 1.45f).Key(1.2f, 1.4f, 1.3f);
        a.Colour("cheek_left").Key(0, new Color(1, 0.85f, 0.9f, 1)).Key(1.2f, new Color(1, 0.85f, 0.9f, 1));
        a.Colour("cheek_right").Key(0, new Color(1, 0.85f, 0.9f, 1)).Key(1.2f, new Color(1, 0.85f, 0.9f, 1));
    }

    /// <summary>Eyes peacefully shut with a soft smile: content, or asleep.</summary>
    static void EyesClose(TallFace a)
    {
        Show(a, "eye_closed", "mouth_smile");
        foreach (var cheek in cheeks) a.Scale(cheek).Key(0, 1, 1).Key(1.2f, 1.1f, 1.08f).Key(2.4f, 1, 1);
        a.Scale("mouth").Key(0, 1, 1).Key(1.2f, 0.9f, 0.95f).Key(2.4f, 1, 1);
    }

    /// <summary>Cheeky: eyes screwed up tight, tongue stuck out and waggling.</summary>
    static void TongueEyes(TallFace a)
    {
        Show(a, "eye_squint", "mouth_tongue");
        a.Rotate("mouth").Key(0, -8).Key(0.2f, 8).Key(0.4f, -8).Key(0.6f, 8).Key(0.8f, -8);
        foreach (var eye in eyes) a.Scale(eye).Key(0, 1.05f, 0.9f).Key(0.2f, 1.1f, 0.82f).Key(0.4f, 1.05f, 0.9f).Key(0.6f, 1.1f, 0.82f).Key(0.8f, 1.05f, 0.9f);
        foreach (var cheek in cheeks) a.Scale(cheek).Key(0, 1.25f, 1.2f).Key(0.8f, 1.25f, 1.2f);
    }

    /// <summary>Sad: drooping eyes, a wobbly frown, pale cheeks and a tear that wells up and rolls down.</summary>
    static void Sad(TallFace a)
    {
        Show(a, "eye_sad", "mouth_sad", tear: true);
        a.Translate("tear").Key(0, 0, 0.04f).Key(0.3f, 0, 0.04f).Key(1.6f, 0, -0.16f, KeyCurve.Linear).Key(2, 0, -0.16f);
        a.Scale("tear").Key(0, 0.3f, 0.3f).Key(0.3f, 1, 1).Key(2, 0.9f, 1.05f);
        a.Colour("tear").Key(0, Color.White).Key(1.3f, Color.White).Key(1.6f, new Color(1, 1, 1, 0)).Key(2, new Color(1, 1, 1, 0));
        a.Scale("mouth").Key(0, 1, 1).Key(0.25f, 1.05f, 0.9f).Key(0.5f, 1, 1).Key(0.75f, 1.05f, 0.9f).Key(1, 1, 1).Key(2, 1, 1);
        foreach (var cheek in cheeks) a.Scale(cheek).Key(0, 0.75f, 0.7f).Key(2, 0.75f, 0.7f);
        foreach (var eye in eyes) a.Translate(eye).Key(0, 0, -0.01f).Key(2, 0, -0.01f);
    }

    /// <summary>Chatting: the mouth works through open, round and smiling shapes, eyes open with a blink.</summary>
    static void Talk(TallFace a)
    {
        Show(a, "eye_open", "mouth_open");
        var mouth = a.Attachment("mouth");
        string[] shapes = ["mouth_open", "mouth_smile", "mouth_o", "mouth_open", "mouth_smile", "mouth_open", "mouth_o", "mouth_smile"];
        for (var i = 0; i < shapes.Length; i++) mouth.Key(i * 0.15f, shapes[i]);
        a.Scale("mouth").Key(0, 1, 1).Key(0.15f, 1.1f, 0.8f).Key(0.3f, 1, 1.15f).Key(0.45f, 1.05f, 0.9f).Key(0.6f, 1, 1.1f).Key(0.75f, 1.1f, 0.85f)
            .Key(0.9f, 1, 1.1f).Key(1.05f, 1.05f, 0.9f).Key(1.2f, 1, 1);
        Blink(a, 0.8f);
    }

    /// <summary>A playful blep: tongue poking out and wiggling, one eye giving a wink.</summary>
    static void ToungeOut(TallFace a)
    {
        Show(a, "eye_open", "mouth_tongue");
        a.Attachment("eye_right").Key(0, "eye_open").Key(0.35f, "eye_closed").Key(0.75f, "eye_open");
        a.Scale("eye_right").Key(0, 1, 1).Key(0.35f, 1.1f, 0.85f).Key(0.75f, 1, 1).Key(1, 1, 1);
        a.Scale("mouth").Key(0, 1, 1).Key(0.25f, 1.08f, 1.15f).Key(0.5f, 1, 1).Key(0.75f, 1.08f, 1.15f).Key(1, 1, 1);
        a.Rotate("mouth").Key(0, 0).Key(0.25f, 5).Key(0.5f, 0).Key(0.75f, -5).Key(1, 0);
        foreach (var cheek in cheeks) a.Scale(cheek).Key(0, 1.15f, 1.1f).Key(1, 1.15f, 1.1f);
    }

    /// <summary>Sets the eyes, the mouth and the tear for the whole feeling.</summary>
    static void Show(TallFace a, string eye, string mouth, bool tear = false)
    {
        foreach (var e in eyes) a.Attachment(e).Key(0, eye);
        a.Attachment("mouth").Key(0, mouth);
        a.Attachment("tear").Key(0, tear ? "tear" : null);
    }

    /// <summary>Shuts both eyes for a moment at the given time, squeezing them as they close.</summary>
    static void Blink(TallFace a, float at)
    {
        foreach (var e in eyes)
        {
            a.Attachment(e).Key(at, "eye_closed").Key(at + 0.14f, "eye_open");
            a.Scale(e).Key(0, 1, 1).Key(at, 1.08f, 0.82f).Key(at + 0.14f, 1, 0.92f).Key(at + 0.22f, 1, 1);
        }
    }
}
