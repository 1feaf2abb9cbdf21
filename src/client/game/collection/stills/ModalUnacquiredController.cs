namespace App.Collection;

/// <summary>A still the player has yet to earn: how to earn it, and whether it can still be earned.</summary>
public sealed partial class ModalUnacquiredController : Modal
{
    public const string TemplatePath = "Collection/Prefabs/ModalUnacquired";

    RawImage _imageThumbnail = null!;
    CommonText _textStillName = null!;
    CommonText _textDetails = null!;
    Node _deadlineText = null!;

    public void SetDetails(StillData still, long timestamp)
    {
        _imageThumbnail.Texture = still.TextureThumbnail;
        _textStillName.Text = still.StillMaster.StillName;
        _textDetails.Text = still.StillMaster.GetSituation;
        _deadlineText.SetActive(still.ShortDeadline(timestamp) && !still.ShowStillFlag);
    }

    public void OnPressButton(Modal modal, int index)
    {
        if (index == 0) modal.Close();
    }
}
