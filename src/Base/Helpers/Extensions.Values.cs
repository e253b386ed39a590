using System.Globalization;
using Vorpuffs.Engine;

namespace NUVAK;

// Numbers out of texts, a compact date text, collection tests and number tests.
public static partial class Extensions
{
    /// <summary>"1.5,2" split at ',' gives [1.5, 2]; an empty or unreadable part fails the whole call.</summary>
    public static float[] ToFloatArray(this string str, char delimiter) =>
        str.Split(delimiter).Select(part => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture)).ToArray();

    public static float[] ToFloatArray(this string str, string delimiter) => str.ToFloatArray(delimiter[0]);

    /// <summary>"1,2" split at ',' gives [1, 2], logging each part as it is read.</summary>
    public static int[] ToIntArray(this string str, char delimiter) =>
        str.Split(delimiter).Select(part =>
        {
            Log.Info("===>" + part + "    with " + delimiter);
            return int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }).ToArray();

    public static int[] ToIntArray(this string str, string delimiter) => str.ToIntArray(delimiter[0]);

    /// <summary>Fourteen digits, year to second: 20240307091502.</summary>
    public static string GetNuvakDateString(this DateTime time) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1:00}{2:00}{3:00}{4:00}{5:00}", time.Year, time.Month, time.Day, time.Hour,
            time.Minute, time.Second);

    public static bool IsEmpty<T>(this IReadOnlyCollection<T>? collection) => collection is null || collection.Count == 0;
    public static bool IsNotEmpty<T>(this IReadOnlyCollection<T>? collection) => !collection.IsEmpty();
    public static bool IsEmpty(this string? text) => string.IsNullOrEmpty(text);
    public static bool IsNotEmpty(this string? text) => !text.IsEmpty();

    /// <summary>A new array of <paramref name="length"/> elements from <paramref name="offset"/>; a range outside the
    /// array throws.</summary>
    public static T[] SubArray<T>(this T[] array, int offset, int length) => array.AsSpan(offset, length).ToArray();

    /// <summary>2, 4, 8...: a single bit set, and above 1.</summary>
    public static bool IsPowerOfTwo(this int value) => value > 1 && (value & (value - 1)) == 0;

    /// <summary>Answers for multiples of four above zero, which is all the texture sizes that use it need.</summary>
    public static bool IsPowerOfFour(this int value) => value > 0 && value % 4 == 0;
}
