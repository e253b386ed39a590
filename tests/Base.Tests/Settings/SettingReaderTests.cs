/*
 * Checks which registered asset a settings reader answers with, and how a packaged JSON file is
 * laid over it. A test registers assets under the names its own reader returns and then reads the
 * static DataAsset, where a sub-game asset wins over the main one. The overlay is a separate step,
 * ResetToStreamingAssetJson, which changes the asset only once DataAsset has been read. Every case
 * has a booted TestGame and a LogCatcher beside it.
 */
namespace NUVAK.Tests.Settings;

public sealed class SettingReaderTests : IDisposable
{
    // Packaged assets are shared by the whole process, so each case reads under names of its own.
    sealed class BothPackaged : IDataAssetReader<BothPackaged, SettingAsset>
    {
        public override string DataAssetNameInResources() => "both/SettingAsset";
        public override string SubGameDataAssetNameInResources() => "both/SubGameSettingAsset";
    }

    /// <summary>
    /// Naming itself as the type argument gives each reader a closed base type of its own, and with
    /// it separate static state.
    /// </summary>
    sealed class MainOnly : IDataAssetReader<MainOnly, SettingAsset>
    {
        public override string DataAssetNameInResources() => "main-only/SettingAsset";
        public override string SubGameDataAssetNameInResources() => "main-only/SubGameSettingAsset";
    }

    sealed class NonePackaged : IDataAssetReader<NonePackaged, SettingAsset>
    {
        public override string DataAssetNameInResources() => "none/SettingAsset";
        public override string SubGameDataAssetNameInResources() => "none/SubGameSettingAsset";
    }

    sealed class Overlaid : IDataAssetReader<Overlaid, SettingAsset>
    {
        public override string DataAssetNameInResources() => "overlaid/SettingAsset";
        public override string SubGameDataAssetNameInResources() => "overlaid/SubGameSettingAsset";
    }

    readonly TestGame game = new();
    readonly LogCatcher log = new();

    public void Dispose()
    {
        // The catcher lets go of the log first, so it records nothing of the game's teardown.
        log.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_sub_game_asset_wins_over_the_main_one_for_the_whole_run()
    {
        var main = new SettingAsset { GameName = "main" };
        var sub = new SettingAsset { GameName = "sub" };
        Resources.Register("both/SettingAsset", main);
        Resources.Register("both/SubGameSettingAsset", sub);

        Assert.Same(sub, BothPackaged.DataAsset);
        // The second read must repeat the first answer and not fall back to the main asset.
        Assert.Same(sub, BothPackaged.DataAsset);
    }

    [Fact]
    public void With_only_the_main_asset_it_is_read_without_complaint()
    {
        var main = new SettingAsset();
        Resources.Register("main-only/SettingAsset", main);

        Assert.Same(main, MainOnly.DataAsset);
        // The sub-game asset is optional, so its absence is not reported.
        Assert.Empty(log.Find(LogLevel.Error, "main-only"));
    }

    [Fact]
    public void With_no_asset_every_read_answers_nothing_and_names_the_main_asset()
    {
        Assert.Null(NonePackaged.DataAsset);
        Assert.Null(NonePackaged.DataAsset);
        // Two reads give two errors: a failed read is reported again each time, under the main
        // asset's name.
        Assert.Equal(2, log.Find(LogLevel.Error, "配置文件 -> none/SettingAsset").Count);
    }

    [Fact]
    public void The_packaged_json_overlay_replaces_only_the_fields_it_names()
    {
        var asset = new SettingAsset { RootFolder = "kept" };
        Resources.Register("overlaid/SettingAsset", asset);
        // ResLoadFrom is written as a number, and 2 reads back as CDNServer; "unknown" matches no
        // field and is passed over.
        File.WriteAllText(Path.Combine(game.packagedFolder, "settingasset.json"),
            """{"GameName": "x", "ResLoadFrom": 2, "PromoteGames": [{"key": "hop_huawei", "value": "link"}], "unknown": 1}""");

        // Before DataAsset has been read this call changes nothing, so GameName keeps its default,
        // GameTemplate. The read in the next assertion brings the asset in, and the same call then
        // takes effect.
        Overlaid.ResetToStreamingAssetJson();
        Assert.Equal("GameTemplate", Overlaid.DataAsset!.GameName);

        Overlaid.ResetToStreamingAssetJson();
        Assert.Equal("x", asset.GameName);
        Assert.Equal(SettingAsset.WebResLoadFrom.CDNServer, asset.ResLoadFrom);
        Assert.Equal("link", asset.PromoteGames![0].value);
        Assert.Equal("kept", asset.RootFolder);
        Assert.True(asset.IsNeedHotFix);
    }

    [Fact]
    public void The_library_reads_its_own_asset_names() =>
        Assert.Equal(("SettingAsset", "SubGameSettingAsset"),
            (new SettingReader().DataAssetNameInResources(), new SettingReader().SubGameDataAssetNameInResources()));
}
