using Halden.Story.Driver.SystemDialogs;

namespace Halden.Story.Driver.Interfaces;

/// <summary>Where a story's commands come from.</summary>
public interface ICommandProvider
{
    /// <summary>The story goes on along the branch of this answer.</summary>
    void OnSelectChoices(SelectItemValue selectedItem);

    /// <summary>The reader has asked to leave.</summary>
    void OnAbort();

    /// <summary>The next command; empty once the story is over.</summary>
    Option<INovelCommand> GetCommand();
}
