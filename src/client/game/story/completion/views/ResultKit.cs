namespace App.StoryScene.TicketComplete.Views;

/// <summary>The pieces that give every screen after a story the same festive look.</summary>
public static class ResultKit
{
    public const float PanelWidth = 690;

    /// <summary>The titles at the top left of a result header: the headline, his name and what was read.</summary>
    public static Node HeaderTitles(float width, out CommonText characterName, out CommonText chapterNo) => Kit.Column(
            Kit.Row(
                Kit.Icon("sparkle", 26, Theme.Gold),
                Kit.Text("RESULT_HEADLINE", size: 26).Light().Tinted(Theme.Gold).Serif().Bold()).Gap(8),
            characterName = Kit.Label(size: 56).Light().Serif().Bold().OneLine().Named("CharacterName"),
            Kit.Chip(chapterNo = Kit.Label().Named("Title"), Theme.PinkPill))
        .Gap(6).Align(Alignment.Left).Wide(width).At(Alignment.TopLeft, 36, 84);

    /// <summary>How far the button that leads on stands above the bottom of a screen with a footer.</summary>
    public const float ButtonY = Theme.FooterHeight + Theme.Gap;

    public static readonly ShapeStyle Bubble = Theme.Inset with { Fill = [Theme.Blush], Corners = new(6, 26, 26, 26) };

    static readonly ShapeStyle Crest = Theme.Ribbon with { Border = Theme.Gold, BorderWidth = 2 };
    static readonly ShapeStyle Rim = new() { Corners = Theme.Round, Border = Color.Hex(0xf3c150), BorderWidth = 4 };

    static readonly ShapeStyle Pedestal = Theme.Card with
    {
        Corners = 28,
        Fill = [Color.White, Color.Hex(0xfff6d6)],
        Border = Rim.Border,
        BorderWidth = 3,
        Shadow = Color.Hex(0xffd45e, 0.8f),
        ShadowBlur = 22,
        ShadowDrop = 0,
    };

    static readonly ParticleLook Motes = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Color.White, Theme.Gold],
        Rate = 2,
        Prewarm = true,
        Area = new(96, 420),
        Life = (2.5f, 4),
        Size = (12, 30),
        Speed = (6, 20),
        Direction = (70, 110),
        Twinkle = 0.6f,
        FadeIn = 0.3f,
    };

    static readonly ParticleLook Fanfare = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Rim.Border, Theme.Gold, Color.Hex(0xffa3bf)],
        Burst = 30,
        Area = new(380, 30),
        Life = (0.8f, 1.5f),
        Size = (22, 52),
        EndScale = 0.4f,
        Speed = (200, 620),
        Direction = (5, 175),
        Drag = 2.4f,
        Gravity = new(0, -120),
        Twinkle = 0.3f,
    };

    /// <summary>A white panel under a ribbon with its title. It is as high as its content.</summary>
    public static Node Panel(CommonText title, params ReadOnlySpan<Node> content) => Kit.Column(content)
        .Gap(20).Pad(new Edges(32, 60, 32, 30)).Wide(PanelWidth).Backed(Theme.Panel).Named("Panel")
        .With(Kit.Row(Star(), title.Light().Bold().FontSized(30).OneLine().Grow(), Star())
            .Gap(8).Pad(new Edges(22, 0)).Sized(520, 66).Backed(Crest).At(Alignment.Top, 0, -30).Floating().Named("Ribbon"));

    /// <summary>A reward's thumbnail on a glowing tile.</summary>
    /// <remarks>A faint mark of the collection waits under the picture, so a picture that cannot be found leaves no blank tile.</remarks>
    public static Node Reward(Image thumbnail, float size = 176) => Kit.Box(
            Pedestal,
            Kit.Icon("collection", size * 0.4f, Theme.Lavender).Named("NoPicture"),
            Kit.Group(thumbnail.Fill()).Fill(10).Clipped(20))
        .Sized(size, size).Named("Reward");

    /// <summary>A reward's tile, with what there is to say about it to its right.</summary>
    public static Node RewardRow(Image thumbnail, params ReadOnlySpan<Node> texts) =>
        Kit.Row(Reward(thumbnail), Kit.Column(texts).Gap(6).Align(Alignment.Left).Grow()).Gap(32).Pad(new Edges(20, 4)).Grow();

    /// <summary>A picture as wide as a panel's content, with round corners.</summary>
    public static Node Postcard(Image picture, float height) =>
        Kit.Group(picture.Fill()).Sized(606, height).Clipped(18).Named("Postcard");

    /// <summary>A face in a golden ring.</summary>
    public static Node Medallion(Image face, float size) =>
        Kit.Box(Theme.WhitePill, Kit.Group(face.Fill()).Fill(2).Clipped(size / 2), Kit.Box(Rim)).Sized(size, size).Named("Face");

    public static CommonText RewardName() => Kit.Label(size: 34).Tinted(Theme.Pink).Bold().OneLine().Named("RewardName");

    /// <summary>
    /// Sparkles that drift up beside him at the right edge: clear of the titles and the bubble at the left, and of his face,
    /// which the figure at the upper right holds a little left of the edge.
    /// </summary>
    public static Particles Shimmer() =>
        new Node("Shimmer").At(Alignment.Top, 322, 320).Sized(0, 0).Having(new Particles { Look = Motes });

    /// <summary>A burst of sparkles at the top of its parent, to be played by code.</summary>
    public static Particles Burst(ParticleShape shape = ParticleShape.Sparkle) => new Node("Burst")
        .At(Alignment.Top, 0, -30).Sized(0, 0).Floating()
        .Having(new Particles { Look = Fanfare with { Shape = shape }, PlaysOnEnable = false });

    /// <summary>Ends when the curtain has had the time to open.</summary>
    public static IEnumerator UntilSeen()
    {
        if (!UIManager.Instance.IsCovered)
            yield break;
        yield return Wait.While(() => UIManager.Instance.IsCovered);
        yield return Wait.Seconds(0.3f);
    }

    public static void Pop(Node node)
    {
        node.LocalScale = new Vector2(0.92f);
        node.TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }

    static Image Star() => Kit.Icon("sparkle", 26, Theme.Gold);
}
