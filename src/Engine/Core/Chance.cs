namespace Vorpuffs.Engine;

/// <summary>The game's only source of randomness, seeded by the runtime so a test can replay it.</summary>
public static class Chance
{
    static Random Source => Runtime.Current.Random;

    /// <summary>A decimal in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (Source.Next(0, Steps + 1) / (float)Steps);

    const int Steps = 1 << 24;

    /// <summary>An integer in [min, max): the upper end is excluded; an empty range answers min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A decimal in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    public static bool Coin => Source.Next(2) == 0;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vec2 InsideUnitCircle
    {
        get
        {
            var a = Range(0, Maths.Pi * 2);
            var r = MathF.Sqrt(Value);
            return new(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }
}
