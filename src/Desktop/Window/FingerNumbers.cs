namespace Vorpuffs.Desktop.Window;

/// <summary>Gives each finger on a touch screen the lowest free number from 1, since the mouse is finger 0.</summary>
sealed class FingerNumbers
{
    readonly Dictionary<(ulong device, ulong finger), int> numbers = [];

    public int Press(ulong device, ulong finger)
    {
        if (numbers.TryGetValue((device, finger), out var known)) return known;
        var n = 1;
        while (numbers.ContainsValue(n)) n++;
        numbers[(device, finger)] = n;
        return n;
    }

    public int? Find(ulong device, ulong finger) => numbers.TryGetValue((device, finger), out var n) ? n : null;

    public int? Release(ulong device, ulong finger) => numbers.Remove((device, finger), out var n) ? n : null;

    public void Clear() => numbers.Clear();
}
