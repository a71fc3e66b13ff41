/*
 * Pins down the CSV dialect that CSVReader accepts, which differs from the usual quoting rules.
 * One fixture is parsed once into Rows, and the tests only read from it, looking at which lines
 * become rows, how a field turns into a number or text, and what happens when the field count does
 * not match the header. Small separate inputs cover broken quotes, empty tables and a missing
 * resource.
 */
using RuffoClicker.script;

namespace RuffoClicker.Native.Tests.Achievements;

public sealed class CsvReaderTests
{
    // One table holding every turn of the dialect: numbers, quotes, commas and backslashes in fields, skipped
    // lines, blanks, a quoted header, a value beyond the int range and mixed line breaks.
    private const string Fixture =
        "ID,name,value,\"quoted\",note\r\n" +
        "007,plain,1.50,x,abc\n" +
        "2,\"a, b\",\"\",\"say \"\"hi\"\"\",back\\slash\r" +
        ",skipped,9,9,9\n\r" +
        "3,  padded  , 42 ,-5,1e3\r\n" +
        "\n" +
        "4,big,9999999999,x,y,beyond\n" +
        "5,short\n";

    private static readonly List<Dictionary<string, object>> Rows = CSVReader.Parse(Fixture);

    [Fact]
    public void Rows_SkipLinesWithoutAFirstField_AndANewLineEndsARowEvenInsideQuotes()
    {
        // The line with an empty first field and the blank line yield no row, and 007 is read as
        // the number 7.
        Assert.Equal([7, 2, 3, 4, 5], Rows.Select(r => r["ID"]));
        Assert.Equal(["ID", "name", "value", "\"quoted\""], Rows[1].Keys.Take(4));

        // The quoted line break splits the record into two rows, starting with 5 and with b.
        var broken = CSVReader.Parse("ID,v\n5,\"a\nb\",c\n");
        Assert.Equal(2, broken.Count);
        Assert.All(broken, row => Assert.All(row.Values, v => Assert.DoesNotContain("\n", v.ToString()!, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Quotes are trimmed only at the ends, so a doubled quote inside stays doubled. Blanks around
    /// a number are accepted, while text keeps them.
    /// </summary>
    [Theory]
    [InlineData(0, "ID", 7)]
    [InlineData(0, "value", 1.5f)]
    [InlineData(0, "note", "abc")]
    [InlineData(1, "name", "a, b")]
    [InlineData(1, "value", "")]
    [InlineData(1, "\"quoted\"", "say \"\"hi")]
    [InlineData(1, "note", "backslash")]
    [InlineData(2, "name", "  padded  ")]
    [InlineData(2, "value", 42)]
    [InlineData(2, "\"quoted\"", -5)]
    [InlineData(2, "note", 1000f)]
    [InlineData(3, "value", 9999999999f)]
    [InlineData(3, "\"quoted\"", "x")]
    public void Values_AreIntsThenFloatsThenText_WithOuterQuotesAndBackslashesDropped(int row, string column, object value) =>
        Assert.Equal(value, Rows[row][column]);

    [Fact]
    public void FieldsBeyondTheHeaderAreIgnored_AndMissingOnesAreAbsent()
    {
        // The sixth field has no header and is dropped. A short row lacks the key altogether,
        // unlike a quoted empty field, which is present as empty text.
        Assert.Equal(5, Rows[3].Count);
        Assert.Equal(2, Rows[4].Count);
        Assert.False(Rows[4].ContainsKey("value"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("ID,title")]
    public void AHeaderAlone_OrNothing_IsAnEmptyTable(string text) => Assert.Empty(CSVReader.Parse(text));

    [Fact]
    public void AMissingResource_IsNamed() =>
        Assert.Equal("그런 CSV파일은 없습니다.NoSuchTable", Assert.Throws<FileNotFoundException>(() => CSVReader.ReadToList("NoSuchTable")).Message);
}
