/*
 * Fills the top of a completion page from a SceneContextSavedStory, which Build stores once the
 * view exists. Setup writes both texts in one go and raises IsReady, which the page waits for
 * before it fades in. It belongs after the context has finished loading, because the name is empty
 * until the character master can be searched. SetupImage is a separate path that waits for the
 * context itself.
 */
using App.StoryScene.TicketComplete.Views;
using Halden.Utilities.Images;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>The top of a saved story's completion page: the character's name and the kind of story read.</summary>
public sealed class HeaderSavedStory : Component
{
    SceneContextSavedStory _sceneContext = null!;
    Image _image = null!;
    CommonText? _characterName;
    CommonText? _chapterNo;

    public bool IsReady { get; private set; }

    public static HeaderSavedStory Build(SceneContextSavedStory context) => Kit.View<HeaderSavedStory>(header => Kit.Group(
            header._image = Kit.Picture(0, 0).Covering().Fill(),
            ResultKit.HeaderTitles(420, out header._characterName, out header._chapterNo))
        .Named("ResultHeader")).Set(header => header._sceneContext = context);

    public void Setup()
    {
        IsReady = false;
        _characterName?.Text = GetCharacterName();
        _chapterNo?.Text = GetChapterText();
        IsReady = true;
    }

    public string GetCharacterName() => _sceneContext.FindCharaFullName().GetOrElse("");

    /// <summary>
    /// The first flag that is set wins: with both IsEvent and IsSpecial the event title shows. With
    /// none of the four set, the text is empty.
    /// </summary>
    public string GetChapterText() => _sceneContext switch
    {
        { IsEvent: true } => "EVENT_END_TITLE".Localize(),
        { IsSpecial: true } => "SPECIAL_END_TITLE".Localize(),
        { IsExtra: true } => "EXTRA_END_TITLE".Localize(),
        { IsCard: true } => "CARD_END_TITLE".Localize(),
        _ => "",
    };

    /// <summary>The character's title picture, for a page that wants it; the completion pages keep their backdrop.</summary>
    public IEnumerator SetupImage()
    {
        yield return Wait.Until(() => _sceneContext.IsReady);
        if (_sceneContext.FindPackage<PackageTextureChara>().TryGet(out var package))
        {
            byte[]? bytes = null;
            yield return package.LoadBytes(data => bytes = data, $"/{_sceneContext.CharaCode}/complete_ticket/title.png", this);
            if (bytes != null) SetImage(bytes);
        }
        // Raised even when the package or the bytes are missing, so a page that waits on it is not
        // held up by a lost picture.
        IsReady = true;
    }

    public void SetImage(byte[] bytes)
    {
        _image.Sprite = ByteToSprite.Convert(bytes, 100);
        _image.SetNativeSize();
    }
}
