namespace App.Event.CollectEvent;

public sealed partial class CollectEventMypageController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventMypageController>(hub =>
    [
        hub._backdrop = Kit.Backdrop("Event/Collect/stages/beach_night"),
        hub._characterRoot = Kit.Group().Named("Character"),
        Kit.Column(
                hub._title = Kit.Label(size: 40).Light().Serif().Bold().Outlined().OneLine().Named("EventTitle"),
                hub._period = Kit.Label(size: 22).Light().Outlined().OneLine(),
                hub._fever = Kit.Chip(hub._feverText = Kit.Label(size: Theme.CaptionSize).OneLine(), Theme.GoldPill).Named("Fever"))
            .Gap(6).At(Alignment.Top, 0, 36),
        Kit.IconButton("help", ButtonLook.Glass, () => SceneMove.MoveToHelp(hub._mst)).At(Alignment.TopLeft, 20, 36).Named("Help"),
        Kit.IconButton("menu", ButtonLook.Glass, hub.OnClickMenuButton).At(Alignment.TopRight, 20, 36).Named("EventMenu"),
        Kit.Tappable(Kit.Group(hub._message = Kit.Label(size: 26).Wide(560).Named("Message")).Sized(600, 100).Backed(Theme.Card), hub.OnClickMessagePanel)
            .Silent().At(Alignment.Top, 0, 200).Named("Speech"),
        Kit.Column(
                Kit.Row(
                        hub._routeName = Kit.Label(size: 30).Serif().Bold().Tinted(Theme.Violet).OneLine().Align(Alignment.Left).Wide(300),
                        hub._stage = Kit.Label(size: 24).Bold().Tinted(Theme.Pink).OneLine().Align(Alignment.Right).Wide(350).Named("Stage"))
                    .Gap(4),
                Kit.Row(
                    Stat("COLLECT_EVENT_MYPAGE_HELD", hub._held = Kit.Label(size: 28).Bold().OneLine().Named("Held")),
                    Stat("COLLECT_EVENT_MYPAGE_TOUCHES", hub._touches = Kit.Label(size: 28).Bold().OneLine().Named("Touches")),
                    Stat("COLLECT_EVENT_MYPAGE_RANK", hub._rank = Kit.Label(size: 28).Bold().OneLine().Named("Rank"))),
                Kit.Link("COLLECT_EVENT_MYPAGE_COLLECT_ITEM", hub.OnClickCollectItemButton).Named("CollectItemButton"),
                Kit.Row(
                        Kit.Icon("present", 36, Theme.Pink),
                        hub._nextTouches = Kit.Label(size: 24).Bold().OneLine().Named("NextTouches"),
                        hub._nextReward = Kit.Label(size: 24).Tinted(Theme.Pink).OneLine().Align(Alignment.Left).Wide(300).Named("NextReward"))
                    .Gap(12).Pad(new Edges(16, 8)).Wide(Width - 48).Backed(Theme.Inset),
                hub._endedNote = Kit.Text("COLLECT_EVENT_MYPAGE_ENDED", size: 26).Tinted(Theme.Pink).Bold().Wide(Width - 48).Named("Ended"),
                hub._touchButton = Kit.Button(
                        Kit.Row(Kit.Icon("tap", 40, Theme.White), Kit.Text("COLLECT_EVENT_MYPAGE_TOUCH_GAME", size: 34).Light().Bold().OneLine()).Gap(12),
                        ButtonLook.Normal,
                        hub.OnClickGoToTouchGameButton)
                    .Sized(520, 104).Named("TouchGameButton"),
                Kit.Row(
                        Kit.Button("COLLECT_EVENT_MYPAGE_CHANGE_PARTNER", ButtonLook.Violet, hub.OnClickChangePartnerButton).Wide(320).Named("ChangePartner"),
                        Kit.Button("COLLECT_EVENT_MENU_BONUS", ButtonLook.Violet, CollectEventBonusListController.ChangeScene).Wide(320).Named("Bonuses"))
                    .Gap(12),
                Kit.Row(
                        Kit.Button("COLLECT_EVENT_MENU_HISTORY", ButtonLook.Violet, CollectEventCollectItemHistoryController.ChangeScene).Wide(320).Named("History"),
                        Kit.Button("COLLECT_EVENT_MENU_RANKING", ButtonLook.Violet, hub.OnClickRankingButton).Wide(320).Named("Ranking"))
                    .Gap(12))
            .Gap(14).Pad(22).Wide(Width).Backed(Theme.Panel).At(Alignment.Bottom, 0, Theme.FooterHeight + 16),
        ForemostCanvasController.Build(),
    ]);

    static Node Stat(string labelKey, CommonText value) => Kit.Column(Kit.Caption(labelKey).OneLine(), value).Gap(2).Wide(200);
}
