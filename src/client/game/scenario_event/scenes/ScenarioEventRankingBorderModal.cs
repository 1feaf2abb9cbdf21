using App.Event.ScenarioEvent.UserScenarioEvent.Ranking;

namespace App.Event.ScenarioEvent;

/// <summary>The points that each rank's reward takes, as rows like the ranking's own, which open profiles the same way.</summary>
public sealed partial class ScenarioEventRankingBorderModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/RankingBorderModal";

    Node _rows = null!;
    IReadOnlyList<RankingList.UserInfo> _borderList = [];
    ScenarioEventRankingController? _controller;

    public void Init(IReadOnlyList<RankingList.UserInfo> borderList, ScenarioEventRankingController controller) =>
        (_borderList, _controller) = (borderList, controller);

    public void ShowBorderModal()
    {
        foreach (var old in _rows.Children.ToList())
            old.DestroyNow();
        foreach (var row in _borderList)
        {
            if (_controller != null)
                _rows.Add(_controller.Row(row, () => Close(() => _controller.OnThumbnailButtonPress(row)), RowWidth));
        }
        Show();
    }
}
