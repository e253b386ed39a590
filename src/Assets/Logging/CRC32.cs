namespace NVAssetBundle;

/// <summary>The CRC-32 of zip and PNG: reflected, starting from all ones, inverted at the end.</summary>
public sealed class CRC32
{
    static uint[]? table;
    uint running = uint.MaxValue;

    public CRC32() => table ??= MakeTable();

    public uint crc => ~running;

    public void ClearCrc() => running = uint.MaxValue;

    public void Accumulate(byte[] buffer, int offset, int count)
    {
        var t = table!;
        for (var i = offset; i < offset + count; i++) running = t[(running ^ buffer[i]) & 255] ^ (running >> 8);
    }

    public uint Compute(Stream stream)
    {
        var block = new byte[4096];
        int read;
        while ((read = stream.Read(block, 0, block.Length)) > 0) Accumulate(block, 0, read);
        return crc;
    }

    /// <summary>Each entry is the XOR of the per-bit masks of the index bits it has set; the masks are the table's
    /// values at the powers of two, so this gives the usual table without a loop per entry and bit.</summary>
    static uint[] MakeTable()
    {
        const uint polynomial = 0xEDB88320;
        var single = new uint[8];
        for (var bit = 0; bit < 8; bit++)
        {
            var c = 1u << bit;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? polynomial ^ (c >> 1) : c >> 1;
            single[bit] = c;
        }
        var made = new uint[256];
        for (var i = 0; i < 256; i++)
            for (var bit = 0; bit < 8; bit++)
                if ((i & (1 << bit)) != 0) made[i] ^= single[bit];
        return made;
    }
}
