/*
 * Checks that a bonus is described from the master that fits its key. The constructor gives
 * ApiTest the replies for the present, avatar and letter masters; the request loads them, and
 * PresentInfo then looks up a bonus made of one key and one code.
 */
using App.Common;
using App.Event.LiveEvent.Common.Models;

namespace Halden.Tests.Client;

public sealed class PresentInfoTests() : ApiTest(
    ("present", """
        [{"present_cd":"hat","type":"avatar","avatar_item_cd":"V"},{"present_cd":"lost","type":"card","card_cd":"C"}]
        """),
    ("avatar", """[{"avatar_item_cd":"V","item_cd":"other","item_name":"帽子"}]"""),
    ("letter", """[{"cd":"L","title":"手紙"}]"""))
{
    /// <summary>
    /// The card master is not requested, so the card has an empty description, hence the two
    /// spaces. The avatar is found by its avatar_item_cd, V, not by item_cd.
    /// </summary>
    [Theory]
    [InlineData("present_item_cd", "hat", "Avatar 帽子 V")]
    [InlineData("present_item_cd", "lost", "Card  C")]
    [InlineData("letter_cd", "L", "Letter 手紙 L")]
    [InlineData("special_story_cd", "unknown", null)]
    public void ABonusIsNamedByTheMasterOfItsKind(string key, string code, string? described)
    {
        var api = Live().Attach(new ApiRequest
        {
            MasterActions = [ApiRequest.Master.Present, ApiRequest.Master.Avatar, ApiRequest.Master.Letter],
        });
        Run(api.Request());
        var (presents, bonus) = (new PresentInfo(api), new LiveEventMst.LiveEvent.LivePBonus(new() { [key] = code }));
        var info = presents.Find(bonus);
        // Both routes build their own result, so this relies on the infos being equal by value.
        Assert.Equal(info, presents.Find(new LivePFindBonusAdapter(bonus)));
        Assert.Equal(described, info is null ? null : $"{info.Kind} {info.Description} {info.TargetCode}");
    }
}
