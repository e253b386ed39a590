namespace Vorpuffs.Engine.Tests;

/// <summary>A small rig whose animations each move one thing in a straight line, so a pose tells which track and which
/// moment made it.</summary>
static class TestRig
{
    public static SkeletonData Make()
    {
        var data = new SkeletonData("test");
        data.AddBone("root");
        data.AddBone("body", "root", y: 1);
        data.AddBone("head", "body", y: 1);
        data.AddSlot("body", "body", "body");
        data.AddSlot("eyes", "head", "open");
        data.DefaultSkin.SetAttachment("body", new Attachment("body", Square("#d04040")));
        data.DefaultSkin.SetAttachment("eyes", new Attachment("open", Square("#4040d0")));
        data.DefaultSkin.SetAttachment("eyes", new Attachment("shut", Square("#40d040")));

        // Body turns 0 to 90 degrees over one second.
        data.AddAnimation("turn").Rotate("body").Key(0, 0, KeyCurve.Linear).Key(1, 90);
        // Head turns 0 to 40 over one second.
        data.AddAnimation("nod").Rotate("head").Key(0, 0, KeyCurve.Linear).Key(1, 40);
        // Both turn, body to -20 and head to 20.
        var wave = data.AddAnimation("wave");
        wave.Rotate("body").Key(0, -20).Key(1, -20);
        wave.Rotate("head").Key(0, 20).Key(1, 20);
        // Holds the body still at its setup turn.
        data.AddAnimation("still").Rotate("body").Key(0, 0).Key(1, 0);
        data.AddAnimation("blink").Attachment("eyes").Key(0, "shut").Key(0.5f, "open");
        data.AddAnimation("steps").Event(0.25f, "step", i: 1).Event(0.75f, "step", i: 2, s: "right").Duration = 1;
        return data;
    }

    public static Sprite Square(string colour, int size = 100) => Sprite.FromSvg("square",
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{size}' height='{size}'><rect width='{size}' height='{size}' fill='{colour}'/></svg>");

    /// <summary>Plays the state for so many seconds in frames of a sixtieth, posing the skeleton after each.</summary>
    public static void Play(this AnimationState state, Skeleton skeleton, float seconds)
    {
        var frames = (int)MathF.Round(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            state.Update(1 / 60f);
            state.Apply(skeleton);
        }
        skeleton.UpdateWorldTransforms();
    }
}
