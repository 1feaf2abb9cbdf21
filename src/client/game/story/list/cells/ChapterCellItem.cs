using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryList.ViewModels;

/// <summary>What one row of the chapter list shows.</summary>
public sealed class ChapterCellItem(UserChapterStatus chapterStatus, bool isSelectingRoute)
{
    public UserChapterStatus Status => chapterStatus;

    public bool IsSelectingRoute => isSelectingRoute;

    /// <summary>This is the selected row.</summary>
    public bool IsPromptVisible { get; set; }

    /// <summary>The row stands for one of the routes on offer.</summary>
    public bool IsRouteOption => isSelectingRoute && !RouteType.IsCommon(chapterStatus.RouteType);
}
