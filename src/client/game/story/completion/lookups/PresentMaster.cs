/*
 * Turns present codes into BonusItems in two requests, because the kinds named in the present rows
 * decide which master tables the second one asks for. Request joins the two by item code and fills
 * _bonusItems, which FindBonusItem reads. Results are visible only while IsSucceeded is true, so a
 * failed repeat hides what an earlier run found. Success means that both requests came back;
 * single presents may still be missing.
 */
using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.TicketComplete.Apis;

/// <summary>
/// What the presents of a result hold. It reads their rows first, then only the tables that their kinds need, in the order
/// items, avatars, cards; a present of another kind holds nothing.
/// </summary>
public sealed class PresentMaster : Component
{
    public const string PresentItemMasterAction = "present/mst";
    public const string ItemMasterAction = "item/mst";
    public const string CardMasterAction = "card/mst";
    public const string AvatarMasterAction = "avatar/mst";
    public const string ItemType = "item";
    public const string CardType = "card";
    public const string AvatarType = "avatar";

    // The table of each kind, and the keys of a row's own code and name in it.
    static readonly (string Type, string Action, string CodeKey, string NameKey, BonusItemKind Kind)[] Kinds =
    [
        (ItemType, ItemMasterAction, "item_cd", "item_name", BonusItemKind.Item),
        (AvatarType, AvatarMasterAction, "avatar_item_cd", "item_name", BonusItemKind.Avatar),
        (CardType, CardMasterAction, "card_cd", "name", BonusItemKind.Card),
    ];

    readonly Dictionary<string, BonusItem> _bonusItems = [];

    public bool IsBusy { get; private set; }

    public bool IsSucceeded { get; private set; }

    /// <summary>Runs to its end; the caller yields it.</summary>
    public IEnumerator Request(IEnumerable<string> presentItemCodes)
    {
        (IsBusy, IsSucceeded) = (true, false);
        // Copied because the codes are walked again after the waits, when the caller's sequence
        // could have changed.
        string[] codes = [.. presentItemCodes];
        var presents = new ApiBatch(PresentItemMasterAction, isMaster: true);
        yield return presents;
        if (!presents.IsSucceeded)
        {
            IsBusy = false;
            yield break;
        }

        var table = presents.GetData<JsonDict>(PresentItemMasterAction) ?? [];
        var rows = new Dictionary<string, JsonDict>();
        // The table is keyed by present code, but rows are stored under their own present_cd.
        // TryAdd lets a code occur twice in the request.
        foreach (var code in codes)
            if (table.GetValueOrDefault(code) is JsonDict row) rows.TryAdd(row.GetAsString("present_cd"), row);

        var types = rows.Values.Select(row => row.GetAsString("type")).ToHashSet();
        // Filtering Kinds, not the set of types, keeps the table order fixed.
        var needed = Kinds.Where(kind => types.Contains(kind.Type)).ToArray();
        var masters = needed.Aggregate(new ApiBatch(new RequestData(isMasterApi: true)), (batch, kind) => batch.And(kind.Action));
        yield return masters;
        // No yield follows on the success path, so other routines do not see the state between
        // here and IsSucceeded.
        IsBusy = false;
        if (!masters.IsSucceeded) yield break;

        var byItemCode = needed.ToDictionary(kind => kind.Type, kind => ByItemCode(masters.GetData<List<object?>>(kind.Action)));
        _bonusItems.Clear();
        foreach (var code in codes)
        {
            if (!rows.TryGetValue(code, out var present)) continue;
            var type = present.GetAsString("type");
            var kind = Array.Find(Kinds, kind => kind.Type == type);
            // Array.Find gives a default tuple for an unlisted type, and its null Action marks
            // that case.
            if (kind.Action is null) continue;
            if (byItemCode.GetValueOrDefault(type)?.GetValueOrDefault(present.GetAsString("item_cd")) is not { } master) continue;
            // Each table is joined by item_cd, but a card or avatar is then known by its own code.
            // A card present with item_cd "i7" that meets a card row with card_cd "c3" gets the
            // target "c3"; an item present would keep "i7".
            var target = kind.Kind == BonusItemKind.Item ? present.GetAsString("item_cd") : master.GetAsString(kind.CodeKey);
            _bonusItems.TryAdd(code, new BonusItem(kind.Kind, target, present.GetAsInt("item_count"), master.GetAsString(kind.NameKey)));
        }
        IsSucceeded = true;
    }

    public Option<BonusItem> FindBonusItem(string presentCode) =>
        IsSucceeded ? _bonusItems.GetOption(presentCode) : default;

    /// <summary>The first row of each item code.</summary>
    static Dictionary<string, JsonDict> ByItemCode(List<object?>? rows)
    {
        var byCode = new Dictionary<string, JsonDict>();
        foreach (var row in rows?.OfType<JsonDict>() ?? []) byCode.TryAdd(row.GetAsString("item_cd"), row);
        return byCode;
    }
}
