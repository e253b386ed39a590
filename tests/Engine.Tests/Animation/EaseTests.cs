/*
 * Checks the ends and some middle values of two steep easing curves.
 */
namespace Vorpuffs.Engine.Tests;

public class EaseTests
{
    /// <summary>
    /// InQuart gives 0.5^4 = 0.0625. InOutQuint gives 16 * 0.25^5 = 0.015625, mirrored at 0.75 as 1
    /// - 0.015625.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InOutQuint, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.984375f)]
    public void The_steep_eases_start_and_end_where_they_should_and_pass_their_midway_marks(Ease ease, float t, float expected)
    {
        Assert.Equal(0, Easing.Apply(ease, 0), 5);
        Assert.Equal(1, Easing.Apply(ease, 1), 5);
        Assert.Equal(expected, Easing.Apply(ease, t), 5);
    }
}
