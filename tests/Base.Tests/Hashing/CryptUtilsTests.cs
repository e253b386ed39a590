/*
 * These tests pin the CRC-32 and MD5 results of CryptUtils to known values, and show that the
 * checksum is returned signed and that text is hashed through an encoding.
 */
using System.Text;

namespace NUVAK.Tests.Hashing;

public class CryptUtilsTests
{
    [Theory]
    [InlineData("", 0u)]
    [InlineData("00", 0xD202EF8Du)]
    [InlineData("313233343536373839", 0xCBF43926u)]
    public void Crc32_is_the_checksum_of_zip_and_png(string hex, uint expected) =>
        Assert.Equal(expected, unchecked((uint)CryptUtils.CRC32(Convert.FromHexString(hex))));

    /// <summary>
    /// The CRC of one zero byte is 0xD202EF8D, as in the table above; its top bit is set, so as a
    /// signed int it is below zero.
    /// </summary>
    [Fact]
    public void A_crc_with_the_top_bit_set_comes_back_negative() => Assert.True(CryptUtils.CRC32([0]) < 0);

    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("The quick brown fox jumps over the lazy dog", "9E107D9D372BB6826BD81D3542A419D6")]
    public void Md5_is_32_upper_case_hex_digits(string text, string expected) => Assert.Equal(expected, CryptUtils.Md5(text));

    [Fact]
    public void Md5_of_text_reads_it_as_utf8_unless_told_otherwise()
    {
        // Characters outside ASCII have different bytes in UTF-8 and UTF-16, so the choice of
        // encoding shows in the hash.
        const string text = "小宠物";
        Assert.Equal(CryptUtils.Md5(Encoding.UTF8.GetBytes(text)), CryptUtils.Md5(text));
        Assert.NotEqual(CryptUtils.Md5(text), CryptUtils.Md5(text, Encoding.Unicode));
    }
}
