using System.ComponentModel;
using System.Reflection;

namespace Halden.Server;

/// <summary>Ways for a test to put an account into a state that would take long to reach by playing.</summary>
static class Shortcuts
{
    public static void SkipTutorial(Player player)
    {
        var profile = player.Get<Profile>();
        profile.Nickname = "ひかり";
        profile.TutorialId = Profile.TutorialEnd;
        player.Get<Romance>().Choose("1");
        Hooks.Run(Moment.TutorialSkipped, player);
    }

    /// <summary>Puts the player before a ticket of the main story, unpaid, with its hero as the partner.</summary>
    public static void PlaceInStory(Player player, string ticketCd, long loveA, long loveB)
    {
        if (player.Master.Find<TicketRow>(ticketCd) is not { } ticket
            || player.Master.Find<ChapterRow>(ticket.StoryChapterCd) is not { } chapter)
        {
            throw new ArgumentException($"The main story has no ticket \"{ticketCd}\".", nameof(ticketCd));
        }
        player.Get<Romance>().Choose(chapter.CharaCd);
        var reading = Reading.Of(player);
        reading.Progress.Restart();
        reading.Progress.AddLove(loveA, loveB);
        reading.Arrive(ticketCd);
    }

    /// <summary>Completes the current ticket unread and unpaid, with everything that this brings.</summary>
    public static void FinishTicket(Player player) => new Completion(Reading.Of(player)).Run();

    public static void SetValue(Player player, string path, string value)
    {
        var (record, property) = Locate(player, path);
        property.SetValue(record, TypeDescriptor.GetConverter(property.PropertyType).ConvertFromInvariantString(value));
    }

    public static string GetValue(Player player, string path)
    {
        var (record, property) = Locate(player, path);
        return TypeDescriptor.GetConverter(property.PropertyType).ConvertToInvariantString(property.GetValue(record)) ?? "";
    }

    /// <summary><c>StoryProgress</c> stands for the story of the player's partner.</summary>
    static (object Record, PropertyInfo Property) Locate(Player player, string path)
    {
        if (path.Split('.') is not [var recordName, var propertyName]
            || typeof(Player).Assembly.GetType($"{typeof(Player).Namespace}.{recordName}") is not { } record
            || record.GetProperty(propertyName) is not { CanWrite: true } property)
        {
            throw new ArgumentException($"A player has no value \"{path}\".", nameof(path));
        }
        return (record == typeof(StoryProgress) ? Reading.Of(player).Progress : player.Get(record), property);
    }
}
