using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent;

/// <summary>One past live, with the event it was played in.</summary>
public sealed record LiveEventHistoryData(LiveEventMst.LiveEvent? MasterData, LiveStageHistory.History UserData)
{
    public const float CellHeight = 300;
}

/// <summary>The past lives, however many the server sends; only the cells in sight exist.</summary>
public sealed class LiveEventHistoryListViewController : LiveEventRowsController<LiveEventHistoryData>
{
    protected override float RowHeight => LiveEventHistoryData.CellHeight;
}

/// <summary>A past live: outcome, stage and level, when, the stamina and the points before and after.</summary>
public sealed partial class LiveEventHistoryListViewCell : ListViewCell<LiveEventHistoryData>
{
    CommonText _resultText = null!, _stageText = null!, _dateText = null!, _spText = null!;
    CommonText _eventPtBeforeText = null!, _eventPtAfterText = null!, _eventPtDiffText = null!;
    Node _successMark = null!, _failureMark = null!;

    public override void UpdateContent(LiveEventHistoryData item) => SetData(item.MasterData, item.UserData);

    public void SetData(LiveEventMst.LiveEvent? masterData, LiveStageHistory.History userData)
    {
        var texts = LiveStageHistory.Texts(masterData, userData);
        _resultText.Text = texts.Result;
        _successMark.SetActive(userData.ResultStatus == 1);
        _failureMark.SetActive(userData.ResultStatus != 1);
        _stageText.Text = texts.Stage;
        _dateText.Text = texts.Date;
        _spText.Text = texts.Sp;
        _eventPtBeforeText.Text = texts.Before;
        _eventPtAfterText.Text = texts.After;
        _eventPtDiffText.Text = texts.Diff;
    }
}
