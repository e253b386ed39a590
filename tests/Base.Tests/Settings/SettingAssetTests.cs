/*
 * Checks what a SettingAsset works out from its fields: the legal text, the base address, the
 * probe host and the channel of the deploy target. Those tests fill an asset in memory and read
 * the derived value, so they need no game. The self-finding asset is different: its shared
 * Instance is read while a TestGame is running.
 */
namespace NUVAK.Tests.Settings;

public class SettingAssetTests
{
    [Fact]
    public void The_legal_lines_start_with_the_record_line_and_break_before_the_approval()
    {
        var asset = new SettingAsset();
        var text = asset.GetCopyRightString();

        Assert.StartsWith(asset.code6 + " ", text);
        // The number in a field's name is not its place: the order is 6, 3, 2, a line break, then
        // 1, 4, 5.
        Assert.Equal($"{asset.code6} {asset.code3} {asset.code2}\n{asset.code1} {asset.code4} {asset.code5}", text);
    }

    /// <summary>
    /// The server address, RootFolder and BuildTime are joined with slashes, with one more at the
    /// end: a/b/c/. The InstantGame case leaves RootFolder and BuildTime out and ends in a slash
    /// encoded twice, since %25 is itself an encoded percent sign.
    /// </summary>
    [Theory]
    [InlineData(SettingAsset.WebResLoadFrom.LocalServer, DeployTargetEnum.Oppo, "a/b/c/")]
    [InlineData(SettingAsset.WebResLoadFrom.CDNServer, DeployTargetEnum.WebHtml, "cdn/b/c/")]
    [InlineData(SettingAsset.WebResLoadFrom.CDNServer, DeployTargetEnum.InstantGame, "instant/CUS%252F")]
    public void The_base_address_follows_the_source_and_target(SettingAsset.WebResLoadFrom from, DeployTargetEnum target, string expected)
    {
        var asset = new SettingAsset
        {
            ResLoadFrom = from,
            DeployTarget = target,
            LocalBaseUrl = "a",
            CDNBaseUrl = "cdn",
            InstantGameCDN = "instant",
            RootFolder = "b",
            BuildTime = "c"
        };
        Assert.Equal(expected, asset.GetBaseUrl());
    }

    [Fact]
    public void A_packaged_base_address_is_a_file_address_of_the_program_folder()
    {
        var asset = new SettingAsset { ResLoadFrom = SettingAsset.WebResLoadFrom.LocalStreamingAssets };
        // The trailing separator is trimmed before the slash is added, so the expected address
        // does not end in two.
        Assert.Equal("file:///" + Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory) + "/", asset.GetBaseUrl());
        asset.DeployTarget = DeployTargetEnum.InstantGame;
        Assert.EndsWith("/../CustomCloudAssets/", asset.GetBaseUrl());
    }

    [Fact]
    public void The_current_channel_is_the_first_of_the_deploy_target_or_nothing()
    {
        using var log = new LogCatcher();
        var vivo = new H5ChannelAds { channelType = DeployTargetEnum.Vivo, appID = "first" };
        var asset = new SettingAsset
        {
            DeployTarget = DeployTargetEnum.Vivo,
            channels = [new H5ChannelAds { channelType = DeployTargetEnum.Oppo }, vivo, new H5ChannelAds { channelType = DeployTargetEnum.Vivo }]
        };

        Assert.Same(vivo, asset.GetCurrent());
        asset.DeployTarget = DeployTargetEnum.Wechat;
        Assert.Null(asset.GetCurrent());
        // A single line in total also shows that the successful lookup above logged no such error.
        Assert.Single(log.Find(LogLevel.Error, "No channel info set for current deploy target"));
    }

    [Fact]
    public void The_probe_host_is_the_host_of_the_default_addresses()
    {
        var asset = new SettingAsset();
        Assert.Contains(asset.PingUrl, asset.LocalBaseUrl);
        asset.ResLoadFrom = SettingAsset.WebResLoadFrom.CDNServer;
        Assert.Contains(asset.PingUrl, asset.CDNBaseUrl);
        asset.ResLoadFrom = (SettingAsset.WebResLoadFrom)9;
        Assert.Equal("", asset.PingUrl);
    }

    sealed class PenSettings : BaseSettingAsset<PenSettings>
    {
        public int handedOut;
        /// <summary>
        /// Counts calls of the hook, so the test can tell being made from being handed out.
        /// </summary>
        public override void OnCreatedRuntime() => handedOut++;
    }

    [Fact]
    public void A_self_finding_asset_is_made_once_and_told_on_every_read()
    {
        using var game = new TestGame();
        var first = PenSettings.Instance;
        Assert.Same(first, PenSettings.Instance);
        // Two reads of Instance make two calls although both gave the same object; reading through
        // first adds none.
        Assert.Equal(2, first.handedOut);
    }
}
