/*
 * Checks which saved values outlive a change of user, and how the device's identifier is kept on
 * disk. The tests act through the static UserConfig, TicketProgression and UserIdentifier, then
 * read back through these or straight from the preferences file, which is the state they share.
 */
using Halden.Story.Brindle.Models.Stories;
using Halden.User;

namespace Halden.Tests.Client;

public class UserSettingsTests : EngineTest
{
    string Stored => File.ReadAllText(Path.Combine(TestHost.DataFolder, "preferences.json"));

    [Fact]
    public void ANewUserLosesTheAccountsStateAndKeepsTheDevices()
    {
        var uuid = UserIdentifier.GetUUID();
        UserConfig.SetPlayerName("灯");
        UserConfig.SetFriendSearchCode("123");
        UserConfig.SetCompleteTicketResult("ticket", "{}");
        UserConfig.SetStoryTextSpeed(5);
        UserConfig.SetAgreeTeamOfService("terms");
        new TicketProgression(StoryKind.Pov, "chapter", "ticket", "scene", 2).Save();
        Assert.Equal(("{}", ""), (UserConfig.GetCompleteTicketResult("ticket"), UserConfig.GetCompleteTicketResult("other")));

        UserConfig.ClearByInitUser();

        Assert.Equal(("", "none"), (UserConfig.GetPlayerName("none"), UserConfig.GetFrinendSearchCode("none")));
        Assert.Equal("", UserConfig.GetCompleteTicketResult("ticket"));
        Assert.True(TicketProgression.Load().IsEmpty);
        // Text speed, agreed terms and the UUID stay, while the name, search code, ticket result
        // and story progress were cleared above.
        Assert.Equal(
            (5, "terms", uuid),
            (UserConfig.GetStoryTextSpeed(), UserConfig.GetAgreeTeamOfService(""), UserIdentifier.GetUUID()));
    }

    [Fact]
    public void TheUuidIsSavedAtOnceAndNeverInTheClear()
    {
        var uuid = UserIdentifier.GetUUID();
        Assert.Matches("^[0-9A-F-]{36}$", uuid);
        Assert.DoesNotContain(uuid, Stored);
        Assert.Equal(uuid, UserIdentifier.GetUUID());
    }

    [Fact]
    public void AnUnreadableUuidIsReportedAndKept()
    {
        UserIdentifier.GetUUID();
        // Splitting at the quotes puts the first key at piece 1 and its value at piece 3, so this
        // relies on the UUID being the first entry of the file.
        var original = Stored.Split('"')[3];
        // The key changes after the UUID was stored under the old one, so the next read meets a
        // value it cannot decode.
        TestHost.Settings["identity.key"] = "another-key-1234";

        Assert.True(UserIdentifier.isUUID(UserIdentifier.GetUUID()));
        ExpectError("UUID cannot be read");
        // The stored text must outlast the failed read, although the caller has been given a valid
        // UUID.
        Assert.Contains(original, Stored);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "端末情報を読み込めません");
    }
}
