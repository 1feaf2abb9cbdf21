using System.Net;
using App.Common.Sns;
using Halden.User;

namespace Halden.Tests.Client;

public sealed class SharingTests() : ApiTest(("sns", """
    [{"situation":"MyProfileScene","phrase":"over","start":1,"end":2},
     {"situation":"MyProfileScene","phrase":"ID&%%friend_search_code%% #%%card_name%%%%card_name%% %%rarity%%","start":"now-1d"}]
    """))
{
    [Fact]
    public void TheDatedPhraseInTermIsFilledInAndEscaped()
    {
        Server.AtHome();
        UserConfig.SetFriendSearchCode("123");
        var posting = Live().Attach(new SnsPosting(Situation.MyProfileScene));
        posting.AddReplaceText(ReplaceKey.CardName, "灯");

        posting.OnClickSnsButton();
        Assert.False(Input.Enabled);
        StepUntil(() => Input.Enabled);

        Assert.Equal("?text=ID&123 #灯灯 %%rarity%%", WebUtility.UrlDecode(Assert.Single(TestHost.OpenedUrls).Query));
    }
}
