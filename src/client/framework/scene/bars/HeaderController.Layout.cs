/*
 * Lays out the header bar and fills the fields that the rest of the class works on. The three
 * buttons and the badge start hidden: Arrange shows the buttons a screen asks for, and the badge
 * follows its count once SetUp has subscribed.
 */
namespace Halden.SceneManager.HeaderFooter;

public sealed partial class HeaderController
{
    /// <summary>
    /// FitTitlePlate reserves room from these same values, so a change here moves the buttons and
    /// the title's limit together.
    /// </summary>
    const float ButtonMargin = 14, HelpWidth = 84;

    // The plate's least width, and the room kept at each end of the title for a sparkle and a gap.
    const float PlateWidth = 376, SparkleRoom = 54, PlateClearance = 8;

    /// <summary>
    /// The title must stay a direct child of the plate, and the plate of the bar, because
    /// FitTitlePlate reaches both through Parent. The title starts 376 - 2 * 54 = 268 wide.
    /// </summary>
    [Template(PrefabPath)]
    static Node Build() => Kit.Stage<HeaderController>(header =>
    [
        Kit.Box(
            Theme.HeaderBar,
            Kit.Box(Theme.Trim).Bottom(3),
            Kit.Box(
                Theme.TitlePlate,
                Kit.Icon("sparkle", 20, Theme.Gold).At(Alignment.Left, 16),
                header._mainName = Kit.Label(size: 34).Light().Serif().Bold().OneLine().Sized(PlateWidth - 2 * SparkleRoom, 60)
                    .Named("Title"),
                Kit.Icon("sparkle", 20, Theme.Gold).At(Alignment.Right, 16)).Sized(PlateWidth, 64).Named("TitlePlate"),
            header.BackButton = Kit.IconButton("back", ButtonLook.Negative, header.OnClickBackButton)
                .At(Alignment.Left, ButtonMargin).Named("BackButton").Hidden(),
            header._helpButton = Kit.Tappable(Kit.Group(Kit.Icon("help", 52, Theme.Lavender)), header.OnClickHelpButton)
                .Sized(HelpWidth, Theme.TouchTarget).At(Alignment.Right, ButtonMargin + Theme.TouchTarget).Named("HelpButton").Hidden(),
            header._menuButton = Kit.IconButton("menu", ButtonLook.Violet, header.OnClickMenu)
                .At(Alignment.Right, ButtonMargin).Named("MenuButton")
                .With(header._menuBadge = Kit.Box(Theme.Badge).Sized(28, 28).At(Alignment.TopRight).Named("MenuBadge").Hidden()))
            .Top(Theme.HeaderHeight).Blocking().Named("Bar").Having(new SafeAreaFitter(SafeAreaFitter.FitType.Header)),
    ]).Named("Header");
}
