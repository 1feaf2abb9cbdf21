/*
 * Lists the presents waiting in the player's box, read from a reply or from data passed in
 * directly, and finds one by its item code.
 */
namespace App.Common.Models;

/// <summary>The player's present box.</summary>
public sealed class PresentList(JsonDict data)
{
    public PresentList(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.User.PresentList)) { }

    public IReadOnlyList<Present> Presents { get; } = data.GetRows("present_list", row => new Present(row));

    /// <summary>
    /// Returns the first match or null; further presents with the same item code have to be sought
    /// in Presents.
    /// </summary>
    public Present? GetByPresentItemCd(string presentItemCd) => Presents.FirstOrDefault(it => it.PresentItemCd == presentItemCd);

    public sealed class Present(JsonDict data)
    {
        public string PresentItemCd { get; } = data.GetAsString("present_item_cd");
        public long UserPresentId { get; } = data.GetAsLong("user_present_id");
        public long AddPresentTime { get; } = data.GetAsLong("add_present_time");
        public long AcceptLimit { get; } = data.GetAsLong("accept_limit");
    }
}
