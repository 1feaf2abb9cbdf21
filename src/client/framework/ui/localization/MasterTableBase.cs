using System.Collections.Concurrent;
using System.Reflection;
using Halden.Utilities.Csv;

namespace Halden.CommonUI.Tools;

/// <summary>A record whose text properties are filled from the table columns of the same names.</summary>
public abstract class MasterBase
{
    // Each column's property is looked up once a type, not once a row: the text table alone has thousands of rows.
    static readonly ConcurrentDictionary<(Type Type, string Column), PropertyInfo?> Columns = new();

    public void Load(IReadOnlyDictionary<string, string> row)
    {
        foreach (var (column, cell) in row) SetField(column, cell);
    }

    void SetField(string key, string value)
    {
        var property = Columns.GetOrAdd((GetType(), key), column =>
            column.Type.GetProperty(column.Column, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                is { } found && found.PropertyType == typeof(string) ? found : null);
        property?.SetValue(this, value);
    }
}

/// <summary>A comma-separated table of the built-in resources, read into records.</summary>
public abstract class MasterTableBase<T> where T : MasterBase, new()
{
    public List<T> All { get; private set; } = [];

    protected void Load(string filePath)
    {
        var bytes = BuiltIn.Bytes(filePath) ?? throw new FileNotFoundException("A built-in table is missing.", filePath);
        All = [.. CsvParser.Parse(bytes, hasHeader: true).EnumerateRecords().Select(Read)];
    }

    static T Read(Dictionary<string, string> row)
    {
        var record = new T();
        record.Load(row);
        return record;
    }
}
