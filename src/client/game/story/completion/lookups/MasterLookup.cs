using App.StoryScene.TicketComplete.Models;
using static App.Common.ApiRequest;

namespace App.StoryScene.TicketComplete;

/// <summary>Fetches the master tables that a result screen turns out to need, and finds names and rewards in them.</summary>
public class MasterLookup : RequestComponent
{
    readonly List<Master> _queued = [];
    readonly Dictionary<Master, JsonDict[]> _tables = [];

    public void Add(params Master[] tables) => _queued.AddRange([.. tables.Except(_queued)]);

    /// <summary>Asks for the queued tables that have not arrived yet; with none, it succeeds without sending.</summary>
    public Wait Request()
    {
        Master[] missing = [.. _queued.Except(_tables.Keys)];
        var batch = missing.Aggregate(new ApiBatch(new RequestData(isMasterApi: true)), (it, table) => it.And(table));
        return Send(batch, reply => Array.ForEach(missing, table => _tables[table] = RowsOf(reply, table)));
    }

    /// <summary>A text of the row that has the code as its primary key.</summary>
    public Option<string> FindText(Master table, string code, string field) =>
        FindRow(table, ApiActionAttribute.Of(table).PrimaryKey!, code).Map(row => row.GetAsString(field));

    public string GetName(BonusItemKind kind, string code) =>
        RewardKind.Of(kind) is { } reward ? FindText(reward.Table, code, reward.NameKey).GetOrElse("") : "";

    public Option<PresentItem> FindPresent(string presentCode) =>
        FindRow(Master.Present, "present_cd", presentCode).Map(PresentItem.Create);

    protected JsonDict[] Rows(Master table) => _tables.GetValueOrDefault(table, []);

    protected Option<JsonDict> FindRow(Master table, string key, string code) =>
        Rows(table).FirstOption(row => row.GetAsString(key) == code);

    static JsonDict[] RowsOf(ApiBatch reply, Master table) =>
        [.. ApiActionAttribute.Of(table).RowsOf(reply.GetData<object>(table))];
}
