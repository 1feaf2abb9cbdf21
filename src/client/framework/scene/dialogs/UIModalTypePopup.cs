namespace Halden.CommonUI;

/// <summary>Feeds a text into the dialog on its node, from the moment it starts. It does not open the dialog.</summary>
public sealed class UIModalTypePopup(Label contentText) : Component
{
    public string ContentText { get; set; } = "";

    public Modal PopupModal => Node.Require<Modal>();

    protected override void OnStart()
    {
        ContentText = "";
        this.Watch(() => ContentText, text => contentText.Text = text);
    }
}
