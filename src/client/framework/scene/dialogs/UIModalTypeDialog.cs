namespace Halden.CommonUI;

/// <summary>Feeds a text into the dialog on its node, and opens it once a picture has been named as well.</summary>
public sealed class UIModalTypeDialog(Label contentText) : Component
{
    const int TextApplied = 0;
    const int ImageNamed = 1;

    readonly bool[] _isActive = new bool[2];

    public string ContentText { get; set; } = "";

    public string ImageFileName { get; set; } = "";

    public Modal PopupModal => Node.Require<Modal>();

    public void SetText()
    {
        contentText.Text = ContentText;
        _isActive[TextApplied] = true;
    }

    public void SetImage() => _isActive[ImageNamed] |= !string.IsNullOrEmpty(ImageFileName);

    protected override void OnStart()
    {
        if (!_isActive[TextApplied]) this.Watch(() => ContentText, _ => SetText());
        if (!_isActive[ImageNamed]) this.Watch(() => ImageFileName, _ => SetImage());
        PopupModal.Show(_isActive);
    }
}
