using App.Avatar.Service;

namespace App.BuyAvatarDialog;

/// <summary>The piece's thumbnail and, when the closet is full, the expansion's.</summary>
public sealed class BuyAvatarDownloader : Component
{
    public Texture? Avatar { get; private set; }

    public Texture? Closet { get; private set; }

    /// <summary>A picture that cannot be loaded leaves an empty square, so the dialog opens all the same.</summary>
    public IEnumerator CreateSprites(string avatarItemCode, string closetItemCode)
    {
        var loader = Node.GetOrAdd<AvatarResourceLoadService>();
        yield return loader.LoadResource();
        yield return loader.LoadAvatarThumbnail(avatarItemCode, texture => Avatar = texture);
        if (closetItemCode != "") yield return loader.LoadItemThumbnail(closetItemCode, texture => Closet = texture);
    }
}

/// <summary>The face of the character who speaks on the result, fetched while the player decides.</summary>
public sealed class BuyResultDownloader : Component
{
    public bool IsReady { get; private set; }

    public Texture? Chara { get; private set; }

    public IEnumerator Download(string charaCode, VoiceMst.Voice? voice)
    {
        IsReady = false;
        var loader = Node.GetOrAdd<AvatarResourceLoadService>();
        yield return loader.LoadResource();
        if (charaCode != "") yield return loader.LoadCharaThumbnail(charaCode, texture => Chara = texture);
        IsReady = true;
    }
}
