using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Story.Brindle.Dialogs;

/// <summary>Asks where to go on with a story that was left. It cannot be turned down.</summary>
public abstract class ResumeDialogBase : ConfirmDialogBase
{
    protected Node Ways() => Buttons("STORY_CONFIRM_RESUME", "STORY_CONFIRM_FROM_TOP");

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.Resume;

    protected override ConfirmDialogResult GetResultForCancel() => ConfirmDialogResult.ResumeFromTop;
}

/// <summary>For an episode of the main story.</summary>
public sealed class DialogResume : ResumeDialogBase
{
    readonly DialogProgressionGauge _gauge = DialogProgressionGauge.Build();

    protected override Node Body() => Frame("STORY_CONFIRM_RESUME_TITLE", [_gauge, Question("STORY_CONFIRM_SUSPENDED")], Ways());

    protected override void OnOpen(Offer offer)
    {
        _gauge.SetProgression(offer.SceneNo);
        _gauge.Caption = RouteType.IsCommon(offer.Route)
            ? "CHAPTER_NO".Localize(offer.ChapterNo)
            : (RouteType.IsRouteA(offer.Route) ? "ROUTE_A" : "ROUTE_B").Localize();
    }
}

/// <summary>For a premium story.</summary>
public sealed class DialogResumePremium : ResumeDialogBase
{
    protected override Node Body() => Frame("STORY_CONFIRM_PREMIUM_TITLE", [Question("STORY_CONFIRM_SUSPENDED")], Ways());
}

/// <summary>Says that a mission stands before the next episode.</summary>
public sealed class DialogMission : ConfirmDialogBase
{
    readonly DialogProgressionGauge _gauge = DialogProgressionGauge.Build();

    public void SetMissionName(Mission mission) => Message.Text = mission.Type switch
    {
        MissionType.Parameter => "PARAMETER_MISSION_OCCURRED".Localize(),
        MissionType.Avatar => "AVATAR_MISSION_OCCURRED".Localize(),
        _ => "",
    };

    protected override Node Body() =>
        Frame("STORY_CONFIRM_MISSION_TITLE", [_gauge, Question()], Buttons("STORY_CONFIRM_TO_MISSION"));

    protected override void OnOpen(Offer offer)
    {
        _gauge.SetProgression(offer.SceneNo);
        _gauge.Caption = "CHAPTER_NO".Localize(offer.ChapterNo);
    }

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.ConfirmMission;
}
