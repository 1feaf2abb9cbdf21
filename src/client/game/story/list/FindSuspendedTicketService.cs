namespace App.StoryScene.StoryList.Services;

/// <summary>Looks up where a given ticket was left. Asking about any other ticket forgets the place.</summary>
public static class FindSuspendedTicketService
{
    public static Option<string> Find(string ticketCode)
    {
        var sceneCode = UserConfig.GetLastStorySceneCode();
        if (ticketCode != "" && ticketCode == UserConfig.GetLastStoryTicketCode() && sceneCode != "")
            return Option.Some(sceneCode);
        DeleteSuspensionData();
        return default;
    }

    public static void DeleteSuspensionData()
    {
        UserConfig.SetLastStoryTicketCode("");
        UserConfig.SetLastStorySceneCode("");
    }
}
