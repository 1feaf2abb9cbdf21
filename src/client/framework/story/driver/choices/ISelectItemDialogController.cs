using Halden.Story.Driver.Parameters;

namespace Halden.Story.Driver.SystemDialogs;

/// <summary>A dialog that puts a choice to the reader.</summary>
public interface ISelectItemDialogController
{
    /// <summary>Raised once, with the confirmed answer.</summary>
    event Action<SelectItemValue>? OnItemSelected;

    void SetSelectItemData(ISelectItemData data, BlackBoard blackBoard);
}
