using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Brindle.ResourcePackages;

namespace Halden.Story.Brindle.Models.Packages;

/// <summary>A picture, cue sheet or bundle that a ticket needs. Two are the same if their type and name are.</summary>
public sealed record DependentResource(DependentResource.ResourceType Type, string Name)
{
    public enum ResourceType { StoryBg, Card, Character, Voice, Effect, CutIn, Music }

    /// <summary>The same for all resources that come from one package.</summary>
    public string GroupId => IsVoice ? $"{Type}{Name}" : $"{Type}";

    /// <summary>A loose file, which is downloaded by itself when it is first read.</summary>
    public bool IsNotPackaged => Type is ResourceType.StoryBg or ResourceType.Card;

    public bool ShouldLoadPartially => IsMusic;

    public bool IsMusic => Type == ResourceType.Music;

    public bool IsVoice => Type == ResourceType.Voice;

    public int PartitionNumber =>
        ShouldLoadPartially && int.TryParse(Name.Replace($"{Bgm.MusicSheetPrefix}_", ""), out var number) ? number : 0;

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
