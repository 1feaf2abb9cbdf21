using System.Globalization;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>The partner's picture behind a result screen, with his name and the title of what has been read.</summary>
public sealed class Header : Component
{
    SceneContext _sceneContext = null!;
    Image _image = null!;
    CommonText _characterName = null!;
    CommonText _chapterNo = null!;

    public bool IsReady { get; private set; }

    public static Header Build(SceneContext context) => Kit.View<Header>(header => Kit.Group(
            header._image = Kit.Picture(0, 0).Covering().Fill(),
            ResultKit.Shimmer(),
            ResultKit.HeaderTitles(320, out header._characterName, out header._chapterNo))
        .Named("ResultHeader")).Set(header => header._sceneContext = context);

    /// <summary>
    /// Writes the texts and is ready at once. The picture behind them is the layout's own: it loads on its own time, and
    /// the screen does not wait for it.
    /// </summary>
    public void Setup()
    {
        IsReady = false;
        (_characterName.Text, _chapterNo.Text) = (GetCharacterName(), GetChapterText());
        StartRoutine(ShowChapterPicture());
        IsReady = true;
    }

    public string GetCharacterName() => _sceneContext.FindCharaFullName().GetOrElse("");

    public string GetChapterText() => _sceneContext switch
    {
        { IsPremium: true } => "PREMIUM_END_TITLE".Localize(),
        { IsPrologue: true } => "PROLOGUE_END_TITLE".Localize(),
        { IsPov: true } => "POV_END_TITLE".Localize(),
        { Route: "" } => "CHAPTER_NO".Localize(_sceneContext.ChapterNo),
        { Route: "a" } => "ROUTE_A_ROUTE".Localize(),
        _ => "ROUTE_B_ROUTE".Localize(),
    };

    /// <summary>The pictures of his work that a chapter's end turns through; the first is the title picture.</summary>
    const int ChapterPictures = 3;

    /// <summary>The picture that a story told from his side ends on, apart from those of the chapters.</summary>
    const int PovPicture = ChapterPictures + 1;

    /// <summary>The picture that the second route's chapters end on, so that the two routes do not end alike.</summary>
    const int SecondRoutePicture = ChapterPictures + 2;

    /// <summary>
    /// A chapter starts on the picture of its turn and each further ticket of it moves on by one, so that no ticket's end
    /// repeats the one before; the second route
    /// and a story from his side have pictures of their own. Other stories, and a picture that he lacks, show the title
    /// picture.
    /// </summary>
    IEnumerator ShowChapterPicture()
    {
        var picture = PictureNumber(_sceneContext);
        if (picture > 1)
        {
            _image.Sprite = null;
            var path = $"/{_sceneContext.CharaCode}/complete_ticket/title_{picture.ToString(CultureInfo.InvariantCulture)}.png";
            yield return _sceneContext.LoadPicture<PackageTextureChara>(_image, path);
        }
        if (picture == 1 || _image.Sprite == null)
            yield return SetupImage();
    }

    /// <summary>Which of his result pictures the story just read ends on: 1 is the title picture, "title.png".</summary>
    internal static int PictureNumber(SceneContext context) => context switch
    {
        { IsPremium: true } or { IsPrologue: true } => 1,
        { IsPov: true } => PovPicture,
        { Route: not ("" or "a") } => SecondRoutePicture,
        { ChapterNo: > 0 } => ((context.ChapterNo - 1 + Math.Max(0, context.TicketNo - 1)) % ChapterPictures) + 1,
        _ => 1,
    };

    IEnumerator SetupImage()
    {
        var path = $"/{_sceneContext.CharaCode}/complete_ticket/title.png";
        yield return _sceneContext.LoadPicture<PackageTextureChara>(_image, path);
        IsReady = true;
    }
}
