using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent.Common.Views;

/// <summary>A stage's card: its picture, difficulty, name, level, time limit and the voltage that clears its level.</summary>
public sealed partial class LiveStageView : Component
{
    RawImage _stageThumbnail = null!;
    Shape _difficultyIndocator = null!;
    CommonText _difficultyName = null!;
    CommonText _stageName = null!;
    CommonText _level = null!;
    CommonText _limitTime = null!;
    CommonText _maxLine = null!;

    /// <summary>A level the stage has no row for shows no clear line, instead of failing the card.</summary>
    public IEnumerator Init(LiveEventMst.LiveEvent.LiveStage stage, int stageLevel, PackageTextureLiveevent livePackage)
    {
        // A difficulty that no mark is drawn for shows none.
        var difficulty = LiveLook.Difficulties.FirstOrDefault(info => info.Difficulty == stage.Difficulty);
        _difficultyIndocator.Node.SetActive(difficulty != null);
        if (difficulty != null)
        {
            _difficultyIndocator.Style = difficulty.Look;
            _difficultyName.Text = $"LIVE_EVENT_DIFFICULTY_{(int)difficulty.Difficulty}".Localize();
        }
        _stageName.Text = stage.Name;
        _limitTime.Text = "LIVE_EVENT_LIVE_RESULT_ENCORE_LIMIT_TIME_FORMAT".Localize(stage.LimitTime / 60.0);
        _level.Text = string.Format(LanguageManager.Culture, "{0}/{1}", stageLevel, stage.MaxLevel);
        _maxLine.Text = stage.FindLevel(stageLevel) is { } level ? level.RequireVoltage.ToString("N0", LanguageManager.Culture) : "";
        yield return livePackage.LoadStageThumbnail(texture => _stageThumbnail.Texture = texture, stage.StageResourceCd, this);
    }
}
