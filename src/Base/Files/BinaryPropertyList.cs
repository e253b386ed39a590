/*
 * Turns the bytes of a binary property list into plain .NET objects: bool, long, double, DateTime,
 * byte array, string, list or string-keyed dictionary. Parse starts with the trailer at the end,
 * which locates the offset table, then loads the offsets and has a Reader build the root. Read and
 * ReadObject recurse through Array and Dictionary, going from object index to offset to value.
 * Trailer numbers, offsets and references pass through Checked, which raises InvalidDataException
 * when one is out of range.
 */
using System.Buffers.Binary;
using System.Text;

namespace NUVAK;

/// <summary>Reads the binary form of property lists: a header, the objects, a table of their offsets and a trailer
/// that says how wide the offsets and references are, how many objects there are and which is the root.</summary>
static class BinaryPropertyList
{
    public static ReadOnlySpan<byte> Header => "bplist00"u8;
    static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static object Parse(byte[] bytes)
    {
        if (bytes.Length < Header.Length + 32) throw new InvalidDataException("too short for a binary property list");
        var trailer = bytes.AsSpan(bytes.Length - 32);
        int offsetSize = trailer[6], refSize = trailer[7];
        var count = Checked(BinaryPrimitives.ReadUInt64BigEndian(trailer[8..]), bytes.Length);
        // The root index must lie below count, so a list with no objects is rejected here.
        var top = Checked(BinaryPrimitives.ReadUInt64BigEndian(trailer[16..]), count);
        var table = Checked(BinaryPrimitives.ReadUInt64BigEndian(trailer[24..]), bytes.Length);
        // The long product keeps a large count from wrapping past the test; once it passes, the
        // int arithmetic in the loop below stays inside the array.
        if (offsetSize is < 1 or > 8 || refSize is < 1 or > 8 || table + (long)count * offsetSize > bytes.Length - 32)
            throw new InvalidDataException("the property list's trailer does not fit its bytes");
        var offsets = new int[count];
        // Each offset must fall before the table, so a marker and the byte after it can be indexed
        // without a further check.
        for (var i = 0; i < count; i++) offsets[i] = Checked(Unsigned(bytes, table + i * offsetSize, offsetSize), table);
        return new Reader(bytes, offsets, refSize).Read(top, depth: 0);
    }

    /// <summary>
    /// The limit is exclusive and the comparison unsigned, so a huge value fails instead of turning
    /// negative. Callers pass limits within int range, which keeps the cast lossless.
    /// </summary>
    static int Checked(ulong value, long limit) =>
        value < (ulong)limit ? (int)value : throw new InvalidDataException("a property list offset points outside it");

    /// <summary>
    /// Big-endian: the bytes 01 2C give 1 &lt;&lt; 8 | 0x2C = 300. Callers keep size within 1 to 8,
    /// the width of the result.
    /// </summary>
    static ulong Unsigned(byte[] bytes, long at, int size)
    {
        if (at < 0 || at + size > bytes.Length) throw new InvalidDataException("a property list value runs past its end");
        ulong v = 0;
        for (var i = 0; i < size; i++) v = v << 8 | bytes[at + i];
        return v;
    }

    sealed class Reader(byte[] bytes, int[] offsets, int refSize)
    {
        // Each object is read once: an object referred to twice is the same value both times, and one that contains
        // itself is damage, so even crafted lists read in one pass.
        readonly Dictionary<int, object> done = [];
        readonly HashSet<int> reading = [];

        public object Read(int index, int depth)
        {
            if (depth > PropertyList.MaxDepth) throw new InvalidDataException("a property list nests too deep");
            if (done.TryGetValue(index, out var known)) return known;
            // An index still in this set is an ancestor of the current object, so meeting it again
            // is a cycle. Finished objects never get here, as done answers them first.
            if (!reading.Add(index)) throw new InvalidDataException("a property list contains itself");
            var value = ReadObject(offsets[index], depth);
            reading.Remove(index);
            done[index] = value;
            return value;
        }

        object ReadObject(int at, int depth)
        {
            var marker = bytes[at];
            int kind = marker >> 4, low = marker & 0xF;
            // The arms share no common type, so each value is boxed as its own: an integer stays a
            // long and is not widened to double.
            return kind switch
            {
                0x0 when low == 0x8 => false,
                0x0 when low == 0x9 => true,
                0x1 => Integer(at + 1, 1 << low),
                0x2 when low == 2 => (double)BinaryPrimitives.ReadSingleBigEndian(Span(at + 1, 4)),
                0x2 when low == 3 => BinaryPrimitives.ReadDoubleBigEndian(Span(at + 1, 8)),
                0x3 when low == 3 => Epoch.AddSeconds(BinaryPrimitives.ReadDoubleBigEndian(Span(at + 1, 8))),
                0x4 => Span(Start(at, low), Count(at, low)).ToArray(),
                0x5 => Encoding.ASCII.GetString(Span(Start(at, low), Count(at, low))),
                0x6 => Encoding.BigEndianUnicode.GetString(Span(Start(at, low), Count(at, low) * 2)),
                0xA => Array(at, low, depth),
                0xD => Dictionary(at, low, depth),
                _ => throw new InvalidDataException($"unknown property list marker 0x{marker:x2}")
            };
        }

        /// <summary>
        /// Widths 1, 2 and 4 are read as unsigned, so FF gives 255; eight bytes fill the whole long
        /// and can come out negative.
        /// </summary>
        long Integer(int at, int size) => size switch
        {
            1 or 2 or 4 => (long)Unsigned(bytes, at, size),
            8 => (long)Unsigned(bytes, at, 8),
            // Sixteen-byte integers hold the value in their low half.
            16 => (long)Unsigned(bytes, at + 8, 8),
            _ => throw new InvalidDataException("a property list integer of odd width")
        };

        /// <summary>The element count of a string, data, array or dictionary: in the marker, or in an integer after it.</summary>
        int Count(int at, int low)
        {
            // A low nibble of F means an integer object follows. For 5F 10 14, the 10 announces
            // one byte and 14 gives 20 characters, which Start finds at at + 3.
            if (low != 0xF) return low;
            var marker = bytes[at + 1];
            if (marker >> 4 != 0x1) throw new InvalidDataException("a property list count is not an integer");
            var n = Integer(at + 2, 1 << (marker & 0xF));
            return n is >= 0 and <= int.MaxValue ? (int)n : throw new InvalidDataException("a property list count is out of range");
        }

        /// <summary>Where the elements start, after the marker and any count that follows it.</summary>
        int Start(int at, int low) => low != 0xF ? at + 1 : at + 2 + (1 << (bytes[at + 1] & 0xF));

        ReadOnlySpan<byte> Span(int at, int length)
        {
            // A UTF-16 count of 2^30 or more turns negative when doubled and is stopped by the
            // length test; the long sum keeps at + length from wrapping.
            if (at < 0 || length < 0 || (long)at + length > bytes.Length) throw new InvalidDataException("a property list value runs past its end");
            return bytes.AsSpan(at, length);
        }

        int Ref(int at, int i) => Checked(Unsigned(bytes, at + (long)i * refSize, refSize), offsets.Length);

        List<object> Array(int at, int low, int depth)
        {
            var n = Count(at, low);
            var start = Start(at, low);
            // Not presized from n, so an oversized count fails at the first reference out of range
            // rather than reserving memory for it.
            var items = new List<object>();
            for (var i = 0; i < n; i++) items.Add(Read(Ref(start, i), depth + 1));
            return items;
        }

        /// <summary>
        /// All n key references come first, then the n values: with n = 2 the order is k0 k1 v0 v1,
        /// so key i pairs with reference n + i. A repeated key keeps its last value.
        /// </summary>
        Dictionary<string, object> Dictionary(int at, int low, int depth)
        {
            var n = Count(at, low);
            var start = Start(at, low);
            var result = new Dictionary<string, object>();
            for (var i = 0; i < n; i++)
            {
                if (Read(Ref(start, i), depth + 1) is not string key) throw new InvalidDataException("a property list key is not text");
                result[key] = Read(Ref(start, n + i), depth + 1);
            }
            return result;
        }
    }
}
