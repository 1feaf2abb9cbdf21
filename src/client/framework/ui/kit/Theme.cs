namespace Halden.CommonUI;

/// <summary>
/// The game's colours, measures and surfaces: soft white panels on a night sky, with pink for what to tap next.
/// </summary>
public static class Theme
{
    public const float Gap = 24, TouchTarget = 88, HeaderHeight = 112, FooterHeight = 140, DialogWidth = 670;
    public const float BodySize = 28, CaptionSize = 22, ButtonSize = 32;

    /// <summary>A corner radius that rounds the ends of anything completely.</summary>
    public const float Round = 999;

    public static readonly Color Night = Color.Hex(0x292456);
    public static readonly Color Ink = Color.Hex(0x4f455c);
    public static readonly Color Muted = Color.Hex(0x8a829c);
    public static readonly Color Pink = Color.Hex(0xe95485);
    public static readonly Color Violet = Color.Hex(0x716db5);
    public static readonly Color Blue = Color.Hex(0x5885df);
    public static readonly Color Gold = Color.Hex(0xffee91);
    public static readonly Color Amber = Color.Hex(0xf5b027);
    public static readonly Color Lavender = Color.Hex(0xddd6ef);
    public static readonly Color Blush = Color.Hex(0xffe9f1);
    public static readonly Color Dusk = Color.Hex(0xb9b2e3);
    public static readonly Color Curtain = Color.Hex(0x1a1640);
    public static readonly Color White = Color.White;
    public static readonly Color Black = Color.Black;

    /// <summary>What a dialog's backdrop dims the screen with.</summary>
    public static readonly Color ModalBackdrop = Color.Parse(Const.ModalBackgroundColorCode);

    /// <summary>The loading curtain while it is open.</summary>
    public static readonly Color OpenCurtain = Curtain.WithAlpha(0);

    public static readonly Color GoldRule = Gold.WithAlpha(0.5f);

    /// <summary>The tint over the card behind a grade-up.</summary>
    public static readonly Color GradeUpTint = Violet.WithAlpha(0.18f);

    /// <summary>What the player lacks, such as the material that a grade-up still needs.</summary>
    public static readonly Color Red = Color.Hex(0xff0000);

    /// <summary>Tints a card that cannot go where the player is putting it.</summary>
    public static readonly Color Unavailable = Color.Hex(0x9e9e9e);

    /// <summary>Tints a card that is short of something, at half its brightness.</summary>
    public static readonly Color Shaded = new(0.5f, 0.5f, 0.5f);

    /// <summary>The main surface: dialogs and the large areas of a screen.</summary>
    public static readonly ShapeStyle Panel = new()
    {
        Corners = 28,
        Fill = [Color.Hex(0xfcfaff)],
        Border = Lavender,
        BorderWidth = 2,
        Shadow = Color.Hex(0x120e33, 0.35f),
        ShadowBlur = 16,
        ShadowDrop = 6,
    };

    /// <summary>A row of a list or a tile of a grid.</summary>
    public static readonly ShapeStyle Card = Panel with
    {
        Corners = 20,
        Fill = [Color.White],
        Shadow = Night.WithAlpha(0.16f),
        ShadowBlur = 6,
        ShadowDrop = 3,
    };

    public static readonly ShapeStyle SelectedCard = Card with { Fill = [Blush], Border = Pink, BorderWidth = 3 };

    /// <summary>A selected row inside a list: the selected card's face as a pill lying flat on its panel.</summary>
    public static readonly ShapeStyle SelectedRow = SelectedCard with { Corners = Round, Shadow = Color.Clear };

    /// <summary>A selected card that only asks to be looked at: lighter, and flat.</summary>
    public static readonly ShapeStyle PromptCard = SelectedCard with { Fill = [Pink.WithAlpha(0.1f)], Shadow = Color.Clear };

    /// <summary>
    /// Over a card that the player has not got yet: the card's own blue, deepened towards the night at its foot, so the
    /// picture reads as kept back rather than faded.
    /// </summary>
    public static readonly ShapeStyle CardMask = new()
    {
        Fill = [Color.Parse(Const.DetailsCardMaskedColor), Night],
    };

    /// <summary>A white flash over the whole of an effect.</summary>
    public static readonly ShapeStyle Flash = new() { Fill = [Color.White] };

    public static readonly ShapeStyle GradeUpSky = new() { Fill = [Curtain, Night, Violet] };

    /// <summary>The band behind a story's title card, and the gold lines that edge it.</summary>
    public static readonly ShapeStyle TitleBand =
        new() { Fill = [.. new[] { 0, 0.62f, 0.8f, 0.8f, 0.62f, 0 }.Select(Night.WithAlpha)] };

    public static readonly ShapeStyle TitleLine =
        new() { Fill = [Gold.WithAlpha(0), Gold, Gold.WithAlpha(0)], FillsSideways = true };

    /// <summary>A dark band for a caption over a picture.</summary>
    public static readonly ShapeStyle CaptionBand = Pill(Night.WithAlpha(0.9f));

    /// <summary>Dims a card that cannot be opened yet.</summary>
    public static readonly ShapeStyle Cover = new() { Corners = Card.Corners, Fill = [Night.WithAlpha(0.5f)] };

    /// <summary>Dims the whole screen behind a window that stands over it.</summary>
    public static readonly ShapeStyle Dim = new() { Fill = [Night.WithAlpha(0.84f)] };

    /// <summary>The same for a white card, which a dark cover would turn grey.</summary>
    public static readonly ShapeStyle Veil = Cover with { Fill = [Color.Hex(0x7d74c8, 0.46f)] };

    /// <summary>Letter paper, and the gilt line inside its edge.</summary>
    public static readonly ShapeStyle Paper =
        Panel with { Corners = 8, Fill = [Color.Hex(0xfffcf2), Color.Hex(0xf9efd9)], BorderWidth = 0 };

    public static readonly ShapeStyle PaperTrim = new() { Corners = 4, Border = Color.Hex(0xdcbc74), BorderWidth = 2 };

    /// <summary>A sunken area inside a panel.</summary>
    public static readonly ShapeStyle Inset = new() { Corners = 18, Fill = [Color.Hex(0xf0ecf9)] };

    /// <summary>A place in a grid that nothing fills yet: sunken, with a dashed rim.</summary>
    public static readonly ShapeStyle EmptySlot = Inset with { Border = Color.Hex(0xd9d2ee), BorderWidth = 2, BorderDash = 8 };

    /// <summary>A dark, see-through plate for light text over art.</summary>
    public static readonly ShapeStyle Glass = new()
    {
        Corners = 24,
        Fill = [Night.WithAlpha(0.72f)],
        Border = Color.White.WithAlpha(0.35f),
        BorderWidth = 2,
    };

    /// <summary>The same plate, darker: what is written in the art behind it does not read through.</summary>
    public static readonly ShapeStyle DeepGlass = Glass with { Fill = [Night.WithAlpha(0.97f), Night] };

    /// <summary>The same plate, solid: a bar that stands in the place of what lies under it.</summary>
    public static readonly ShapeStyle SolidGlass = Glass with { Fill = [Color.Hex(0x2e2860)] };

    /// <summary>Laid over the foot of a scrolling area on a panel, so its text fades out instead of being cut.</summary>
    public static readonly ShapeStyle PanelFadeOut = new() { Fill = [Color.Hex(0xfcfaff, 0), Color.Hex(0xfcfaff)] };

    /// <summary>Darkens art towards its lower edge, so that what stands there can be read.</summary>
    public static readonly ShapeStyle Shade = new() { Fill = [Night.WithAlpha(0), Night.WithAlpha(0.85f)] };

    /// <summary>
    /// Closes over a standing figure below the top of a list of panels, so that no hand or sleeve of his shows through them
    /// or between them.
    /// </summary>
    public static readonly ShapeStyle ListShade =
        new() { Fill = [Night.WithAlpha(0), Night.WithAlpha(0.9f), Night.WithAlpha(0.97f), Night.WithAlpha(0.97f)] };

    /// <summary>The band behind a title.</summary>
    public static readonly ShapeStyle Ribbon = new()
    {
        Corners = Round,
        Fill = [Color.Hex(0x6660b4), Color.Hex(0x9a6cbd), Color.Hex(0xdc7aa8)],
        FillsSideways = true,
    };

    public static readonly ShapeStyle DialogTitle = Ribbon with { Corners = new(28, 28, 0, 0) };

    public static readonly ShapeStyle HeaderBar = new()
    {
        Fill = [Color.Hex(0x1f1b4b), Color.Hex(0x3a3378)],
        Shadow = Curtain.WithAlpha(0.55f),
        ShadowBlur = 10,
        ShadowDrop = 4,
    };

    public static readonly ShapeStyle FooterBar = HeaderBar with { Fill = [.. HeaderBar.Fill.Reverse()], ShadowDrop = -4 };
    public static readonly ShapeStyle FooterGlow = new() { Fill = [Pink.WithAlpha(0.9f), Color.Hex(0x9a6cbd, 0.35f)] };

    /// <summary>The thin bright edge of the header and the footer.</summary>
    public static readonly ShapeStyle Trim = new()
    {
        Fill = [Violet, Color.Hex(0xdc7aa8), Gold, Color.Hex(0xdc7aa8), Violet],
        FillsSideways = true,
    };

    public static readonly ShapeStyle TitlePlate = Pill(Color.White.WithAlpha(0.04f), Color.White.WithAlpha(0.12f)) with
    {
        Border = Color.White.WithAlpha(0.25f),
        BorderWidth = 1.5f,
    };

    /// <summary>A faint disc behind an icon on dark ground.</summary>
    public static readonly ShapeStyle Halo = TitlePlate with { Border = Gold.WithAlpha(0.45f), BorderWidth = 2 };

    /// <summary>The frame around a room piece while it is being placed: it says the piece is picked up, not part of the scene.</summary>
    public static readonly ShapeStyle EditFrame = DashedPlace(18, 0.1f, 1, 4, 14) with { Border = Pink };

    /// <summary>The disc behind an icon on a white card, where the halo's faint rim would read as a ghost.</summary>
    public static readonly ShapeStyle IconDisc = Pill(Color.Hex(0xf3effb), Color.Hex(0xe7e0f5)) with { Border = Lavender, BorderWidth = 1.5f };

    public static readonly ShapeStyle PinkPill = Pill(Pink);
    public static readonly ShapeStyle VioletPill = Pill(Violet);
    public static readonly ShapeStyle GoldPill = Pill(Color.Hex(0xe9b44c), Color.Hex(0xd8922b));
    public static readonly ShapeStyle WhitePill = Pill(Color.White);
    public static readonly ShapeStyle DarkPill = Glass with { Corners = Round };

    /// <summary>A sheet that rises from the bottom edge, rounded only at the top.</summary>
    public static readonly ShapeStyle BottomSheet = Panel with { Corners = new(36, 36, 0, 0) };

    /// <summary>The band behind an event's period: plain white, for the event's own style to colour.</summary>
    public static readonly ShapeStyle EventBand = new() { Corners = 20, Fill = [Color.White] };

    /// <summary>A speech window over a picture, nearly opaque.</summary>
    public static readonly ShapeStyle SpeechPanel = Panel with { Fill = [Color.White.WithAlpha(0.94f)] };

    /// <summary>The connecting indicator: solid, so that nothing beneath reads through its label.</summary>
    public static readonly ShapeStyle ConnectingPill = Pill(Night) with { Border = Gold.WithAlpha(0.5f), BorderWidth = 2 };

    /// <summary>What dims the screen while a reply is awaited.</summary>
    public static readonly Color ConnectingVeil = Curtain.WithAlpha(0.45f);
    public static readonly ShapeStyle Badge = Pill(Color.Hex(0xf34357)) with { Border = Color.White, BorderWidth = 3 };
    public static readonly ShapeStyle FavouriteMark = GoldPill with { Border = Color.White, BorderWidth = 2 };

    public static readonly ShapeStyle GaugeTrack = Pill(Color.Hex(0xd9d3ea));
    public static readonly ShapeStyle GaugePink = Bar(Color.Hex(0xffa3bf), Pink);
    public static readonly ShapeStyle GaugeBlue = Bar(Color.Hex(0x8fd8f2), Blue);
    public static readonly ShapeStyle GaugeGold = Bar(Gold, Color.Hex(0xf0b03f));

    /// <summary>
    /// The love bars run to a hundred, so a few points fill only a sliver: a sliver has to carry the full colour, and
    /// notches every ten points give the eye a scale to read it against.
    /// </summary>
    public static readonly ShapeStyle LoveBarA = Bar(Color.Hex(0xf0709a), Pink);
    public static readonly ShapeStyle LoveBarB = Bar(Color.Hex(0x5fb8e8), Blue);
    public static readonly ShapeStyle GaugeNotch = new() { Fill = [Color.White.WithAlpha(0.85f)] };

    /// <summary>Where a blue gauge's fill has passed a notch: a seam of the fill's own deeper blue, not a white cut.</summary>
    public static readonly ShapeStyle GaugeSeam = new() { Fill = [Color.Hex(0x2f5fb4).WithAlpha(0.55f)] };

    /// <summary>The track of a gauge, and a page's dot, on a dark picture.</summary>
    public static readonly ShapeStyle FaintTrack = Pill(Color.White.WithAlpha(0.2f));
    public static readonly ShapeStyle FaintDot = Pill(Color.White.WithAlpha(0.35f));

    public static readonly ShapeStyle Knob =
        Card with { Corners = Round, Border = Pink, BorderWidth = 5, Shadow = Night.WithAlpha(0.3f) };
    public static readonly ShapeStyle ScrollHandle = Pill(Color.Hex(0xa79fd4, 0.85f));
    public static readonly ShapeStyle Field =
        new() { Corners = 16, Fill = [Color.White], Border = Color.Hex(0xbdb4de), BorderWidth = 2 };
    public static readonly ShapeStyle FocusedField = Field with { Border = Pink, BorderWidth = 3 };
    public static readonly ShapeStyle CheckOff = Field with { Corners = Round, BorderWidth = 3 };

    /// <summary>An unchecked mark that shows nothing, for tiles whose own face already says which one is chosen.</summary>
    public static readonly ShapeStyle CheckOffUnseen = new() { Corners = Round };

    /// <summary>An answer to a choice in a story, and the answer the player is pressing.</summary>
    public static readonly ShapeStyle Answer = Panel with
    {
        Corners = Round,
        Fill = [Color.White, Color.Hex(0xf3edfc)],
        Border = Color.Hex(0xd9bfe8),
        BorderWidth = 3,
    };

    public static readonly ShapeStyle ChosenAnswer = Panel with
    {
        Corners = Round,
        Fill = [Color.White, Blush],
        Border = Pink,
        BorderWidth = 4,
        Shadow = Pink,
    };

    /// <summary>Greys an answer that was not taken while leaving it as opaque as the others.</summary>
    public static readonly ShapeStyle AnswerVeil = new() { Corners = Round, Fill = [Color.Hex(0xe6e0f0, 0.62f)] };

    public static readonly Color AnswerHeart = Color.Hex(0xf5a3c0);

    /// <summary>Night, as a shade of the given strength over what lies behind.</summary>
    public static Color NightShade(float alpha) => Night.WithAlpha(alpha);

    /// <summary>A shape with round ends; several colours run from top to bottom.</summary>
    public static ShapeStyle Pill(params Color[] fill) => new() { Corners = Round, Fill = fill };

    /// <summary>A free place on dark panels: a faint white fill inside a dashed white rim.</summary>
    public static ShapeStyle DashedPlace(float corners, float fillAlpha, float rimAlpha, float rimWidth, float dash) => new()
    {
        Corners = corners,
        Fill = [Color.White.WithAlpha(fillAlpha)],
        Border = Color.White.WithAlpha(rimAlpha),
        BorderWidth = rimWidth,
        BorderDash = dash,
    };

    static ShapeStyle Bar(Color left, Color right) =>
        Pill(left, right) with { FillsSideways = true, Gloss = Color.White.WithAlpha(0.25f) };
}
