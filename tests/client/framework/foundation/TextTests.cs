/*
 * Checks the text tools that stand on their own: the CSV parser, the measuring of typed text, byte
 * and version numbers, and the cipher. The parser returns records even for malformed text, and a
 * version that cannot be read becomes -1 instead of an exception.
 */
using Halden.Utilities;
using Halden.Utilities.Csv;
using Halden.Utilities.Utils;

namespace Halden.Tests.Client;

public sealed class TextTests
{
    /// <summary>
    /// A lone \r, a \n and the pair each end a record, but a final line break adds none. A quote
    /// that never closes empties its field and takes the rest with it: a,"never closed\nb gives a
    /// and one empty field.
    /// </summary>
    [Theory]
    [InlineData("\uFEFFa,b\r\nc,d\re\r", "[a|b][c|d][e]")]
    [InlineData("a,\"b,c\",\"x\"\"y\"", "[a|b,c|x\"y]")]
    [InlineData("\"two\r\nlines\",灯", "[two\nlines|灯]")]
    [InlineData("a,b,\n,a", "[a|b|][|a]")]
    [InlineData("a\n\nb\n\n", "[a][][b][]")]
    [InlineData("a,\"never closed\nb", "[a|]")]
    [InlineData("ab\"c,d", "[][|d]")]
    [InlineData("", "")]
    public void CsvNeverFails(string csv, string records) =>
        Assert.Equal(records, string.Concat(CsvParser.Parse(csv, false).Records.Select(row => $"[{string.Join('|', row)}]")));

    /// <summary>
    /// The two bytes are the start of a three-byte character that never ends. Only their own field
    /// is emptied.
    /// </summary>
    [Fact]
    public void ACsvFieldThatIsNoUtf8ReadsAsEmpty() =>
        Assert.Equal([["灯", "", "b"]], CsvParser.Parse([.. "灯,"u8, 0xE7, 0x81, .. ",b"u8], false).Records);

    /// <summary>
    /// A field beyond the header is keyed by its index, so "more" gets "2", and a short record
    /// leaves out the keys it has no field for.
    /// </summary>
    [Fact]
    public void CsvRecordsGoByTheHeaderAndThenByIndex() => Assert.Equal(
        """[{"Key":"A","Japanese":"X","2":"more"},{"Key":"B"}]""",
        Json.Serialize(CsvParser.Parse("Key,Japanese\nA,X,more\nB", true).EnumerateRecords()));

    /// <summary>
    /// Width and length are counted apart: a tab has length but no width, and an e with a combining
    /// accent has length 1 yet width 2. The two joined emoji count their joiner as well, giving
    /// length 3 and width 6.
    /// </summary>
    [Theory]
    [InlineData("abc\t", 3, 4, false)]
    [InlineData("灯台●", 6, 3, false)]
    [InlineData("ｱｲｳ", 3, 3, false)]
    [InlineData("e\u0301", 2, 1, false)]
    [InlineData("\u2764", 2, 1, true)]
    [InlineData("\U0001F468\u200D\U0001F469", 6, 3, true)]
    [InlineData("a\U0001F9D1", 3, 2, true)]
    public void TypedTextIsMeasured(string text, int width, int length, bool hasEmoji)
    {
        var measure = new UnicodeUtil(text);
        Assert.Equal((width, length, hasEmoji), (measure.Width, measure.Length, measure.IsIncludingEmoji));
    }

    [Fact]
    public void BytesAreReadWithTheFirstLowest() =>
        Assert.Equal((0x0302_01UL, 0UL), (UnicodeUtil.BytesToUlong([1, 2, 3]), UnicodeUtil.BytesToUlong([])));

    /// <summary>
    /// Each part takes 16 bits with the last part lowest, so 1.02 is 65536 + 2 = 65538. The number
    /// of parts thus matters: 1.2.3 starts at bit 32, 1.02 at bit 16.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", (1L << 32) + (2 << 16) + 3)]
    [InlineData("1.02", (1 << 16) + 2)]
    [InlineData("1..2", -1)]
    [InlineData("1.2a", -1)]
    [InlineData(null, -1)]
    public void VersionsBecomeNumbers(string? text, long number) =>
        Assert.Equal(number, AppVersion.GetVersionNumberFromString(text));

    [Theory]
    [InlineData("0123456789abcdef")]
    [InlineData("0123456789abcdef0123456789abcdef")]
    public void TheCipherGivesBackWhatItWasGiven(string key)
    {
        var iv = StringUtils.GeneratePassword(16);
        Assert.Equal("灯台", Crypt.DecryptUTF8Base64(Crypt.EncryptUTF8Base64("灯台", key, iv), key, iv));
        // Empty text is not enciphered; the result is null, which callers must expect.
        Assert.Null(Crypt.EncryptUTF8Base64("", key, iv));
    }
}
