using System.Globalization;
using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Brindle.ResourcePackages;

namespace Halden.Story.Brindle.Models.Packages;

/// <summary>A picture, cue sheet or bundle that a ticket needs. Two are the same if their type and name are.</summary>
public sealed record DependentResource(DependentResource.ResourceType Type, string Name)
{
    public const string StoryEffectName = "story_effect";

    public enum ResourceType { StoryBg, Card, Character, Voice, Effect, CutIn, Music }

    public string Id => $"{Type}_{Name}";

    /// <summary>The same for all resources that come from one package.</summary>
    public string GroupId => IsVoice ? $"{Type}{Name}" : $"{Type}";

    /// <summary>A loose file, which is downloaded by itself when it is first read.</summary>
    public bool IsNotPackaged => Type is ResourceType.StoryBg or ResourceType.Card;

    public bool ShouldLoadPartially => IsMusic;

    public bool IsMusic => Type == ResourceType.Music;

    public bool IsVoice => Type == ResourceType.Voice;

    public int PartitionNumber =>
        ShouldLoadPartially && int.TryParse(Name.Replace($"{Bgm.MusicSheetPrefix}_", ""), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>A new request each time.</summary>
    public PackageDataRequest PackageDataRequest => GetPackage();

    public static DependentResource ForBg(string name) => new(ResourceType.StoryBg, name);

    public static DependentResource ForCard(string name) => new(ResourceType.Card, name);

    public static DependentResource ForCharacter(string name) => new(ResourceType.Character, name);

    public static DependentResource ForVoice(string sheetName) => new(ResourceType.Voice, sheetName);

    public static DependentResource ForStoryEffect() => new(ResourceType.Effect, StoryEffectName);

    public static DependentResource ForCutIn(string name) => new(ResourceType.CutIn, name);

    public static DependentResource ForMusic(string sheetName) => new(ResourceType.Music, sheetName);

    public PackageDataRequest GetPackage() => Type switch
    {
        ResourceType.Card => new CardBg(),
        ResourceType.Character => new CharaPrefab(),
        ResourceType.Voice => new PackageVoice(Name),
        ResourceType.Effect => new StoryEffectPrefab(),
        ResourceType.CutIn => new StoryCutIn(),
        ResourceType.Music => new PackageMusic(),
        _ => new StoryBg(),
    };
}
