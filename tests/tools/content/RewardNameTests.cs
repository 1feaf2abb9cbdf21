using Halden.Content;

namespace Halden.Tests.Tools.Content;

public sealed class RewardNameTests
{
    // A reward list shows a letter by its title beside an envelope and a card by its title beside the card: a letter
    // called after a card reads as the card drawn with the wrong picture.
    [Fact]
    public void NoLetterIsTitledLikeACard()
    {
        var sources = new SourceFolder(Path.Combine(TestHost.Repository, "content"));
        var cards = TitlesIn(sources, "master/cards/card_art.yaml");
        var letters = TitlesIn(sources, "master/events/letter.yaml");
        Assert.NotEmpty(cards);
        Assert.NotEmpty(letters);

        Assert.Empty(letters.Intersect(cards));
    }

    static List<string> TitlesIn(SourceFolder sources, string table) =>
        [.. sources.Yaml(table)!["rows"]!.AsArray().Select(row => row!["title"]!.GetValue<string>())];
}
