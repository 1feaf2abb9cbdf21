/*
 * Lays out the login bonus dialog and stores the nodes that the rest of the class fills in. It is
 * built unseen, with zero alpha, a hidden prompt and a button that takes no taps. InitAndShow
 * raises the alpha once all panels are bound, and enables the button and the prompt after
 * WaitTimer.
 */
using Halden.CommonUI.Character;

namespace App.LoginBonus;

public sealed partial class LoginBonusControl
{
    /// <summary>
    /// Twelve slots in rows of six make two rows, each 6 × 102 + 5 × 10 = 662 wide with its gaps. A
    /// panel numbered above Days finds no slot.
    /// </summary>
    const int Days = 12, DaysInRow = 6;

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<LoginBonusControl>(dialog =>
        [
            Kit.Backdrop("MyPage/login_bonus"),
            dialog._characterImageView = Kit.Group(dialog._assetBundleLoader = Kit.Group().Having<CharacterAssetBundleLoader>())
                .Sized(600, 1180).At(Alignment.Top, -140, 156).Named("Character"),
            Kit.Box(Theme.Shade).Bottom(620),
            Kit.Row(
                    Kit.Icon("sparkle", 32, Theme.Gold),
                    Kit.Text("LOGIN_BONUS_TITLE", size: 46).Light().Serif().Bold(),
                    Kit.Icon("sparkle", 32, Theme.Gold))
                .Sized(580, 88).Backed(Theme.Ribbon with { Border = Theme.Gold, BorderWidth = 2 }).At(Alignment.Top, y: 36),
            dialog.TodaysReward().At(Alignment.TopRight, 24, 300),
            Kit.Row(dialog._characterText = Kit.Label().Align(Alignment.Left).Grow().Named("Line"))
                .Pad(new Edges(36, 0)).Backed(HomeLook.Window.Face).Bottom(128, y: 488, sides: 24),
            Kit.Panel(
                    Kit.Heading("LOGIN_BONUS_CARD").Wide(640),
                    Kit.Grid(DaysInRow, 102, 132, [.. Enumerable.Range(1, Days).Select(dialog.DaySlot)]).Gap(10))
                .Gap(14).Pad(new Edges(16, 20, 16, 24)).Bottom(y: 96, sides: 24),
            dialog._touchScreenObj = Kit.Text("BONUS_GET_TOUCH_PROMPT").Light().Bold().At(Alignment.Bottom, y: 28)
                .Having(new AlphaAnimation { To = 0.5f }).Hidden(),
            dialog._screenButton = Kit.Tappable(Kit.TouchArea(), dialog.Close).Named("CloseLoginBonus")
                .Set(button => button.Interactable = false),
        ])
        .Sized(Screen.Width, Screen.Height)
        .Having(new DrawLayer { Order = DrawOrder.Dialogs }).Having(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// Today's reward is shown here as well as in its day slot. BindPanel fills both, but the stamp
    /// here waits for the fade-in, whereas the slot's is set during loading.
    /// </summary>
    Node TodaysReward() => Kit.Panel(
            Kit.Row(
                _dayCountText = Kit.Label(size: 60).Serif().Bold().Tinted(Theme.Pink).Named("DayCount"),
                Kit.Text("LOGIN_BONUS_DAY_UNIT", size: 30).Bold().Tinted(Theme.Violet)).Gap(6).Tall(72),
            _todayItem = LoginBonusItemControl.Build(176).Named("Today"),
            _todayItemText = Kit.Label().Bold().OneLine().Wide(240),
            Kit.Text("LOGIN_BONUS_SENT_TO_BOX", size: 20).Tinted(Theme.Muted))
        .Gap(8).Pad(new Edges(16, 12, 16, 20)).Wide(280);

    /// <summary>
    /// Must be called in the order of the days, since BindPanel looks slots up by position: panel 7
    /// takes index 6, the first of the second row. The cell's height of 132 is the slot's 102 plus
    /// 30 for the caption above it.
    /// </summary>
    Node DaySlot(int day)
    {
        var slot = LoginBonusItemControl.Build(102).Named($"Day{day}");
        _loginBonusItems.Add(slot);
        return Kit.Group(slot.At(Alignment.Bottom).With(
            Kit.Caption().Showing("LOGIN_BONUS_DAY".Localize(day)).FontSized(20).Bold().At(Alignment.Top, y: -30)));
    }
}
