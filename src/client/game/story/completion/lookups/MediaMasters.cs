using App.StoryScene.TicketComplete.Models;
using static App.Common.ApiRequest;

namespace App.StoryScene.TicketComplete.Apis;

/// <summary>Looks up the music that a result releases.</summary>
public sealed class MusicMaster : MasterLookup
{
    public const string MusicMasterAction = "music/mst";

    public MusicMaster() => Add(Master.Music);

    public Option<JsonDict> Find(string musicCode) => FindRow(Master.Music, "music_cd", musicCode);
}

/// <summary>Looks up the stills that a result gives.</summary>
public sealed class StillMaster : MasterLookup
{
    public const string StillMasterAction = "still/mst";

    public StillMaster() => Add(Master.Still);

    public Option<JsonDict> Find(string stillCode) => FindRow(Master.Still, "still_cd", stillCode);
}

/// <summary>What an item present holds: the item's row and how many.</summary>
public sealed class ItemMaster : MasterLookup
{
    public const string PresentItemMasterAction = "present/mst", ItemMasterAction = "item/mst";

    public ItemMaster() => Add(Master.Item, Master.Present);

    /// <summary>Empty when the present or its item is unknown.</summary>
    public Option<(ItemMst.Item Item, int Count)> FindByPresentItemCode(string presentCode) =>
        FindRow(Master.Present, "present_cd", presentCode).FlatMap(present =>
            FindRow(Master.Item, "item_cd", present.GetAsString("item_cd"))
                .Map(row => (new ItemMst.Item(row), present.GetAsInt("item_count"))));
}

/// <summary>The names of the rewards of the kinds queued, each kind's table asked for once.</summary>
public sealed class BonusItemMaster : MasterLookup
{
    public const string ItemMasterAction = "item/mst", CardMasterAction = "card/mst", AvatarMasterAction = "avatar/mst";

    /// <summary>A kind of no table is left out.</summary>
    public void Add(BonusItemKind kind)
    {
        if (RewardKind.Of(kind) is { } reward) Add(reward.Table);
    }
}
