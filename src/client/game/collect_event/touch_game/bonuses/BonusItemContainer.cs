namespace App.Event.CollectEvent;

/// <summary>
/// The bonus codes that touches earned and that were not shown yet, and the order in which they are shown: ordinary bonuses
/// after a touch, and the partner-clear bonuses after them when a stage is cleared.
/// </summary>
public sealed class BonusItemContainer(Func<CollectMst.CollectEvent?>? master = null)
{
    readonly Func<CollectMst.CollectEvent?> _master = master ?? (() => CollectEventScreen.Master);
    readonly List<string> _collectionBonuses = [];
    readonly List<string> _bonuses = [];
    readonly List<string> _touchBonuses = [];

    public bool IsEmpty => _collectionBonuses.Count == 0 && _bonuses.Count == 0 && _touchBonuses.Count == 0;

    /// <summary>Every text of every object of the three lists counts as a code, in order; anything else is passed over.</summary>
    public void Add(JsonDict rewards)
    {
        if (rewards.GetValueOrDefault("collect_modal") is not JsonDict modal || modal.Count == 0)
            return;
        _collectionBonuses.AddRange(Codes(modal, "collection_bonus_list"));
        _bonuses.AddRange(Codes(modal, "bonus_list"));
        _touchBonuses.AddRange(Codes(modal, "touch_bonus"));
    }

    public void Clear()
    {
        _collectionBonuses.Clear();
        _bonuses.Clear();
        _touchBonuses.Clear();
    }

    /// <summary>What a touch earned; <paramref name="currentUsage"/> changes nothing.</summary>
    public IEnumerable<BonusItem> GetNormalBonuses(int currentUsage)
    {
        if (_master() is not { } mst)
            yield break;
        foreach (var bonus in FindAllBonuses(mst, _bonuses).Where(IsNormalBonus))
            foreach (var item in BonusItem.FromBonus(bonus))
                yield return item;
        foreach (var bonus in FindAllBonuses(mst, _touchBonuses).Where(IsNormalBonus))
            foreach (var item in BonusItem.FromBonus(bonus))
                yield return item;
        foreach (var code in _collectionBonuses)
        {
            foreach (var row in mst.bonus_list.FindAllCollectBonusItems(code))
            {
                var count = row.over_flow_flg ? mst.FirstOverflowCount : row.collect_item_count;
                foreach (var item in BonusItem.FromCollectionBonus(row, count, row.over_flow_flg, mst.use_unit_count))
                    yield return item;
            }
        }
    }

    /// <summary>The partner-clear bonuses, then those for clearing every partner.</summary>
    public IEnumerable<BonusItem> GetClearBonuses()
    {
        if (_master() is not { } mst)
            return [];
        var found = FindAllBonuses(mst, [.. _bonuses, .. _touchBonuses]);
        return found.Where(bonus => bonus.IsCharaClearBonus).Concat(found.Where(bonus => bonus.IsAllCharaClearBonus))
            .SelectMany(BonusItem.FromBonus);
    }

    public static bool IsNormalBonus(CollectMst.Bonus bonus) => !bonus.IsCharaClearBonus && !bonus.IsAllCharaClearBonus;

    /// <summary>The master rows of the codes, by their order number; a code without a row is dropped.</summary>
    static List<CollectMst.Bonus> FindAllBonuses(CollectMst.CollectEvent mst, IEnumerable<string> codes) =>
    [
        .. codes.Select(code => mst.bonus_list.bonus.FirstOrDefault(bonus => bonus.bonus_cd == code))
            .OfType<CollectMst.Bonus>()
            .OrderBy(bonus => bonus.order_no),
    ];

    static IEnumerable<string> Codes(JsonDict modal, string key) =>
        modal.GetValueOrDefault(key) is IList list
            ? list.OfType<JsonDict>().SelectMany(entry => entry.Values.OfType<string>())
            : [];
}
