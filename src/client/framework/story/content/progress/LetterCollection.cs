namespace Halden.Story.Brindle.Models.Stories;

/// <summary>The letters that the player has received, by their codes.</summary>
public sealed class LetterCollection(IReadOnlyDictionary<string, App.CollectionScene.Models.Letter> letters)
{
    public bool IsOwn(string letterCode) => letters.ContainsKey(letterCode);
}
