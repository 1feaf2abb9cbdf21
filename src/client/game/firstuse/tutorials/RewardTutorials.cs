using App.Tutorial.Models;

namespace App.Tutorial.Controllers;

/// <summary>A tutorial that can tell what its feature has just given: an item, and its amount before and after.</summary>
public abstract class RewardTutorialController : TutorialControllerBase
{
    protected CommonText? _itemNameText, _beforeText, _AfterText;

    /// <summary>The rewards that may be shown, by first-use key. Nothing fills it yet.</summary>
    public List<Present> Presents { get; } = [];

    public override void ShowPresent()
    {
        if (Presents.FirstOrDefault(present => present.Key == ShowKeyName) is not { } present) return;
        _itemNameText?.Text = present.ItemName;
        _beforeText?.Text = $"{present.BeforeAmount}";
        _AfterText?.Text = $"{present.AfterAmount}";
    }
}

public sealed class TutorialHisStoryController : RewardTutorialController;

public sealed class TutorialMissionAvatarController : RewardTutorialController;
