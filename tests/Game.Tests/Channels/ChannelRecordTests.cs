/*
 * Looks up the record of a store channel by name, where case and length must match exactly, and
 * checks that the table covers the full list of channels.
 */
namespace Vorpuffs.Game.Tests;

public class ChannelRecordTests
{
    [Theory]
    [InlineData("AUDIT", "AUDIT")]
    [InlineData("audit", null)]
    [InlineData("HUAWEI_GAME", "HUAWEI_GAME")]
    [InlineData("NOWHERE", null)]
    public void A_channel_finds_its_own_record_by_its_exact_name(string channel, string? found) =>
        Assert.Equal(found, CommonTemplate.Tem(channel)?.key);

    [Fact]
    public void A_listing_by_channel_matches_whole_names_only()
    {
        Assert.Equal(["HUAWEI"], CommonTemplate.Lis("HUAWEI").Select(r => r.key));
        Assert.Empty(CommonTemplate.Lis("HUA"));
    }

    [Fact]
    public void Every_channel_the_host_can_name_has_a_record()
    {
        string[] channels =
        [
            "APP_STORE", "GOOGLE_PLAY", "AMAZON", "HUAWEI", "HONOR", "BAIDU", "OPPO", "VIVO", "AUDIT", "AIYOUXI", "YOUTOU", "XIAOMI", "MIGU",
            "YUNOS", "M360", "ALI", "WANDOUJIA", "TOUTIAO", "XYX233", "MEITU", "MEIZU", "HUAWEI_GAME", "ZS2345", "ZHOUYI", "TAPTAP", "MMY"
        ];
        // The keys are compared in order, so a record that is added, removed or moved in the table
        // must be changed in this list too.
        Assert.Equal(channels, CommonTemplate.Dic().Keys);
    }
}
