using System.Reflection;

namespace App.Common;

/// <summary>Where an action lives on the server, and how the rows of its answer are laid out.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class ApiActionAttribute(string actionName, string? primaryKey = null, string? listKey = null) : Attribute
{
    public string ActionName => actionName;

    /// <summary>The field that identifies a row.</summary>
    public string? PrimaryKey => primaryKey;

    /// <summary>The path, then the primary key and the list key where the action has them.</summary>
    public string[] Entry => (primaryKey, listKey) switch
    {
        (null, null) => [actionName],
        (_, null) => [actionName, primaryKey!],
        _ => [actionName, primaryKey ?? "", listKey],
    };

    public static ApiActionAttribute Of<TAction>(TAction action) where TAction : struct, Enum => Table<TAction>.Entries[action];

    /// <summary>Without a list key the answer is the list; with an empty one, an object whose values are the rows.</summary>
    public IEnumerable<JsonDict> RowsOf(object? data) => (listKey, data) switch
    {
        (null, IList rows) => rows.OfType<JsonDict>(),
        ("", JsonDict byCode) => byCode.Values.OfType<JsonDict>(),
        ({ } key, JsonDict holder) => holder.GetAsArray<JsonDict>(key),
        _ => [],
    };

    static class Table<TAction> where TAction : struct, Enum
    {
        public static readonly Dictionary<TAction, ApiActionAttribute> Entries = Enum.GetValues<TAction>().ToDictionary(
            action => action,
            action => typeof(TAction).GetField($"{action}")!.GetCustomAttribute<ApiActionAttribute>()!);
    }
}
