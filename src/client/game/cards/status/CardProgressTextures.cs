using static App.Common.CardStatusParts.ExperienceGaugeManager;

namespace App.Common.CardStatusParts;

/// <summary>
/// The pictures of a card's grade mark and experience gauge: each is drawn on first need, and then only shown while a
/// screen shows cards. The tables reach beyond the grades and stories that the cards have now, so that a new card needs
/// no new drawing. They are held weakly, as the screens' own pictures are, so that they go with the last screen of cards.
/// </summary>
static class CardProgressTextures
{
    public const int MostGrades = 6;
    public const int MostStories = 5;

    // Pixels of one star, and of the gauge's height; the managers scale them down to the size they are shown at.
    public const float StarPixels = 64;
    public const float GaugePixels = 48;
    public const float GaugeWidthPixels = GaugePixels * 8;
    const float Gap = 0.1f;

    [GameState] static WeakReference<List<EvolutionLevelManager.ListTexture2D>>? _levels;
    [GameState] static WeakReference<List<ListListTexture2D>>? _gauges;
    [GameState] static WeakReference<Texture>? _noStory;

    /// <summary>The frame at the gauge's left that keeps its shape when the gauge is stretched: the story icon.</summary>
    public static float GaugeIconPixels => GaugePixels * (1 + Gap);

    /// <summary>Indexed by the maximum grade − 1, then by the present grade.</summary>
    public static List<EvolutionLevelManager.ListTexture2D> Levels => Held(ref _levels, () =>
    [
        .. Enumerable.Range(1, MostGrades).Select(max =>
            new EvolutionLevelManager.ListTexture2D([.. Enumerable.Range(0, max + 1).Select(grade => Stars(max, grade))])),
    ]);

    /// <summary>
    /// Indexed by the number of stories − 1, then by the story the experience heads for, then by how far it has come: in
    /// the first story from nothing to full, in any later one from a first step to full.
    /// </summary>
    public static List<ListListTexture2D> Gauges => Held(ref _gauges, () =>
    [
        .. Enumerable.Range(1, MostStories).Select(stories => new ListListTexture2D(
        [
            .. Enumerable.Range(0, stories).Select(segment => new ExperienceGaugeManager.ListTexture2D(
            [
                .. Enumerable.Range(segment == 0 ? 0 : 1, segment == 0 ? 5 : 4)
                    .Select(step => Bars(stories, segment + step / 4f, hasStories: true)),
            ])),
        ])),
    ]);

    /// <summary>A card without stories: a dim icon and an empty bar.</summary>
    public static Texture NoStory => Held(ref _noStory, () => Bars(1, 0, hasStories: false));

    static T Held<T>(ref WeakReference<T>? held, Func<T> draw) where T : class
    {
        if (held != null && held.TryGetTarget(out var pictures)) return pictures;
        pictures = draw();
        held = new WeakReference<T>(pictures);
        return pictures;
    }

    static Texture Stars(int max, int grade) => Capture(Kit.Row(
        [.. Enumerable.Range(0, max).Select(index =>
            Kit.Icon("star", StarPixels, index < grade ? Theme.Amber : Theme.Dusk.WithAlpha(0.5f)).Node)]).Gap(StarPixels * Gap));

    static Texture Bars(int stories, float filled, bool hasStories) => Capture(Kit.Row(
        [
            Kit.Icon("story", GaugePixels, hasStories ? Theme.Blue : Theme.Lavender).Node,
            StoryBars(stories, filled).Grow().Tall(GaugePixels / 2),
        ]).Gap(GaugePixels * Gap).Sized(GaugeWidthPixels, GaugePixels));

    /// <summary>
    /// One capsule for all the stories, filled as far as the experience has come, with a notch where each story after the
    /// first begins, so that the bar reads as one gauge and its stories can still be counted. Once the fill has passed a
    /// notch it becomes a thin seam in the fill's deeper blue, so a full bar reads as whole.
    /// </summary>
    static Node StoryBars(int stories, float filled)
    {
        var ratio = Math.Clamp(filled / stories, 0, 1);
        var bar = Kit.Gauge(0, GaugePixels / 2, Theme.GaugeBlue).Set(gauge => gauge.Ratio = ratio);
        for (var index = 1; index < stories; index++)
        {
            var at = new Vector2((float)index / stories, 0.5f);
            var passed = at.X < ratio;
            var notch = passed
                ? Kit.Box(Theme.GaugeSeam).Sized(GaugePixels / 24, GaugePixels / 3)
                : Kit.Box(Theme.GaugeNotch).Sized(GaugePixels / 12, GaugePixels / 2);
            bar.Node.Add(notch.Set(mark => (mark.Node.AnchorMin, mark.Node.AnchorMax) = (at, at)).Node);
        }
        return bar.Node;
    }

    static Texture Capture(Node drawing)
    {
        Layout.Rebuild(drawing);
        return Renderer.Capture(drawing);
    }
}
