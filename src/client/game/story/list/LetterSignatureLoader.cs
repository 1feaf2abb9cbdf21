namespace App.StoryScene.StoryList.Models;

/// <summary>Loads the signature under a character's letters, once.</summary>
public sealed class LetterSignatureLoader(PackageDataRequest request, string charaCode)
{
    /// <summary>Stays null if the package has none.</summary>
    public Texture? Signature { get; private set; }

    public IEnumerator Load(Component host)
    {
        if (Signature == null)
            yield return request.LoadTexture(texture => Signature = texture, $"/{charaCode}/collection/letter_sign.png", host);
    }
}
