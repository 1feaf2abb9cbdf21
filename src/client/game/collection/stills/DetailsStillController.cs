namespace App.Collection;

/// <summary>A still over the whole screen, with its name and story; a tap on the picture hides or shows the words.</summary>
public sealed partial class DetailsStillController : Component
{
    Node _detailsStill = null!;
    RawImage _imageStill = null!;
    CommonText _textDetails = null!;
    CommonText _textStillName = null!;
    bool showDetails = true;

    public void ShowDetailsStill(StillData still, string name)
    {
        _imageStill.Texture = still.TextureStill;
        _textStillName.Text = still.StillMaster.StillName;
        _textDetails.Text = still.StillMaster.Description.ReplacePlayerName(name);
    }

    public void OnShowDetailsButton() => _detailsStill.SetActive(showDetails = !showDetails);

    public void OnBackButton() => Node.Destroy();

    protected override void OnCreate() => _detailsStill.SetActive(showDetails);
}
