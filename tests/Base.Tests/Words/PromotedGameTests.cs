/*
 * Checks how I18N turns the promoted-game pairs of the settings asset into a dictionary and picks
 * one at random for the current channel. The constructor registers four pairs, two of which have
 * keys that differ only in case, before a test reads I18N. The cases then swap
 * I18N.GetChannelName, which is static and so shared, and Dispose ends the TestGame made for the
 * case.
 */
namespace NUVAK.Tests.Words;

public sealed class PromotedGameTests : IDisposable
{
    readonly TestGame game = new();

    // The only test that packages the main settings asset, so every case sees the same one.
    public PromotedGameTests() =>
        Resources.Register("SettingAsset", new SettingAsset
        {
            PromoteGames =
            [
                new keyValuePair { key = "Hop_HUAWEI_vivo", value = "old-hop" },
                new keyValuePair { key = "hop_huawei_VIVO", value = "hop" },
                new keyValuePair { key = "bake_oppo", value = "bake" },
                new keyValuePair { key = "paint_huawei", value = "paint" }
            ]
        });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Promoted_games_are_kept_by_lower_cased_key_the_later_winning()
    {
        Assert.Equal(["hop_huawei_vivo", "bake_oppo", "paint_huawei"], I18N.mPromoteGamesDic.Keys);
        Assert.Equal("hop", I18N.mPromoteGamesDic["hop_huawei_vivo"].value);
    }

    [Theory]
    [InlineData("OPPO", new[] { "bake" })]
    [InlineData("HUAWEI", new[] { "hop", "paint" })]
    [InlineData("", new[] { "hop", "bake", "paint" })]
    public void A_random_pick_comes_only_from_games_promoted_on_the_channel(string channel, string[] allowed)
    {
        I18N.GetChannelName = () => channel;
        // Sixty picks make a missed game very unlikely: if three games are equally likely, a given
        // one stays unseen with a chance of (2/3)^60, about 3 in 100 billion.
        var seen = Enumerable.Range(0, 60).Select(_ => I18N.GetRandomPromoteGame()!.value).ToHashSet();
        Assert.Equal(allowed.Order(), seen.Order());
    }

    [Fact]
    public void No_game_for_the_channel_or_no_channel_at_all_gives_nothing()
    {
        Assert.Null(I18N.GetRandomPromoteGame());
        I18N.GetChannelName = () => "GOOGLE_PLAY";
        Assert.Null(I18N.GetRandomPromoteGame());
    }
}
