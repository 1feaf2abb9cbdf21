using App.Avatar.Thumbnail;
using App.CommonUI;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Models.UserApi;

namespace App.Event.LiveEvent;

/// <summary>One row of a live event's ranking or borders, with the event it belongs to.</summary>
public sealed record LiveEventRankingData(LiveEventMst.LiveEvent? MasterData, LiveRankingList.Ranking UserData)
{
    public const float CellHeight = 200;
}

/// <summary>A ranking of however many rows: only the cells in sight exist.</summary>
public sealed class LiveEventRankingListViewController : LiveEventRowsController<LiveEventRankingData>
{
    protected override float RowHeight => LiveEventRankingData.CellHeight;

    /// <summary>Replaces the rows and goes back to the top.</summary>
    public override void SetData(IEnumerable<LiveEventRankingData> rows)
    {
        base.SetData(rows);
        CachedScrollRect.VerticalPosition = 1;
    }
}

/// <summary>A ranked player: place, avatar, name and live points, a crown for the first three.</summary>
public sealed partial class LiveEventRankingListViewCell : ListViewCell<LiveEventRankingData>
{
    ThumbnailLoader _thumbnailLoader = null!;
    ThumbnailLoader.LoadSpriteData? _thumbnailRequest;
    Image _thumbnailImage = null!;
    CommonText _userNameText = null!, _eventPt = null!, _rankText = null!;
    ActiveToggle _rankToggle = null!;

    public override void UpdateContent(LiveEventRankingData item) => SetData(item.MasterData, item.UserData);

    public void SetData(LiveEventMst.LiveEvent? masterData, LiveRankingList.Ranking userData)
    {
        // One request object a cell, so that a recycled cell drops the picture of the row it showed before.
        _thumbnailRequest ??= new ThumbnailLoader.LoadSpriteData(_thumbnailImage);
        _thumbnailLoader.StartRoutine(_thumbnailLoader.LoadSpriteIgnoreOldRequest(_thumbnailRequest, userData.FriendSearchCode));
        _userNameText.Text = userData.NickName;
        _eventPt.Text = string.Format(LanguageManager.Culture, "{0:#,0}", userData.TotalLiveP);
        _rankToggle.Index = RankBadge(userData.Rank);
        _rankText.Text = userData.Rank.ToString(LanguageManager.Culture);
        // Three figures and more are set smaller, so that they sit inside the crown instead of filling it to its rim.
        _rankText.FontSized(_rankText.Text.Length >= 3 ? 23 : 30);
    }

    /// <summary>The first three places wear their crowns; any other rank, unranked 0 included, the plain badge.</summary>
    /// <summary>A rank of 0 or less has no badge: the toggle then shows none.</summary>
    public static int RankBadge(long rank) => rank < 4 ? (int)rank - 1 : 3;
}

/// <summary>The border dialog's content: the event's reference ranks, all in one list.</summary>
public sealed partial class LiveEventRankingBorderController : Component
{
    LiveEventRankingListViewController _listViewController = null!;
    Node _nothingDataObj = null!;

    public void Initialize(LiveEventMst.LiveEvent? master, IReadOnlyList<LiveRankingList.Ranking> rankingList)
    {
        _listViewController.SetData(rankingList.Select(row => new LiveEventRankingData(master, row)));
        _nothingDataObj.SetActive(rankingList.Count == 0);
    }
}
