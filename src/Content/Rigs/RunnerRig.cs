using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>The little puff that runs along the launch bar: four drawn strides shown in turn on one bone, which bobs a
/// touch at each push-off.</summary>
public static class RunnerRig
{
    public const string Run = "run";

    const int Strides = 4;
    const float StrideSeconds = 0.09f;

    /// <summary>Where the feet stand in each 220-pixel stride drawing: the middle, 12 pixels up.</summary>
    static readonly Vec2 Feet = new(108 / 220f, 12 / 220f);

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("runner");
        data.AddBone("root");
        data.AddBone("runner", "root");
        data.AddSlot("runner", "runner", Stride(0));
        for (var i = 0; i < Strides; i++)
            data.DefaultSkin.SetAttachment("runner", Attachment.FromArt("art/launch/runner/" + Stride(i)) with { Pivot = Feet });
        var run = data.AddAnimation(Run);
        var frames = run.Attachment("runner");
        for (var i = 0; i < Strides; i++) frames.Key(i * StrideSeconds, Stride(i));
        var round = Strides * StrideSeconds;
        // Up on each push-off, down as the foot lands: two bobs to a round.
        run.Translate("runner").Key(0, 0, 0).Key(round / 4, 0, 0.06f).Key(round / 2, 0, 0).Key(round * 3 / 4, 0, 0.06f).Key(round, 0, 0);
        run.Duration = round;
        return data;
    }

    static string Stride(int i) => "run_" + i;
}
