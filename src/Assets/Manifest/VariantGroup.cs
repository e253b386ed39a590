/*
 * Records which alternative asset sets exist, which bundles carry them and which set is in force.
 * Packing first ties a bundle to a variant with AddAssetBundleVariant and then lists its assets
 * with FillAsset, which finds variants through that tie. Lookups walk the groups in array order
 * and treat null lists as empty. The choice in force is a flag on the variants themselves, so
 * switching it rewrites the flags of a group.
 */
namespace NVAssetBundle;

/// <summary>One version of a group's assets.</summary>
public sealed class VariantInfo
{
    public string variantName = "";
    public bool isEnable;
    public List<string>? assets = [];
    public List<string>? assetBundleNames = [];

    public override string ToString() => string.Format("Variant : {0}    isEnable : {1}", variantName, isEnable ? "True" : "False");
}

/// <summary>Alternative versions of the same assets, of which one is in force.</summary>
public sealed class VariantGroup
{
    public string groupName = "";
    public List<VariantInfo>? variants = [];
    public List<string>? defaultAssets;

    public bool Contains(string variantName) => GetVariant(variantName) is not null;

    public VariantInfo? GetVariant(string variantName) => variants?.FirstOrDefault(v => v.variantName == variantName);

    public VariantInfo? GetEnabledVariant() => variants?.FirstOrDefault(v => v.isEnable);

    /// <summary>
    /// Writing the flag on all variants is what turns the previous one off. A name the group lacks
    /// would leave none enabled, so EnableGroupVariant asks Contains first.
    /// </summary>
    public void EnableVariant(string variantName)
    {
        foreach (var variant in variants ?? []) variant.isEnable = variant.variantName == variantName;
    }

    public void AddAssetBundleVariant(string assetbundle, string variant)
    {
        variants ??= [];
        // Registering never changes the choice in force: a known variant keeps its flag and a new
        // one starts disabled.
        if (GetVariant(variant) is { } found)
        {
            found.assetBundleNames ??= [];
            if (!found.assetBundleNames.Contains(assetbundle)) found.assetBundleNames.Add(assetbundle);
        }
        else variants.Add(new VariantInfo { variantName = variant, isEnable = false, assetBundleNames = [assetbundle] });
    }

    public override string ToString() => "VariantGroup : " + groupName;
}

/// <summary>Every variant group of the manifest.</summary>
public sealed class ProjectVariantGroups
{
    public VariantGroup[]? data;

    IEnumerable<VariantGroup> Groups => data ?? [];

    public VariantGroup? GetGroup(string variantName) => Groups.FirstOrDefault(g => g.Contains(variantName));

    /// <summary>
    /// A group with nothing enabled yields null, which OfType drops.
    /// </summary>
    public List<string> GetEnabledVariants() =>
        Groups.Select(g => g.GetEnabledVariant()?.variantName).OfType<string>().Distinct().ToList();

    public void EnableGroupVariant(string variantName)
    {
        foreach (var group in Groups)
            if (group.Contains(variantName)) group.EnableVariant(variantName);
    }

    public bool IsEnabledVariant(string variantName) => GetGroup(variantName)?.GetEnabledVariant()?.variantName == variantName;

    /// <summary>
    /// A bundle tied to no variant also answers false, so false alone does not mean it was switched
    /// off.
    /// </summary>
    public bool CheckAssetBundleEnabled(AssetBundleInfo info) =>
        Groups.Any(g => g.GetEnabledVariant()?.assetBundleNames?.Contains(info.assetBundleName) == true);

    public void FillAsset(string name, string asset)
    {
        foreach (var variant in Groups.SelectMany(g => g.variants ?? []))
            if (variant.assetBundleNames?.Contains(name) == true) (variant.assets ??= []).Add(asset);
    }

    /// <summary>
    /// Variant paths and default paths both lead to the group; a path listed twice keeps the last
    /// group written.
    /// </summary>
    public Dictionary<string, VariantGroup> ToAssetVariantDictionary()
    {
        var table = new Dictionary<string, VariantGroup>();
        foreach (var group in Groups)
        {
            foreach (var variant in group.variants ?? [])
                foreach (var asset in variant.assets ?? [])
                    if (asset.Length > 0) table[asset] = group;
            foreach (var asset in group.defaultAssets ?? [])
                if (asset.Length > 0) table[asset] = group;
        }
        return table;
    }

    public bool IsEmpty() => data is null || data.Length == 0;
    public bool IsNotEmpty() => !IsEmpty();
}
