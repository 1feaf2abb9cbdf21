namespace App.Common.CardStatusParts;

/// <summary>A card's grade: one picture for each maximum grade and present grade, a star lit for each grade it has.</summary>
public sealed class EvolutionLevelManager(List<EvolutionLevelManager.ListTexture2D> levelTexture, float height) : Component
{
    readonly List<ListTexture2D> _levelTexture = levelTexture;

    /// <summary>The pictures of one maximum grade, indexed by the present grade.</summary>
    public sealed record ListTexture2D(List<Texture?> TextureFile);

    /// <param name="starSize">The height of the mark.</param>
    public static EvolutionLevelManager Build(float starSize) => Build(CardProgressTextures.Levels, starSize);

    public static EvolutionLevelManager Build(List<ListTexture2D> levelTexture, float height) =>
        Kit.Picture(0, height).Named("Grade").Having(new EvolutionLevelManager(levelTexture, height));

    public void SetEvolutionLevelImage(CardMst.Card cardMst, long evolutionCount)
    {
        var max = cardMst.EvolutionCountMax;
        if (max < evolutionCount)
        {
            Node.SetActive(false);
            Log.Warning($"Level Texture range error. : ( {evolutionCount} <= {max} )");
            return;
        }

        var texture = Entry(Entry(_levelTexture, max - 1)?.TextureFile, evolutionCount);
        if (texture == null)
        {
            Node.SetActive(false);
            Log.Warning($"Level Texture is not bind. : {max - 1} - {evolutionCount}");
            return;
        }

        var image = Node.Require<Image>();
        image.Sprite = new Sprite(texture) { Pivot = Vector2.Zero, Density = texture.Height / height };
        image.SetNativeSize();
        Node.SetActive(true);
    }

    static T? Entry<T>(List<T>? list, long index) where T : class? =>
        list != null && index >= 0 && index < list.Count ? list[(int)index] : null;
}
