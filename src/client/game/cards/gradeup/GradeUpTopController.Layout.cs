/*
 * Lays out the grade-up screen as a panel above the shared card grid. The panel holds both a
 * prompt and the details of the picked card; the details start hidden, and OnSelectCard swaps the
 * two. The grid's offset of 338 has to clear the panel, so the two sizes change together.
 */
namespace App.GradeUpTopScene.Controller;

public sealed partial class GradeUpTopController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<GradeUpTopController>(scene =>
    [
        Kit.Group(
            Kit.Box(
                Theme.Panel,
                scene._messageText = Kit.Column(Kit.Icon("gradeup", 88, Theme.Pink), Kit.Text("GRADE_UP_PICK")).Gap(16),
                scene._rightFrame = scene.BuildSelection().Hidden()).Top(300, 20, 18),
            scene.BuildGrid(338, "GRADE_UP_EMPTY")).Fill(MenuScreen.BetweenBars),
    ]);

    /// <summary>
    /// Returns the titled column and hands out its number label for the caller to keep. The label's
    /// name comes from the key, as in GRADE_UP_HAVE_COUNT.
    /// </summary>
    static Node Count(string titleKey, out Label count) => Kit.Column(
        Kit.Text(titleKey, size: Theme.CaptionSize).Tinted(Theme.Lavender),
        count = Kit.Label(size: 32).Bold().OneLine().Tinted(Theme.White).Named($"{titleKey}_COUNT")).Gap(-6).Wide(92);

    Node BuildSelection() => Kit.Group(
        Kit.Tappable(_cardThumbnail = CardFaceView.Build(220).At(Alignment.Left, 28).Named("Selected"))
            .WithLongPress(OnLongPress),
        _cautionBalloon = Kit.Chip(_cautionBalloonText = Kit.Label(), Theme.Badge).At(Alignment.BottomLeft, 24, 18).Named("Shortfall"),
        Kit.Column(
            _cardName = Kit.Label(size: 30).Bold().OneLine().Tinted(Theme.Violet).Grow(),
            Kit.Row(
                    _itemThumbnail = Kit.RawPicture(84, 84),
                    Count("GRADE_UP_HAVE", out _itemHaveCount),
                    Count("GRADE_UP_REQUIRED", out _itemRequiredCount),
                    Count("GRADE_UP_REMAIN", out _itemRemainCount))
                .Gap(8).Tall(104).Grow().Backed(Theme.Inset with { Fill = [Theme.Night] }),
            _gradeUpButton = Kit.Button("GRADE_UP_BUTTON", onClick: OnClickGradeUp).Grow())
            .Gap(12).Wide(420).At(Alignment.Right, 24));
}
