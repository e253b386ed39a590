using System.Security.Cryptography;
using System.Text;

namespace NUVAK;

/// <summary>Checksums and digests: the CRC-32 that zip and PNG use, and MD5 as upper-case hexadecimal.</summary>
public static class CryptUtils
{
    static readonly uint[] crcTable = MakeCrcTable();

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    /// <summary>The reflected CRC-32 of the bytes, its 32 bits handed back as a signed number.</summary>
    public static int CRC32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes) crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return unchecked((int)~crc);
    }

    public static string Md5(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    /// <summary>MD5 of the text's UTF-8 bytes, the device's own text encoding.</summary>
    public static string Md5(string text) => Md5(text, Encoding.UTF8);

    public static string Md5(string text, Encoding encoding) => Md5(encoding.GetBytes(text));
}
