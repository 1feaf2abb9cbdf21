namespace App.Common.CardStatusParts;

/// <summary>A card's grade: a star for each grade that it can reach, lit for those that it has.</summary>
public sealed class EvolutionLevelManager(float starSize) : Component
{
    readonly List<Image> _stars = [];

    public static EvolutionLevelManager Build(float starSize) =>
        Kit.Row().Gap(starSize / 10).Named("Grade").Having(new EvolutionLevelManager(starSize));

    public void SetEvolutionLevelImage(CardMst.Card cardMst, long evolutionCount)
    {
        var max = cardMst.EvolutionCountMax;
        if (max < evolutionCount) Log.Warning($"Level Texture range error. : ( {evolutionCount} <= {max} )");
        Node.SetActive(max > 0 && evolutionCount <= max);
        while (_stars.Count < max)
        {
            _stars.Add(Kit.Icon("star", starSize));
            Node.Add(_stars[^1]);
        }
        foreach (var (index, star) in _stars.Index())
        {
            star.Node.SetActive(index < max);
            star.Color = index < evolutionCount ? Theme.Amber : Theme.Dusk.WithAlpha(0.5f);
        }
    }
}
