namespace Halden.Server;

enum DictionaryError
{
    NotCompletedDictionaryTitleError = 2803,
    AlreadyReceivedDictionaryBonusError = 2804,
}

/// <summary>The gallery's reward for a series of visitors that has all been picked up.</summary>
[MasterRow("dictionary_bonus", "title_cd")]
sealed record GalleryBonusRow(string TitleCd, string PresentCd);

/// <summary>The series whose reward the player has taken.</summary>
public sealed class GalleryBonuses
{
    public HashSet<string> Received { get; set; } = [];
}

static class GalleryBonusActions
{
    /// <summary>Puts a completed series' reward into the present box, once.</summary>
    [UserAction("dictionary/receive")]
    static object Receive(Player player, string titleCd)
    {
        var bonus = player.Master.Get<GalleryBonusRow>(titleCd, CommonError.ParametersError);
        Refusal.Unless(player.Get<Gallery>().Completed.Contains(titleCd), DictionaryError.NotCompletedDictionaryTitleError);
        Refusal.Unless(player.Get<GalleryBonuses>().Received.Add(titleCd), DictionaryError.AlreadyReceivedDictionaryBonusError);
        player.Get<PresentBox>().Add(bonus.PresentCd, player.Now);
        return new { present_item_cd = bonus.PresentCd };
    }

    public static bool IsReceived(Player player, string titleCd) => player.Get<GalleryBonuses>().Received.Contains(titleCd);
}
