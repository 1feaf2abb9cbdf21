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

/// <summary>The face of the character who speaks on the result, and the sheet of his line, fetched while the player decides.</summary>
public sealed class BuyResultDownloader : Component
{
    public bool IsReady { get; private set; }

    public Texture? Chara { get; private set; }

    /// <summary>Ready once done, whether or not the face could be loaded.</summary>
    public IEnumerator Download(string charaCode, VoiceMst.Voice? voice)
    {
        IsReady = false;
        var chara = new PackageTextureChara();
        List<PackageDataRequest> packages = [chara];
        if (voice != null) packages.Add(new PackageVoiceParametric(voice.Sheet));
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage(packages);
        foreach (var voices in packages.OfType<PackageVoiceParametric>())
            CoreManager.Instance.Sound.AddCueSheet(voices.SheetName, voices.Binder);
        yield return chara.LoadTexture(texture => Chara = texture, $"/{charaCode}/thumbnail/common.png", this);
        IsReady = true;
    }
}
