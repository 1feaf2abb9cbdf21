/*
 * Feeds made-up server replies into the response hook and checks which local notifications get
 * scheduled and when their banner appears. The hook is called directly, so no request is sent. Due
 * times run on the game clock, which the tests move by stepping, also across a stop and start of
 * the game loop.
 */
using Halden.CommonUI;
using Halden.HTTPCommunication.Util;
using Halden.LocalNotification;
using Halden.Platform;
using Halden.Utilities;

namespace Halden.Tests.Client;

public class NotificationTests : EngineTest
{
    /// <summary>
    /// Written as the id and the seconds left until it is due, such as "1:60".
    /// </summary>
    static IEnumerable<string> Pending =>
        ((LocalNotifications)Phone.Instance.Notifications)
            .Pending.Select(notice => $"{notice.Id}:{notice.DueAt - Clock.UnixSeconds}");

    static bool IsShown => Scenes.FindAll<Label>().Any(label => label.Text == "体力が全回復しました" && HitTest.IsVisible(label));

    /// <summary>
    /// Before each row, notices 1 and 2 are set to 60 and 90 s. A reply that counts replaces both,
    /// so a missing field cancels its notice, while -1 leaves it alone. A master reply, an error
    /// status or a tutorial reply changes nothing.
    /// </summary>
    [Theory]
    [InlineData(""" "status":"200", "stamina_max_schedule":3600 """, false, "1:3600")]
    [InlineData(""" "status":"200", "stamina_max_schedule":-1, "sp_max_schedule":5 """, false, "2:5 1:60")]
    [InlineData(""" "status":"200" """, true, "1:60 2:90")]
    [InlineData(""" "status":"0003" """, false, "1:60 2:90")]
    [InlineData(""" "status":"200", "in_tutorial":1 """, false, "1:60 2:90")]
    public void OnlyASuccessfulReplyAboutThePlayerReschedules(string header, bool isMasterApi, string pending)
    {
        Reply(""" "status":"200", "stamina_max_schedule":60, "sp_max_schedule":90 """);
        Reply(header, isMasterApi);
        Assert.Equal(pending, string.Join(' ', Pending));
    }

    [Fact]
    public void ANotificationOutlivesTheRunAndShowsOnceWhenDue()
    {
        Reply(""" "status":"200", "stamina_max_schedule":10 """);
        GameLoop.Stop();
        GameLoop.Start(TestHost);
        Assert.Single(Pending);

        // Due at 10 s: hidden at 9, shown at 11, gone at 17.
        StepSeconds(9);
        Assert.False(IsShown);
        StepSeconds(2);
        Assert.True(IsShown);
        StepSeconds(6);
        Assert.False(IsShown);
        Assert.Empty(Pending);
    }

    [Fact]
    public void ANotificationWaitsBehindAnOpenDialogAndComesBackAfterOneThatInterruptsIt()
    {
        Reply(""" "status":"200", "stamina_max_schedule":1 """);
        var box = CommonMessageBox.ShowKeys("CAUTION_TITLE", "BACK");
        StepSeconds(3);
        Assert.False(IsShown);

        box.Close();
        StepSeconds(1.5f);
        Assert.True(IsShown);

        var second = CommonMessageBox.ShowKeys("CAUTION_TITLE", "BACK");
        StepSeconds(1);
        Assert.False(IsShown);
        // A dialog that interrupts the banner does not use the notice up; it stays pending and is
        // shown again after the close.
        Assert.Single(Pending);

        second.Close();
        StepSeconds(1.5f);
        Assert.True(IsShown);
        StepSeconds(6);
        Assert.False(IsShown);
        Assert.Empty(Pending);
    }

    static void Reply(string header, bool isMasterApi = false) =>
        HookHttpRequest.HookResponse(
            new Response(Json.DeserializeObject($$"""{ "header": { {{header}} }, "response": [] }"""), isMasterApi));
}
