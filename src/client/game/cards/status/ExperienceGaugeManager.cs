namespace App.Common.CardStatusParts;

/// <summary>A card's experience: a bar for each of its stories, filled in four steps on the way to that story.</summary>
public sealed class ExperienceGaugeManager(Image storyOnIcon, float barHeight) : Component
{
    const int FullStep = 4;

    readonly List<Gauge> _segments = [];

    public static ExperienceGaugeManager Build(float height)
    {
        var icon = Kit.Icon("story", height);
        return Kit.Row(icon).Gap(5).Named("Experience").Having(new ExperienceGaugeManager(icon, height / 2));
    }

    /// <summary>The story that the experience is heading for, and how far it has come. Past the last, that is full.</summary>
    public static (int Segment, int Step) Locate(CardMst.Card cardMst, long experiencePoint)
    {
        var points = cardMst.CardStoryList.Select(story => story.UnlockExperiencePoint).Order().ToList();
        if (points.Count == 0) return (0, 0);
        var gained = Math.Min((float)experiencePoint, Math.Max(1, cardMst.ExperiencePointMax));
        var segment = points.FindIndex(point => gained <= point);
        if (segment < 0) return (points.Count - 1, FullStep);

        var start = segment == 0 ? 0 : points[segment - 1];
        gained -= start;
        var ratio = gained / (points[segment] - start);
        return (segment, gained <= 0 ? 0 : ratio < 0.34f ? 1 : ratio < 0.67f ? 2 : ratio < 1 ? 3 : FullStep);
    }

    public void SetExperienceGaugeImage(CardMst.Card cardMst, long experiencePoint)
    {
        var (segment, step) = Locate(cardMst, experiencePoint);
        var count = Math.Max(1, cardMst.CardStoryList.Count);
        storyOnIcon.Color = cardMst.CardStoryList.Count > 0 ? Theme.Blue : Theme.Lavender;
        while (_segments.Count < count)
        {
            _segments.Add(Kit.Gauge(0, barHeight, Theme.GaugeBlue).Grow());
            Node.Add(_segments[^1]);
        }
        foreach (var (index, bar) in _segments.Index())
        {
            bar.Node.SetActive(index < count);
            bar.Ratio = segment - index + (float)step / FullStep;
        }
    }
}
