using System.Globalization;
using App.ChangePartner;
using App.Minigame;
using App.ShopScene;
using App.StoryScene;

namespace App.Event.CollectEvent;

/// <summary>The ways to get the collect item, each a way there, with the fever's multiplier on those a fever raises.</summary>
public sealed class CollectEventMypageCollectItemModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/CollectItemModal";
    const int StoryStatusInChapters = 2;

    static readonly string[] FeverLabels = ["COLLECT_EVENT_FEVER_BADGE_2", "COLLECT_EVENT_FEVER_BADGE_3", "COLLECT_EVENT_FEVER_BADGE_4", "COLLECT_EVENT_FEVER_BADGE_5"];

    Node _storyButtonFever = null!;
    Node _minigameButtonFever = null!;
    Node _missionButtonFever = null!;
    CommonText _storyFeverText = null!;
    CommonText _minigameFeverText = null!;
    CommonText _missionFeverText = null!;
    Node _combinedsaleButton = null!;
    int _userStoryStatus;
    CollectMst.CollectEvent _mst = null!;

    public CollectEventMypageCollectItemModal() => IsAutoCloseWithDestroyEnable = true;

    public void Init(JsonDict userStatus, CollectMst.CollectEvent mst, long timestamp)
    {
        _mst = mst;
        _userStoryStatus = int.TryParse(userStatus.GetAsString("story_status"), CultureInfo.InvariantCulture, out var status) ? status : userStatus.GetAsInt("story_status");
        SetTitle("COLLECT_EVENT_MENU_MODAL_TITLE_2".Localize(mst.collect_item_name));
        var fever = FeverUtility.FindActiveAnyFever(mst, timestamp);
        var story = fever?.type == CollectMst.FeverType.Story ? getFeverTexture(fever.coefficient_story) : null;
        var minigame = fever?.type == CollectMst.FeverType.Minigame ? getFeverTexture(fever.coefficient_minigame) : null;
        Badge(_storyButtonFever, _storyFeverText, story);
        Badge(_missionButtonFever, _missionFeverText, story);
        Badge(_minigameButtonFever, _minigameFeverText, minigame);
        _combinedsaleButton.SetActive(mst.combinedsale_cd != "");
    }

    public void ShowModal() => Show();

    /// <summary>The badge's words for a multiplier: 2 to 5 and above; none below 2.</summary>
    public static string? getFeverTexture(float coefficient) => coefficient switch
    {
        >= 5 => FeverLabels[3].Localize(),
        >= 4 => FeverLabels[2].Localize(),
        >= 3 => FeverLabels[1].Localize(),
        >= 2 => FeverLabels[0].Localize(),
        _ => null,
    };

    /// <summary>The chapters of the main story once the player is among them; before that, the choice of partner.</summary>
    void GoToStoryListOrChangePartner()
    {
        if (_userStoryStatus == StoryStatusInChapters)
            StorySceneController.ChangeScene();
        else
            ChangePartnerController.ChangeScene(null);
    }

    static void Badge(Node badge, CommonText text, string? label)
    {
        badge.SetActive(label is not null);
        text.Text = label ?? "";
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CollectEventMypageCollectItemModal>("", modal => Kit.Column(
        Kit.Text("COLLECT_EVENT_COLLECT_ITEM_LEAD").Grow(),
        Way(modal, "story", "COLLECT_EVENT_COLLECT_ITEM_STORY", modal.GoToStoryListOrChangePartner, out modal._storyButtonFever, out modal._storyFeverText),
        Way(modal, "minigame", "COLLECT_EVENT_COLLECT_ITEM_MINIGAME", () => MinigameTopSceneController.ChangeScene(MinigameType.Normal, null),
            out modal._minigameButtonFever, out modal._minigameFeverText),
        Way(modal, "mission", "COLLECT_EVENT_COLLECT_ITEM_MISSION", modal.GoToStoryListOrChangePartner, out modal._missionButtonFever, out modal._missionFeverText),
        Way(modal, "shop", "COLLECT_EVENT_COLLECT_ITEM_SHOP", () => ItemShopScene.ChangeScene(null), out _, out _),
        modal._combinedsaleButton = Way(modal, "present", "COLLECT_EVENT_COLLECT_ITEM_COMBINEDSALE", () => SceneMove.MoveToCombinedsaleScene(modal._mst), out _, out _),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)).Gap(14));

    static Node Way(CollectEventMypageCollectItemModal modal, string icon, string key, Action open, out Node badge, out CommonText badgeText)
    {
        badgeText = Kit.Label(size: Theme.CaptionSize).Bold().OneLine();
        badge = Kit.Chip(badgeText, Theme.GoldPill).Hidden().Named("Fever");
        return Kit.Button(
                Kit.Row(Kit.Icon(icon, 40, Theme.Pink), Kit.Text(key, size: 28).Bold().OneLine().Align(Alignment.Left).Grow(), badge)
                    .Gap(16).Pad(new Edges(28, 0)),
                ButtonLook.Outline,
                () =>
                {
                    modal.Close();
                    open();
                })
            .Sized(580, 92).Named($"Way{char.ToUpperInvariant(icon[0])}{icon[1..]}").Node;
    }
}
