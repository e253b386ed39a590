using Vorpuffs.Engine;
using static Vorpuffs.Content.Rigs.PetAnimationNames;
using static Vorpuffs.Content.Rigs.SmallKeys;

namespace Vorpuffs.Content.Rigs;

/// <summary>The small pets' faces, on the emotion track. They key only the face's features, and every one of them keys
/// all of the features, so whichever face comes next fully replaces the one before and nothing lingers.</summary>
static class SmallFaces
{
    public static void Add(SkeletonData data)
    {
        AddNeutral(data);
        AddHappy(data);
        AddSurprise(data);
        AddInLove(data);
        AddEyesClose(data);
        AddTongueEyes(data);
        AddSad(data);
        AddTalk(data);
        AddToungeOut(data);
    }

    /// <summary>Keys one face: what it shows, what it moves, and the rest pose for every feature it does not move.</summary>
    sealed class Face(SkeletonAnimation a)
    {
        readonly HashSet<(string part, char what)> keyed = [];

        public BoneRotateTimeline Rotate(string part) => Mark(part, 'r', a.Rotate(part));
        public BoneTranslateTimeline Translate(string part) => Mark(part, 't', a.Translate(part));
        public BoneScaleTimeline Scale(string part) => Mark(part, 's', a.Scale(part));
        public SlotAttachmentTimeline Show(string part) => Mark(part, 'a', a.Attachment(part));

        /// <summary>Quick blinks at the times given: the eyes squeeze shut and open again on the picture they show.
        /// Keys the eyes' stretch for the whole round, so nothing else may stretch them.</summary>
        public void Blinks(float round, string open, params float[] times)
        {
            foreach (var eye in new[] { "eye_left", "eye_right" })
            {
                var scale = Scale(eye).Key(0, 1, 1).Key(round, 1, 1);
                var show = Show(eye).Key(0, open);
                foreach (var at in times)
                {
                    scale.Key(at - 0.06f, 1, 1).Key(at, 1.06f, 0.3f).Key(at + 0.08f, 1.04f, 0.6f).Key(at + 0.16f, 1, 1);
                    show.Key(at, "eye_shut").Key(at + 0.08f, open);
                }
            }
        }

        public void Eyes(float time, string eye)
        {
            Show("eye_left").Key(time, eye);
            Show("eye_right").Key(time, eye);
        }

        public void Shift(string part, float round, Func<float, Vec2> pixels, int steps = 12)
        {
            keyed.Add((part, 't'));
            a.Shift(part, round, pixels, steps);
        }

        public void Stretch(string part, float round, Func<float, Vec2> scale, int steps = 12)
        {
            keyed.Add((part, 's'));
            a.Stretch(part, round, scale, steps);
        }

        public void Turn(string part, float round, Func<float, float> degrees, int steps = 12)
        {
            keyed.Add((part, 'r'));
            a.Turn(part, round, degrees, steps);
        }

        /// <summary>Puts every feature it did not key into its rest pose, and sets the face's length.</summary>
        public void Settle(float round)
        {
            foreach (var part in SmallRig.FaceParts)
            {
                if (keyed.Add((part, 'r'))) a.Rotate(part).Key(0, 0);
                if (keyed.Add((part, 't'))) a.Translate(part).Key(0, 0, 0);
                if (keyed.Add((part, 's'))) a.Scale(part).Key(0, 1, 1);
                if (keyed.Add((part, 'a'))) a.Attachment(part).Key(0, Rest(part));
            }
            a.Duration = round;
        }

        static string? Rest(string part) => part switch
        {
            "mouth" => "mouth_smile",
            "eye_left" or "eye_right" => "eye_open",
            "cheek_left" or "cheek_right" => "cheek",
            _ => null
        };

        T Mark<T>(string part, char what, T timeline)
        {
            keyed.Add((part, what));
            return timeline;
        }
    }

    /// <summary>Keys a pair of features alike, telling each which side it is on (1 left, -1 right).</summary>
    static void Both(string left, string right, Action<string, float> key)
    {
        key(left, 1);
        key(right, -1);
    }

    /// <summary>At rest, with a blink, and later a double one, so a pet left alone still looks alive.</summary>
    static void AddNeutral(SkeletonData data)
    {
        const float round = 4.2f;
        var f = new Face(data.AddAnimation(Neutral));
        f.Blinks(round, "eye_open", 1.6f, 3.2f, 3.55f);
        f.Stretch("mouth", round, u => V(1, 1 + 0.06f * Swell(u, 0, 2)));
        f.Settle(round);
    }

    /// <summary>A beaming grin: eyes squeezed into happy arcs bobbing up, mouth wide open, cheeks glowing.</summary>
    static void AddHappy(SkeletonData data)
    {
        const float round = 1;
        var f = new Face(data.AddAnimation(Happy));
        f.Eyes(0, "eye_closed");
        f.Show("mouth").Key(0, "mouth_open");
        Both("eye_left", "eye_right", (eye, _) => f.Shift(eye, round, u => V(0, 4 * Swell(u, 0, 2))));
        f.Stretch("mouth", round, u => V(1 + 0.08f * Swell(u, 0, 2), 1 + 0.16f * Swell(u, 0, 2)));
        Both("cheek_left", "cheek_right", (cheek, _) => f.Stretch(cheek, round, u => V(1.25f + 0.15f * Swell(u, 0, 2), 1.25f + 0.15f * Swell(u, 0, 2))));
        f.Settle(round);
    }

    /// <summary>Eyes popping wide with tiny pupils, brows shot up, a small round "oh".</summary>
    static void AddSurprise(SkeletonData data)
    {
        var f = new Face(data.AddAnimation(Surprise));
        f.Eyes(0, "eye_wide");
        f.Show("mouth").Key(0, "mouth_o");
        f.Show("brow_left").Key(0, "brow");
        f.Show("brow_right").Key(0, "brow");
        foreach (var eye in new[] { "eye_left", "eye_right" })
            f.Scale(eye).Key(0, 0.85f, 0.85f).Key(0.12f, 1.18f, 1.22f).Key(0.3f, 1.08f, 1.1f).Key(1.2f, 1.1f, 1.12f);
        foreach (var brow in new[] { "brow_left", "brow_right" }) f.Translate(brow).Key(0, 0, 0).Key(0.12f, 0, 0.12f).Key(1.2f, 0, 0.1f);
        f.Rotate("brow_left").Key(0, -10);
        f.Rotate("brow_right").Key(0, 10);
        f.Scale("mouth").Key(0, 0.7f, 0.7f).Key(0.14f, 1.2f, 1.3f).Key(0.4f, 1, 1.1f).Key(1.2f, 1, 1.1f);
        f.Settle(1.2f);
    }

    /// <summary>Smitten: hearts for eyes, beating, a soft smile and big blushes.</summary>
    static void AddInLove(SkeletonData data)
    {
        const float round = 1.2f;
        var f = new Face(data.AddAnimation(InLove));
        f.Eyes(0, "eye_heart");
        foreach (var eye in new[] { "eye_left", "eye_right" })
            f.Scale(eye).Key(0, 1, 1).Key(0.12f, 1.22f, 1.22f).Key(0.26f, 1, 1).Key(0.4f, 1.14f, 1.14f).Key(0.56f, 1, 1).Key(round, 1, 1);
        Both("eye_left", "eye_right", (eye, side) => f.Turn(eye, round, u => side * Wave(u, 6)));
        Both("cheek_left", "cheek_right", (cheek, _) => f.Stretch(cheek, round, u => V(1.4f + 0.1f * Swell(u), 1.4f + 0.1f * Swell(u))));
        f.Settle(round);
    }

    /// <summary>Eyes closed contentedly, a little smile, breathing easy.</summary>
    static void AddEyesClose(SkeletonData data)
    {
        const float round = 2;
        var f = new Face(data.AddAnimation(EyesClose));
        f.Eyes(0, "eye_shut");
        Both("eye_left", "eye_right", (eye, _) => f.Shift(eye, round, u => V(0, -2 * Swell(u))));
        Both("cheek_left", "cheek_right", (cheek, _) => f.Stretch(cheek, round, u => V(1.15f, 1.15f)));
        f.Stretch("mouth", round, u => V(0.9f + 0.05f * Swell(u), 0.9f));
        f.Settle(round);
    }

    /// <summary>Giggling with eyes squeezed shut and the tongue poking out, wagging.</summary>
    static void AddTongueEyes(SkeletonData data)
    {
        const float round = 1;
        var f = new Face(data.AddAnimation(TongueEyes));
        f.Eyes(0, "eye_closed");
        f.Show("mouth").Key(0, "mouth_tongue");
        f.Turn("mouth", round, u => Wave(u, 9, 0, 2));
        Both("eye_left", "eye_right", (eye, _) => f.Shift(eye, round, u => V(0, 3 * Swell(u, 0, 2))));
        Both("cheek_left", "cheek_right", (cheek, _) => f.Stretch(cheek, round, u => V(1.3f, 1.3f)));
        f.Settle(round);
    }

    /// <summary>Teary eyes under worried brows, a wobbling frown.</summary>
    static void AddSad(SkeletonData data)
    {
        const float round = 2.4f;
        var f = new Face(data.AddAnimation(Sad));
        f.Blinks(round, "eye_sad", 1.7f);
        f.Show("mouth").Key(0, "mouth_sad");
        f.Show("brow_left").Key(0, "brow");
        f.Show("brow_right").Key(0, "brow");
        f.Rotate("brow_left").Key(0, 22);
        f.Rotate("brow_right").Key(0, -22);
        Both("brow_left", "brow_right", (brow, _) => f.Shift(brow, round, u => V(0, -6 + Wave(u, 1.5f, 0, 2))));
        Both("eye_left", "eye_right", (eye, _) => f.Shift(eye, round, u => V(0, -3 + Wave(u, 1, 0, 6)), 24));
        f.Stretch("mouth", round, u => V(0.85f + 0.05f * Wave(u, 1, 0, 6), 0.9f), 24);
        Both("cheek_left", "cheek_right", (cheek, _) => f.Stretch(cheek, round, u => V(0.8f, 0.8f)));
        f.Settle(round);
    }

    /// <summary>Chattering away: the mouth opening and closing on every word, brows bouncing with the tune of it, and a
    /// blink between phrases.</summary>
    static void AddTalk(SkeletonData data)
    {
        const float phrase = 0.9f, round = 3 * phrase;
        var f = new Face(data.AddAnimation(Talk));
        var mouth = f.Show("mouth");
        var size = f.Scale("mouth");
        for (var p = 0; p < 3; p++)
        {
            var t = p * phrase;
            mouth.Key(t, "mouth_talk").Key(t + 0.15f, "mouth_smile").Key(t + 0.28f, p == 1 ? "mouth_open" : "mouth_o").Key(t + 0.44f, "mouth_talk")
                .Key(t + 0.6f, "mouth_smile").Key(t + 0.72f, "mouth_talk");
            size.Key(t, 1, 0.9f).Key(t + 0.1f, 1.05f, 1.15f).Key(t + 0.28f, 0.95f, 1.1f).Key(t + 0.5f, 1.1f, 1.2f).Key(t + 0.72f, 1, 1.1f);
        }
        size.Key(round, 1, 0.9f);
        f.Blinks(round, "eye_open", 1.5f);
        f.Show("brow_left").Key(0, "brow");
        f.Show("brow_right").Key(0, "brow");
        Both("brow_left", "brow_right", (brow, _) => f.Shift(brow, round, u => V(0, 4 * Swell(u, 0, 6)), 36));
        f.Settle(round);
    }

    /// <summary>Cheeky: a wink and a tongue stuck out, wiggling.</summary>
    static void AddToungeOut(SkeletonData data)
    {
        const float round = 1;
        var f = new Face(data.AddAnimation(ToungeOut));
        f.Show("eye_left").Key(0, "eye_open");
        f.Show("eye_right").Key(0, "eye_closed");
        f.Show("mouth").Key(0, "mouth_tongue");
        f.Stretch("mouth", round, u => V(1 + 0.05f * Swell(u, 0, 3), 1 + 0.12f * Swell(u, 0, 3)));
        f.Show("brow_left").Key(0, "brow");
        f.Rotate("brow_left").Key(0, -12);
        f.Translate("brow_left").Key(0, 0, 0.04f);
        f.Stretch("cheek_right", round, u => V(1.2f, 1.2f));
        f.Settle(round);
    }
}
