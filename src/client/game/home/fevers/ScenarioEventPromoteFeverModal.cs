/*
 * Fills the fever dialog for scenario events, adding the moment the fever ends to the time left
 * that the base class shows. The base's SetUP runs Fill, and a tap on the picture runs the
 * scenario event's action with the event's code.
 */
using App.Common.DynamicSceneChange;
using App.Event.ScenarioEvent;
using Fever = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Fever;

namespace App.MyPage.ModalDialog;

/// <summary>Announces a scenario event's fever. Its picture leads to the event's hub.</summary>
public sealed class ScenarioEventPromoteFeverModal : PromoteFeverModal<Fever>
{
    public const string TemplatePath = "MyPage/Prefabs/ScenarioEventPromoteFeverModal";

    Label _feverEndedTime = null!;

    /// <summary>What follows once the dialog has closed.</summary>
    public void Initialize(Action completeCallback) => CloseEndCallback = completeCallback;

    protected override IEnumerator Fill(Fever fever, long nowTimestamp)
    {
        yield return LoadBanner(new PackageTextureScenarioevent(), fever.event_cd);
        var end = fever.fever_ended_at;
        // Both texts come from the same end time: one as the seconds from now until then, the
        // other as a date.
        ShowTexts(fever.fever_text, "SCENARIO_EVENT_PROMOTE_FEVER_MODAL_REMAINING_TIME_FORMAT", end - nowTimestamp);
        _feverEndedTime.Text = "SCENARIO_EVENT_PROMOTE_FEVER_MODAL_ENDED_TIME".Localize(Formatter.FormatSimpleDatetime(end));
    }

    protected override void OnClickBannerButton(Fever fever) =>
        ActionRunner.Run(new("scenarioevent_mypage", new JsonDict { ["code"] = fever.event_cd }), this);

    /// <summary>
    /// The caption is stored in its field while the body is being built, so it exists before Fill
    /// writes to it.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ScenarioEventPromoteFeverModal>(
        "SCENARIO_EVENT_PROMOTE_FEVER_MODAL_TITLE", modal => modal.Body(modal._feverEndedTime = Kit.Caption()));
}
