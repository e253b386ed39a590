using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Reads one packaged data asset for the whole run, preferring the sub-game's asset over the main one.
/// A JSON file in the packaged folder may then overlay fields of it.</summary>
public abstract class IDataAssetReader<TReader, TAsset> where TReader : IDataAssetReader<TReader, TAsset>, new() where TAsset : class
{
    static readonly TReader s_reader = new();

    static readonly JsonSerializerOptions fieldOptions = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() }
    };

    sealed class Held
    {
        public TAsset? s_asset;
    }

    static readonly GameStatic<Held> state = new();

    static Held Loaded => state.GetOrMake(static () => new Held());

    public abstract string DataAssetNameInResources();
    public abstract string SubGameDataAssetNameInResources();

    /// <summary>The asset, loaded on first use; nothing (logged on every read) when neither is packaged.</summary>
    public static TAsset? DataAsset
    {
        get
        {
            var held = Loaded;
            held.s_asset ??= Resources.Load<TAsset>(s_reader.SubGameDataAssetNameInResources());
            if (held.s_asset is null)
            {
                var main = s_reader.DataAssetNameInResources();
                held.s_asset = Resources.Load<TAsset>(main);
                if (held.s_asset is null) Log.Error("Resources 资源目录中无法找到 配置文件 -> " + main);
            }
            return held.s_asset;
        }
    }

    /// <summary>Overwrites the fields that "settingasset.json" in the packaged folder names; the others keep their
    /// values. Only the held asset changes; nothing is saved.</summary>
    public static void ResetToStreamingAssetJson()
    {
        if (Loaded.s_asset is not { } asset) return;
        var json = FileHelper.ReadStreamingAssetsFileAllText("settingasset.json");
        if (json.IsEmpty()) return;
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var member in document.RootElement.EnumerateObject())
                if (typeof(TAsset).GetField(member.Name, BindingFlags.Public | BindingFlags.Instance) is { } field)
                    field.SetValue(asset, member.Value.Deserialize(field.FieldType, fieldOptions));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Log.Error("settingasset.json: " + e.Message);
        }
    }
}
