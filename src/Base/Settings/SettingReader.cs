namespace NUVAK;

/// <summary>The reader of the library's <see cref="SettingAsset"/>.</summary>
public sealed class SettingReader : IDataAssetReader<SettingReader, SettingAsset>
{
    public override string DataAssetNameInResources() => "SettingAsset";
    public override string SubGameDataAssetNameInResources() => "SubGameSettingAsset";
}
