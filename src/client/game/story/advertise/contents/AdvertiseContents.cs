/*
 * Deals a category's buttons into rows and shows the link button only when the category has an
 * address.
 */
namespace App.StoryAdvertiseScene;

/// <summary>One category's page: rows of content buttons, and a button to its news account if it has one.</summary>
public sealed class AdvertiseContents : Component
{
    ButtonRootPanel _buttonRootPanel = null!;
    Node _lineAtButton = null!;
    string _lineUrl = "";

    public static AdvertiseContents Build() => Kit.View<AdvertiseContents>(page => Kit.Group(
        page._lineAtButton = Kit.Button("STORY_ADVERTISE_FOLLOW", ButtonLook.Glass, page.OnLineButton).WithIcon("talk")
            .At(Alignment.TopLeft, 96, 466).Hidden(),
        Kit.Group(page._buttonRootPanel = ButtonRootPanel.Build()).Bottom(376, 44)).Named("AdvertiseContents"));

    public void AddAdvertiseContents(IReadOnlyList<ContentButton> contentButtons, string lineUrl)
    {
        var count = contentButtons.Count;
        // Sizes and alignments pair up row by row, and each call takes the next buttons in the
        // list, so slot order runs left to right, then down. Five buttons give a row of two, then
        // a row of three.
        foreach (var (size, alignment) in ContentLayout.GetButtonLayout(count).Zip(ContentLayout.GetAnchorList(count)))
            _buttonRootPanel.CreateRowContents(size, contentButtons, alignment);
        _lineUrl = lineUrl;
        _lineAtButton.SetActive(lineUrl != "");
    }

    public void OnLineButton() => Host.OpenUrl(_lineUrl);
}
