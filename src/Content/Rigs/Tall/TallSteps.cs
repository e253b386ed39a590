namespace Vorpuffs.Content.Rigs;

/// <summary>Walking, shared by the plain walk, the walk towards a side and the crawl: each round two steps, the left
/// foot lifting in the first half and the right in the second.</summary>
static class TallSteps
{
    /// <summary>Lifts each foot in turn by <paramref name="lift"/> units, the leg bending to <paramref name="squash"/> of
    /// its length as it comes up and turning a touch out, with a "step" event as each foot lands.</summary>
    public static TallMotion Steps(TallMotion m, float lift, float squash = 0.9f)
    {
        float round = m.Round, half = round / 2, quarter = round / 4;
        foreach (var (leg, start, turn) in new[] { ("leg_left", 0f, -6f), ("leg_right", half, 6f) })
        {
            m.Translate(leg).Key(0, 0, 0).Key(start, 0, 0).Key(start + quarter, 0, lift).Key(start + half, 0, 0).Key(round, 0, 0);
            m.Rotate(leg).Key(0, 0).Key(start, 0).Key(start + quarter, turn).Key(start + half, 0).Key(round, 0);
            m.Scale(leg).Key(0, 1, 1).Key(start, 1, 1).Key(start + quarter, 1.04f, squash).Key(start + half, 1, 1).Key(round, 1, 1);
        }
        m.Animation.Event(half, "step", s: "left").Event(round, "step", s: "right");
        return m;
    }

    /// <summary>A bouncy walk: steps, a bob up on each one, the body rocking from foot to foot and leaning
    /// <paramref name="lean"/> degrees the way it goes, arms swinging, ears flopping twice a round, the tail wagging.</summary>
    public static TallMotion Walk(TallMotion m, float lean, float lift)
    {
        Steps(m, lift);
        float round = m.Round, half = round / 2, quarter = round / 4;
        m.Translate("pet").Key(0, 0, 0).Key(quarter, 0, 0.06f).Key(half, 0, 0).Key(half + quarter, 0, 0.06f).Key(round, 0, 0);
        m.Scale("shadow").Key(0, 1, 1).Key(quarter, 0.92f, 1).Key(half, 1, 1).Key(half + quarter, 0.92f, 1).Key(round, 1, 1);
        return m
            .Sway("body", 3, offset: lean)
            .Breathe("body", -0.03f, 0.03f, lag: 0.25f, beats: 2, baseX: 1.01f, baseY: 0.99f)
            .Sway("arm_left", 16, lag: 0.1f)
            .Sway("arm_right", 16, lag: 0.1f)
            .Sway("head", -2.5f, lag: 0.1f, offset: lean * 0.6f)
            .Bob("head", 0, 0.015f, lag: 0.15f, beats: 2)
            .Sway("ear_left", 8, lag: 0.2f, beats: 2, offset: 2)
            .Sway("ear_right", -8, lag: 0.2f, beats: 2, offset: -2)
            .Sway("tail", 14, lag: 0.25f);
    }
}
