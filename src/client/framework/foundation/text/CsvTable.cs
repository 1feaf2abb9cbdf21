namespace Halden.Utilities.Csv;

/// <summary>The records of a comma-separated text, with the first one as the header if it has one.</summary>
public sealed class CsvTable(IReadOnlyList<string[]> records, bool hasHeader)
{
    public string[]? Header { get; } = hasHeader ? records.FirstOrDefault() : null;
    public string[][] Records { get; } = [.. records.Skip(hasHeader ? 1 : 0)];

    /// <summary>Each record by column name; columns beyond the header go by their index. Nothing without a header.</summary>
    public IEnumerable<Dictionary<string, string>> EnumerateRecords()
    {
        if (Header is null)
            yield break;
        foreach (var record in Records)
        {
            var fields = new Dictionary<string, string>();
            foreach (var (column, field) in record.Index())
                fields[column < Header.Length ? Header[column] : $"{column}"] = field;
            yield return fields;
        }
    }
}
