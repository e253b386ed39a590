/*
 * Checks the easing curves by their shape: both end points for every ease, the symmetry of the
 * in-out ones, and one worked value for the quartic.
 */
namespace Vorpuffs.Engine.Tests;

public class EasingTests
{
    /// <summary>
    /// Read from the enum, so an ease added later is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> Every => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Every))]
    public void Every_ease_starts_at_the_start_and_ends_at_the_end(Ease ease)
    {
        Assert.Equal(0, Easing.Apply(ease, 0), 4);
        Assert.Equal(1, Easing.Apply(ease, 1), 4);
    }

    [Theory]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutBounce)]
    [InlineData(Ease.InOutQuart)]
    public void An_in_out_ease_mirrors_its_first_half_in_its_second(Ease ease)
    {
        for (var t = 0f; t <= 1; t += 0.05f)
            Assert.Equal(1, Easing.Apply(ease, t) + Easing.Apply(ease, 1 - t), 4);
        Assert.Equal(0.5f, Easing.Apply(ease, 0.5f), 4);
    }

    [Fact]
    public void The_quartic_out_ease_rises_faster_than_the_cubic_one()
    {
        // Quartic out is 1 - (1 - t)^4, so halfway it has 0.5^4 = 0.0625 left to go.
        Assert.Equal(1 - 0.0625f, Easing.Apply(Ease.OutQuart, 0.5f), 4);
        Assert.True(Easing.Apply(Ease.OutQuart, 0.3f) > Easing.Apply(Ease.OutCubic, 0.3f));
    }
}
