using System.ComponentModel;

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

    public static void SetValue(Player player, string path, string value)
    {
        if (path.Split('.') is not [var recordName, var propertyName]
            || typeof(Player).Assembly.GetType($"{typeof(Player).Namespace}.{recordName}") is not { } record
            || record.GetProperty(propertyName) is not { CanWrite: true } property)
        {
            throw new ArgumentException($"A player has no value \"{path}\".", nameof(path));
        }
        var converter = TypeDescriptor.GetConverter(property.PropertyType);
        property.SetValue(player.Get(record), converter.ConvertFromInvariantString(value));
    }
}
