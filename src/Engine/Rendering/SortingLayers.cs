namespace Vorpuffs.Engine;

/// <summary>The named drawing layers, back to front. Content defines them once at start-up.</summary>
public static class SortingLayers
{
    static string[] names = ["Default"];

    public static void Define(params string[] backToFront) => names = backToFront.Length == 0 ? ["Default"] : backToFront;

    public static IReadOnlyList<string> Names => names;

    /// <summary>The layer's place back to front; an unknown name draws with "Default" (or first).</summary>
    public static int IndexOf(string name)
    {
        var i = Array.IndexOf(names, name);
        if (i >= 0) return i;
        var d = Array.IndexOf(names, "Default");
        return d >= 0 ? d : 0;
    }
}
