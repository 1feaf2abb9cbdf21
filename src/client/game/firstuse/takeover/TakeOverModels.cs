using App.TakeOver.Const;

namespace App.TakeOver.Models;

/// <summary>How far the player has prepared for a take-over.</summary>
public sealed class Profile(JsonDict panelMission, JsonDict reservation)
{
    public string TakeOverID { get; } = reservation.GetAsString("take_over_id");

    /// <summary>A password is registered.</summary>
    public bool TakeOverSetting { get; set; } = reservation.IsOne("password_flg");

    /// <summary>The mission panel that rewards the first registration is cleared.</summary>
    public bool IsEndFirstSetting { get; } = TakeOverConfig.FindPanel(panelMission)?.IsOne("clear_flg") ?? false;
}

/// <summary>The avatar item that rewards the first registration.</summary>
public sealed class Avatar(JsonDict data)
{
    public string Code { get; } = data.GetAsString("avatar_item_cd");
    public string ItemCode { get; } = data.GetAsString("item_cd");
    public string Name { get; } = data.GetAsString("item_name");
    public long Rarity { get; } = data.GetAsLong("rarity");
    public long Parameter { get; } = data.GetAsLong("charm_value");
    public string GetSituation { get; } = data.GetAsString("get_situation");

    /// <summary>Null if the master data lacks the mission, its panel, the present or the item.</summary>
    public static Avatar? FindReward(IEnumerable<JsonDict> missions, JsonDict presents, IEnumerable<JsonDict> avatars)
    {
        var mission = missions.FirstOrDefault(row => row.GetAsString("panelmission_cd") == TakeOverConfig.PanelmissionCd);
        var presentCd = TakeOverConfig.FindPanel(mission ?? [])?.GetAsDictionary("present_info").GetAsString("present_cd");
        var itemCd = presents.GetAsDictionary(presentCd ?? "").GetAsString("item_cd");
        return itemCd == "" ? null : avatars.Select(row => new Avatar(row)).FirstOrDefault(avatar => avatar.ItemCode == itemCd);
    }
}
