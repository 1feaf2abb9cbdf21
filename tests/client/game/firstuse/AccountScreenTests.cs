/*
 * Checks the rules around taking over an account, private notices and the web view. Two tests
 * drive whole screens, with replies or pages made up for the case, and wait for text to show
 * before they judge. The others call the rule directly with small fixtures: publication time,
 * password form and the chain of links to a reward.
 */
using System.Text.Json.Nodes;
using App.Common;
using App.Notice;
using App.TakeOver.Controllers;
using Halden.CommonUI.Manager;
using Halden.HTTPCommunication;

namespace Halden.Tests.Client;

public sealed class AccountScreenTests : ScreenTest
{
    /// <summary>
    /// The second row answers with flg 0 and still expects the mission button, and the list is
    /// empty in both rows that have it, so the presence of the key decides and not its content or
    /// the save.
    /// </summary>
    [Theory]
    [InlineData(1, true, "TAKEOVER_TO_MISSION")]
    [InlineData(0, true, "TAKEOVER_TO_MISSION")]
    [InlineData(1, false, "OK")]
    public void TheWayToThePanelMissionFollowsTheRepliesKeyWhateverTheSave(int saved, bool clearsPanel, string button)
    {
        Server.AtHome();
        Http.Handler = new ReplyEditor("takeover/save", () => JsonNode.Parse(
            $$"""{"flg": {{saved}}, "message": "登録できませんでした"{{(clearsPanel ? ", \"panelmission_panel_clear_list\": []" : "")}}}"""));
        Enter("TakeOverSettingScene");
        foreach (var name in new[] { "Password", "PasswordAgain" })
            Scenes.FindAll<TextField>().First(field => field.Node.Name == name).Text = "abcd1234";

        Tap("TAKEOVER_REGIST");
        // Either the success title or the reply's own message may come up, depending on flg, so
        // the wait accepts both.
        StepUntil(() => Shows("TAKEOVER_REGIST_TITLE_SUCCESS".Localize()) || Shows("登録できませんでした"), withinSeconds: 5);

        var shown = Scenes.FindAll<Button>().Where(it => it.Node.Name is "OK" or "TAKEOVER_TO_MISSION").Select(it => it.Node.Name);
        Assert.Equal([button], shown);
    }

    [Fact]
    public void PrivateNoticesComeNewestFirstAndNotBeforeTheirTime()
    {
        var answer = Fixture.Data("""
            {'posts': [{'title': 'a', 'started_at': 100}, {'title': 'b', 'started_at': 201}, {'title': 'c', 'started_at': 200}]}
            """);

        // A start equal to now counts as published, so 200 is in and 201 is out; 200 then precedes
        // 100.
        Assert.Equal(["c", "a"], PrivateNotice.Published(answer, now: 200).Select(notice => notice.Title));
    }

    /// <summary>
    /// Four and eight characters pass, three and nine do not, and full-width digits are refused.
    /// The row "ab-d" with "other" breaks both rules and must report the form. Only the last part
    /// of the returned key is compared.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc", "ILLEGAL")]
    [InlineData("abcdefghi", "abcdefghi", "ILLEGAL")]
    [InlineData("ab-d", "other", "ILLEGAL")]
    [InlineData("１２３４", "１２３４", "ILLEGAL")]
    [InlineData("abcd", "abcD", "UNMATCH")]
    [InlineData("aB345678", "aB345678", null)]
    public void APasswordsFormIsJudgedBeforeItsConfirmation(string password, string confirmation, string? fault) =>
        Assert.Equal(fault, TakeOverSettingControl.FaultOf(password, confirmation)?.Split('_')[^1]);

    /// <summary>
    /// The first row joins up completely; each later row breaks one link, in the order mission,
    /// panel, present, item, and must yield no reward.
    /// </summary>
    [Theory]
    [InlineData("1", "4", "gift", "hat", true)]
    [InlineData("2", "4", "gift", "hat", false)]
    [InlineData("1", "5", "gift", "hat", false)]
    [InlineData("1", "4", "lost", "hat", false)]
    [InlineData("1", "4", "gift", "coat", false)]
    public void ARewardWithAMissingLinkIsLeftOut(string mission, string panel, string present, string item, bool isFound)
    {
        var missions = Fixture.Rows($$$"""
            {'panelmission_cd': '{{{mission}}}',
             'panels': [{'panelmission_panel_cd': '{{{panel}}}', 'present_info': {'present_cd': '{{{present}}}'}}]}
            """);

        var reward = App.TakeOver.Models.Avatar.FindReward(
            missions, Fixture.Data("{'gift': {'item_cd': 'hat'}}"), Fixture.Rows($"{{'item_cd': '{item}'}}"));

        Assert.Equal(isFound, reward != null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheGamesOwnSiteGetsTheCallersScript(bool isOwnSite)
    {
        var site = isOwnSite ? WWWClientConf.Instance.webviewSiteUrl : "https://elsewhere.example/web/";
        var script = "localStorage.setItem('code', '123');";
        new FakeWeb().Serve("/web/page.html", "<p>本文</p>");
        var logged = new List<string>();
        Log.Written += Keep;

        BasicWebviewController.ChangeScene(new() { url = $"{site}page.html", javascript = script });
        StepUntil(() => Shows("本文"));
        Log.Written -= Keep;

        Assert.Equal(isOwnSite, Scenes.Find<PageView>()!.LocalStorage.ContainsKey("code"));
        // The log may tell that a script ran, but must not carry its text, here recognised by the
        // stored value 123.
        Assert.DoesNotContain(logged, line => line.Contains("123"));
        Assert.Equal(isOwnSite, logged.Contains("Evaluate JavaScript..."));
        void Keep(LogLevel level, string line) => logged.Add(line);
    }
}
