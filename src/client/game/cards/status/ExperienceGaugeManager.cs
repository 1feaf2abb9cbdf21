namespace App.Common.CardStatusParts;

/// <summary>
/// A card's experience: a bar for each of its stories, filled in four steps on the way to that story, each state one
/// picture. The story icon at its left keeps its shape however wide the gauge is laid out.
/// </summary>
public sealed class ExperienceGaugeManager(
    List<ExperienceGaugeManager.ListListTexture2D> gaugeTexture, Texture? defaultStoryPtTexture, float height) : Component
{
    const int FullStep = 4;

    readonly List<ListListTexture2D> _gaugeTexture = gaugeTexture;
    readonly Texture? _defaultStoryPtTexture = defaultStoryPtTexture;

    /// <summary>The pictures of one story segment: the first from no fill to full, any later one from a first step to full.</summary>
    public sealed record ListTexture2D(List<Texture?> TextureFile);

    /// <summary>The pictures of one number of stories, indexed by segment.</summary>
    public sealed record ListListTexture2D(List<ListTexture2D> Step);

    public static ExperienceGaugeManager Build(float height) =>
        Build(CardProgressTextures.Gauges, CardProgressTextures.NoStory, height);

    public static ExperienceGaugeManager Build(List<ListListTexture2D> gaugeTexture, Texture? defaultStoryPtTexture, float height) =>
        Kit.Picture(height * CardProgressTextures.GaugeWidthPixels / CardProgressTextures.GaugePixels, height)
            .Set(image => image.Fit = PictureFit.Stretch).Named("Experience")
            .Having(new ExperienceGaugeManager(gaugeTexture, defaultStoryPtTexture, height));

    /// <summary>The story that the experience is heading for, and how far it has come. Past the last, that is full.</summary>
    public static (int Segment, int Step) Locate(CardMst.Card cardMst, long experiencePoint)
    {
        var (segment, _, step) = Measure(cardMst, experiencePoint);
        return (segment, step);
    }

    public void SetExperienceGaugeImage(CardMst.Card cardMst, long experiencePoint)
    {
        var texture = _defaultStoryPtTexture;
        if (cardMst.CardStoryList.Count > 0)
        {
            var (segment, ratio, step) = Measure(cardMst, experiencePoint);
            var stories = cardMst.CardStoryList.Count;
            var row = stories <= _gaugeTexture.Count ? _gaugeTexture[stories - 1] : null;
            var pictures = row != null && segment < row.Step.Count ? row.Step[segment].TextureFile : null;
            var entry = segment > 0 ? step - 1 : step;
            texture = pictures != null && entry >= 0 && entry < pictures.Count ? pictures[entry] : null;
            if (texture == null)
            {
                Node.SetActive(false);
                Log.Warning($"Gauge Texture is not bind. : {stories - 1} - {segment} - {ratio}");
                return;
            }
        }

        Node.SetActive(texture != null);
        if (texture == null) return;
        Node.Require<Image>().Sprite = new Sprite(texture)
        {
            Pivot = Vector2.Zero,
            Density = texture.Height / height,
            Border = new Edges(CardProgressTextures.GaugeIconPixels, 0, 0, 0),
        };
    }

    static (int Segment, float Ratio, int Step) Measure(CardMst.Card cardMst, long experiencePoint)
    {
        var points = cardMst.CardStoryList.Select(story => story.UnlockExperiencePoint).Order().ToList();
        if (points.Count == 0) return (0, 0, 0);
        var gained = Math.Min((float)experiencePoint, Math.Max(1, cardMst.ExperiencePointMax));
        var segment = points.FindIndex(point => gained <= point);
        if (segment < 0) return (points.Count - 1, 1, FullStep);

        var start = segment == 0 ? 0 : points[segment - 1];
        var span = (float)(points[segment] - start);
        if (segment > 0) gained -= start;
        var ratio = gained / span;
        return (segment, ratio, gained == 0 ? 0 : ratio < 0.34f ? 1 : ratio < 0.67f ? 2 : ratio < 1 ? 3 : FullStep);
    }
}
