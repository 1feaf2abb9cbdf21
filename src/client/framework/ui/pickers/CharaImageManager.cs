namespace Halden.CommonUI.CharaPicker;

/// <summary>The scene's portraits for the partner picker, by character code.</summary>
public sealed class CharaImageManager : Tools.SingletonComponent<CharaImageManager>
{
    readonly Dictionary<int, Sprite> _spriteSheets = [];

    /// <summary>Reads the portraits one after another. An entry whose file is missing gets none.</summary>
    public IEnumerator Load(PackageTextureChara package, IEnumerable<CharaPickerData> roster, Component host)
    {
        foreach (var code in roster.Select(entry => entry.CharaCd))
        {
            yield return package.LoadCommonThumbnail(texture => _spriteSheets[code] = new Sprite(texture), $"{code}", host);
        }
    }

    public Sprite? GetSpriteByName(int charaCd) => _spriteSheets.GetValueOrDefault(charaCd);

    public void Dispose() => _spriteSheets.Clear();
}
