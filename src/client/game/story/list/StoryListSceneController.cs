/*
 * Adds to the shared chapter list what the partner's own story needs: the route choice, the
 * guides, the character picture and the ways into the play scenes. PrepareMission creates the
 * route panel when the current mission is a route choice, and the presence of that panel switches
 * IsSelectingRoute and IsPlayable to their route rules. A choice made in the panel arrives in
 * RouteSelected and opens the play dialog for that route. The play flows come back through the
 * Goto methods, which describe the ticket and hand it to StorySceneController. SetController must
 * therefore be called before the list is shown.
 */
using App.Inventory;
using App.ShopScene;
using App.StoryScene.ConfirmDialogs;
using App.StoryScene.Missions;
using App.StoryScene.StoryPlay.Models;
using Halden.Missions.Models;
using Halden.Story.Brindle.Apis;
using Halden.Story.Brindle.Dialogs;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using Guide = App.Tutorial.TutorialModalController.Type;
using ListParam = App.StoryScene.StoryList.Models.SceneParam;

namespace App.StoryScene.StoryList.Controllers;

/// <summary>The chapter list of the partner's story, where the next ticket is started and the route is chosen.</summary>
public sealed class StoryListSceneController : StoryListControllerBase, IStorySceneController
{
    StorySceneController _controller = null!;
    /// <summary>
    /// Null if the scene was entered with no argument or one of another type; the controller's
    /// ListParameter then places the character.
    /// </summary>
    ListParam? _sceneParamData;

    /// <summary>There is one for as long as the route is to be chosen.</summary>
    MissionController? _routeSelect;

    public void SetController(StorySceneController controller) => _controller = controller;

    public void SetSceneParameter(object? argument) => _sceneParamData = argument as ListParam;

    public override bool IsSelectingRoute() => _routeSelect != null;

    public override void ReadLetter(ChapterViewCell cell)
    {
        var letter = Api.Letters[cell.ChapterStatus.Master.letter.letter_cd];
        // The reading is reported without waiting for a reply, so the letter opens at once.
        SendReadLetter(letter);
        ShowLetterModal(letter);
    }

    /// <summary>
    /// Brings the route panel back up; outside a route choice it just selects the chapter.
    /// </summary>
    public void ShowPrepareMission(UserChapterStatus chapterStatus)
    {
        SetChapterNoAndPreviewText(chapterStatus);
        _routeSelect?.Show();
    }

    protected override bool IsCollectionMode() => false;

    /// <summary>
    /// Adds a new component on each call, which UpdateKeyStatus relies on for fresh data. The full
    /// name is needed because StoryList alone would mean the enclosing namespace here.
    /// </summary>
    protected override AbstractStoryListRequest AddApiComponents() => Node.Add<Halden.Story.Brindle.Apis.StoryList>();

    /// <summary>
    /// Found above this node rather than created, so the list has to be placed under a
    /// ConfirmDialogController.
    /// </summary>
    protected override ConfirmDialogController GetDialogController() => Node.GetInParent<ConfirmDialogController>()!;

    protected override Option<TicketProgression> LoadSuspendedData() => TicketProgression.Load();

    protected override void OnClickHelpButton() => TutorialModalController.OpenAsHelp(Guide.StoryList);

    protected override IEnumerator OnListShown()
    {
        if (GetTutorialType().TryGet(out var guide))
        {
            // The guide would talk over the greeting, so OnGuideClosed plays the voice instead.
            DisablePlayingVoiceOnStart();
            TutorialModalController.Open(guide, closed: _ => OnGuideClosed(guide));
        }

        var character = CharacterViewController.Build();
        CharacterRoot.Add(character);
        character.Init(CharacterViewController.ButtonType.PlayVoice, OnPlayVoiceButton, CharacterViewController.DrawType.Normal);
        var place = _sceneParamData ?? _controller.ListParameter;
        character.Show(Api.CharacterFullName, UserStoryList.chara_cd, place.ModifyX, place.ModifyY, place.BasePos);
        // Holds the curtain until the picture has loaded.
        yield return Wait.Until(() => character.IsReady);
    }

    protected override IEnumerator PrepareMission()
    {
        var mission = ExistsMission ? MissionMasterApi.Find(UserStoryList.mission_cd).OrNull() : null;
        // Also true when there is no mission, since a null type differs from RouteSelect. In that
        // case _routeSelect stays null and the list follows the ordinary rules.
        if (mission?.Type != MissionType.RouteSelect)
            yield break;
        // From this assignment on IsSelectingRoute is true. It happens before the rows are filled,
        // so they are built for the choice.
        var panel = _routeSelect = Factory.Create(UserStoryList.chara_cd, mission, UserStoryList.love_p1, UserStoryList.love_p2)!;
        panel.OnEvent += RouteSelected;
        yield return Wait.Until(() => panel.IsReady);
        panel.Show();
    }

    /// <summary>After an ending the last chapter is still the current one, but it has no ticket left.</summary>
    protected override bool IsPlayable(UserChapterStatus chapterStatus) => _routeSelect is { } panel
        ? IsRouteSelectable(chapterStatus, panel.Mission)
        : chapterStatus is { IsCurrent: true, Progression: < UserChapterStatus.ReadThrough };

    /// <summary>
    /// The route is passed in because it may just have been decided, while the rest of the
    /// description comes from UserStoryList.
    /// </summary>
    protected override void GotoPlayScene(string ticketCode, Option<string> sceneCode, string route) => _controller.ChangeMode(
        StorySceneId.PlayStory,
        Describe(StoryKind.Normal, ticketCode, sceneCode) with { Route = route, SelectionId = SelectionId() });

    protected override void GotoPovPlayScene(string ticketCode, Option<string> sceneCode, bool isJustPurchased) =>
        _controller.ChangeMode(
            StorySceneId.PovStoryPlay, Describe(StoryKind.Pov, ticketCode, sceneCode) with { IsJustPurchased = isJustPurchased });

    protected override void GotoPremiumPlayScene(string ticketCode, Option<string> sceneCode) =>
        _controller.ChangeMode(StorySceneId.PremiumStoryPlay, Describe(StoryKind.BonusPremium, ticketCode, sceneCode));

    protected override bool ShowPremiumStoryResume(TicketProgression suspended)
    {
        // For other kinds, or a chapter that is not listed, false hands the decision back to
        // DisplaySuspenedStoryDialog.
        var isBonus = suspended.Kind is StoryKind.BonusNormal or StoryKind.BonusPremium;
        if (!isBonus || FindChapter(suspended.ChapterCode) is not { } chapter)
            return false;
        DialogController.OpenResumePremium(chapter, UserStoryList, answer => OnResumeSpecial(answer, suspended));
        return true;
    }

    [Template(StorySceneController.ModePath + nameof(StorySceneId.ChapterSelect))]
    static Node Build() => Layout<StoryListSceneController>();

    /// <summary>
    /// Each route is measured against its own love points, and reaching the limit is enough: with
    /// RequiredAParameter at 300, a love_p1 of 300 opens route A and 299 does not. A chapter on
    /// neither route, or a mission with another kind of condition, cannot be chosen.
    /// </summary>
    bool IsRouteSelectable(UserChapterStatus chapter, Mission mission) => (mission.Condition, chapter.RouteType) switch
    {
        (RouteSelectCondition needed, RouteType.A) => UserStoryList.love_p1 >= needed.RequiredAParameter,
        (RouteSelectCondition needed, RouteType.B) => UserStoryList.love_p2 >= needed.RequiredBParameter,
        _ => false,
    };

    /// <summary>The first guide that is due. None comes between the player and a story that waits to be resumed.</summary>
    Option<Guide> GetTutorialType()
    {
        (Guide Type, bool IsDue)[] guides =
        [
            (Guide.StoryList, true),
            (Guide.StoryListHisStory, ChapterStatuses.Any(chapter => chapter.IsCleared && chapter.Pov == PovStatus.CanBuy)),
            (Guide.StoryListLetter, ChapterStatuses.Any(chapter => chapter.IsCurrent && chapter.Letter != LetterStatus.None)),
        ];
        // The array order is the priority, and at most one guide opens per visit. Guide.StoryList
        // is due from the start, so the other two wait until its flag has been saved.
        return TicketProgression.Load().NonEmpty
            ? default
            : guides.FirstOption(guide => guide.IsDue && !TutorialModalController.ExistsSavedFlag(guide.Type))
                .Map(guide => guide.Type);
    }

    void OnGuideClosed(Guide guide)
    {
        // The server may hand out keys with this guide.
        if (guide == Guide.StoryListHisStory)
            StartRoutine(UpdateKeyStatus());
        // Makes up for the voice that was suppressed at the start. It does not wait for the key
        // update.
        OnPlayVoiceButton();
    }

    void RouteSelected(object result)
    {
        // The detours are tested before the string cases, which treat the result as a route. A
        // route is stood for by the first chapter that carries it.
        switch (result)
        {
            case RouteSelectMissionController.ItemShop:
                Detour(() => ItemShopScene.ChangeScene());
                break;
            case RouteSelectMissionController.ItemBox:
                Detour(() => ItemBoxSceneController.ChangeScene());
                break;
            case string route when ChapterStatuses.FirstOrDefault(chapter => chapter.RouteType == route) is { } first:
                OpenPlayDialog(first, Option.Some(route));
                break;
            case string:
                // A route without a chapter is logged, and the panel's choice has no other effect.
                Log.Warning("ルートがが見当たら無かった。");
                break;
        }
    }

    /// <summary>Leaves for a screen whose back button leads to this list.</summary>
    static void Detour(Action leave) => UIManager.Instance.FadeOut(() =>
    {
        // Set once the screen is dark and before leaving, so that the next scene finds the way
        // back in place.
        AppSceneManager.Instance.SetSceneHistory(StorySceneController.SceneName);
        leave();
    });

    void OnResumeSpecial(ConfirmDialogResult answer, TicketProgression suspended)
    {
        UIManager.Instance.InputNG();
        // Begins with the player's present position, then overrides chapter and ticket number,
        // because the suspended story can belong to an earlier chapter. The route is blank, and
        // both bonus kinds resume in the PlayStory mode.
        var data = Describe(suspended.Kind, suspended.TicketCode, ResumeScene(answer, suspended)) with
        {
            ChapterCode = suspended.ChapterCode,
            TicketNoInChapter = suspended.TicketNoInChapter,
            Route = "",
            SelectionId = SelectionId(),
        };
        StartRoutine(PlaySideStory(suspended.TicketCode, () => _controller.ChangeMode(StorySceneId.PlayStory, data)));
    }

    /// <summary>
    /// A negative id means that there is no selection; 0 is a valid one.
    /// </summary>
    Option<int> SelectionId() => UserStoryList.selection_id < 0 ? default : Option.Some(UserStoryList.selection_id);

    /// <summary>
    /// Common start of the play scene descriptions. Callers add what their kind of story needs
    /// through a further with expression.
    /// </summary>
    MainSceneData Describe(StoryKind kind, string ticketCode, Option<string> sceneCode) =>
        MainSceneData.At(UserStoryList) with { StoryKind = kind, TicketCode = ticketCode, SceneCode = sceneCode };
}
