namespace NUVAK.Container;

public static class Utility
{
    /// <summary>Exchanges two references.</summary>
    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
