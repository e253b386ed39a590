using NVAssetBundle;

// Packs the demonstration bundles while the game builds: pack SOURCE OUT.
if (args.Length != 2)
{
    Console.Error.WriteLine("pack: usage: pack SOURCE OUT");
    return 2;
}
var manifest = BundlePacker.Pack(args[0], args[1]);
Console.WriteLine($"pack: {manifest.assetBundleInfos.Count} bundles into {args[1]}");
return 0;
