namespace Vorpuffs.Engine;

/// <summary>The names of the 32 object layers that cameras and physics filter by. Layer 0 is "Default" and layer 5
/// "UI", where interface roots and the cameras that see only them live; content names the others it uses once at
/// start-up.</summary>
public static class Layers
{
    public const int Count = 32;
    static readonly string?[] names = new string?[Count];

    public const int Ui = 5;

    static Layers()
    {
        names[0] = "Default";
        names[Ui] = "UI";
    }

    public static void Define(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Count);
        names[layer] = name;
    }

    /// <summary>The layer's number, or −1 for a name no layer bears.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    public static string? LayerToName(int layer) => layer is >= 0 and < Count ? names[layer] : null;
}
