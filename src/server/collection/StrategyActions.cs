namespace Halden.Server;

/// <summary>The characters whose story the player has begun, whose chapters the collection lets her read again.</summary>
static class StrategyActions
{
    [UserAction("chara/listselected")]
    static object Selected(Player player) => new
    {
        chara_cd_list = player.Get<Romance>().Stories.Keys.Where(code => code != Romance.Nobody).Order(StringComparer.Ordinal),
    };
}
