/*
 * Fills the dialog from one content and empties it again on closing. Init sets the texts, then
 * loads either the single picture or the banners, so the caller should wait for it before showing
 * the dialog. The link handlers read the content that Init stored.
 */
namespace App.StoryAdvertiseScene;

/// <summary>Shows a content of an advertisement: a picture, which may have a link, or a list of banners.</summary>
public sealed partial class StoryAdvertiseContentModalController : Modal
{
    const int BannerPlaces = 4;

    Label _detailText = null!;
    RawImage _image = null!;
    Node _button = null!;
    RawImage[] _bannerList = [];
    StoryAdvertiseContent _content = null!;

    /// <summary>Banners that are not open yet, or that there is no place for, are left out.</summary>
    public IEnumerator Init(StoryAdvertiseSceneCommunicator communicator, StoryAdvertiseContent content, Component host)
    {
        (_content, _detailText.Text) = (content, content.LeadText);
        SetTitle(content.Title);
        _button.SetActive(content.IsImage() && content.Image.Link != null);
        _image.Node.SetActive(content.IsImage());
        if (content.IsImage())
        {
            yield return communicator.LoadImage(_image, content.Image.Name, host);
            // The picture is built with size 0 by 0, so it takes its size from the loaded texture.
            _image.SetNativeSize();
            yield break;
        }
        if (!content.IsBanner())
        {
            Log.Error("ContentKind Is Error");
            yield break;
        }
        // Places and banners pair by position, and a closed banner leaves its place hidden without
        // moving the rest. If only the second of three is closed, places 1 and 3 show, and their
        // indexes still fit OnBannerLinkButton.
        foreach (var (place, banner) in _bannerList.Zip(content.Banners))
        {
            if (!banner.IsAvailable(communicator.NowTime)) continue;
            yield return communicator.LoadBanner(place, banner.ImageName, host);
            place.Node.SetActive(place.Texture != null);
        }
    }

    public void OnImageLinkButton() => _content.Image.Link?.Follow();

    public void OnBannerLinkButton(int index) => _content.Banners.ElementAtOrDefault(index)?.Link?.Follow();

    public void OnClose() => Close(RemoveContent);

    public void RemoveContent()
    {
        SetTitle("");
        _detailText.Text = "";
        // Init only ever shows banner places, so without this the banners of the last content
        // would stay visible in the next.
        foreach (var picture in _bannerList.Append(_image)) picture.Hidden().Texture = null;
    }
}
