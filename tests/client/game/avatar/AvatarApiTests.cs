/*
 * Pins how a refused avatar call looks from outside: the server refuses the next call of the
 * action, the service's routine stays open without calling back, and the logged warning names the
 * batch that failed.
 */
using App.Avatar.Service;

namespace Halden.Tests.Client.Avatar;

public sealed class AvatarApiTests : ApiTest
{
    [Theory]
    [InlineData("avatar/delete", "アバター取得エラー")]
    [InlineData("avatar/mst", "アバターマスター取得エラー")]
    public void ARefusedCallNeverEndsNorCallsBackAndSaysWhichBatchFailed(string action, string warning)
    {
        Server.AtHome().Controls.RefuseNext(action, "0101");
        var service = Live().Add<AvatarApiLoadService>();
        List<string> warnings = [];
        void Note(LogLevel level, string message)
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        }
        Log.Written += Note;
        var calledBack = false;
        var call = service.StartRoutine(action == "avatar/delete"
            ? service.OnAvatarDeleteApi(_ => calledBack = true, [1])
            : service.OnLoadAvatarApi((_, _) => calledBack = true, isClosetSaleScene: false));
        // Time has to pass before the checks, since a callback or an end that came late would
        // otherwise go unseen.
        StepSeconds(5);
        Log.Written -= Note;

        Assert.False(calledBack);
        Assert.False(call.IsOver);
        ExpectError("0101");
        Assert.Contains(warning, warnings);
    }
}
