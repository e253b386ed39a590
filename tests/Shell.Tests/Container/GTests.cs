/*
 * Checks G's unpadded local date and time texts; the clock takes UTC, so the local time is
 * converted first.
 */
using NUVAK.Container;

namespace NUVAK.Tests.Container;

public sealed class GTests
{
    [Fact]
    public void Date_and_time_texts_drop_leading_zeros()
    {
        var local = new DateTime(2024, 3, 7, 9, 5, 3, DateTimeKind.Local);
        using var game = new ContainerGame(local.ToUniversalTime());
        Assert.Equal("2024-3-7-9-5-3", G.GetTimeString());
        Assert.Equal("2024-3-7", G.GetDateString());
    }
}
