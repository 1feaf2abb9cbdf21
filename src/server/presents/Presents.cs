namespace Halden.Server;

enum PresentError
{
    PresentItemMstDataError = 1301,
}

/// <summary>A reward: some number of one item, card or avatar item, as <c>Type</c> says.</summary>
[MasterRow("present", "present_cd")]
sealed record PresentRow(
    string PresentCd, string Type, long ItemCount = 1, string ItemCd = "", string CardCd = "", string AvatarItemCd = "");

/// <summary>The one way in which rewards reach a player.</summary>
static class Presents
{
    /// <summary>Puts a reward straight into the player's hands.</summary>
    public static PresentRow Grant(this Player player, string presentCd)
    {
        var present = player.Master.Get<PresentRow>(presentCd, PresentError.PresentItemMstDataError);
        switch (present.Type)
        {
            case "item":
                player.GrantItem(present.ItemCd, present.ItemCount);
                break;
            case "card":
                player.GrantCard(present.CardCd, present.ItemCount);
                break;
            case "avatar":
                player.Get<Closet>().AvatarItemCds.AddRange(Enumerable.Repeat(present.AvatarItemCd, (int)present.ItemCount));
                // The closet takes the pieces at once, so that her charm counts them before anything reads it: the
                // day's ranking marks it at the first visit, and an opening wardrobe is no gain of that day.
                Wardrobe.Open(player);
                break;
            default:
                throw new Refusal(PresentError.PresentItemMstDataError);
        }
        return present;
    }

    [MasterAction("present/mst")]
    static object Master(MasterData master) => master.Keyed("present", "present_cd");

    [Badge("present")]
    static long Waiting(Player player) => player.Get<PresentBox>().Waiting.Count;
}
