/*
 * Defines the seven completion pages on two bases, which differ in context, header and background.
 * Layout runs a page's header part first, which creates the context, and then the page's own
 * content, so that content may use page.Context. At run time FillContext stores the story's facts
 * and one flag, then initializes the context and waits for it; SetupHeader and SetupView follow,
 * and OnShown comes after the fade. The concrete pages supply the lead's key and the flag, and the
 * premium and card pages also load data and add parts of their own.
 */
using App.Common.HardCodeVoices;
using App.Common.Sns;
using App.StoryScene.TicketComplete;
using App.StoryScene.TicketComplete.Models;
using App.StoryScene.TicketComplete.Views;
using Halden.Story.Brindle.Models.Stories;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>A completion page over the main story's result context and header.</summary>
public abstract class MainContextSavedStoryCompleteController : SavedStoryCompleteController
{
    /// <summary>
    /// Null until the page's layout has run; MainLayout assigns it.
    /// </summary>
    protected SceneContext Context { get; private set; } = null!;

    Header _header = null!;

    protected abstract StoryKind Kind { get; }

    protected override bool IsHeaderReady => _header.IsReady;

    protected abstract void SetFlag(SceneContext context);

    /// <summary>
    /// Clears the route, the end flags and the still and side story flags, and sets the chapter
    /// number to -1, so that the context carries only this story's kind, its codes and the one flag
    /// that SetFlag raises.
    /// </summary>
    protected override IEnumerator FillContext(StorySpecialResult info)
    {
        (Context.StoryKind, Context.TicketCode, Context.CharaCode, Context.Route, Context.ChapterNo) =
            (Kind, TicketCode, info.CharaCode, "", -1);
        (Context.IsStoryEnd, Context.IsChapterEnd, Context.GotStill, Context.GotPovStory) = (false, false, false, false);
        // The flag goes in before Initialize, so that the context is fully described when its
        // loading starts.
        SetFlag(Context);
        Context.Initialize();
        yield return Wait.Until(() => Context.IsReady);
    }

    protected override void SetupHeader() => _header.Setup();

    /// <summary>
    /// Arguments are evaluated from left to right, so the context is assigned before Header.Build
    /// receives it. Swapping the two would hand the header a null context.
    /// </summary>
    protected static T MainLayout<T>(Func<T, Node[]> content) where T : MainContextSavedStoryCompleteController, new() =>
        Layout<T>(page => Kit.Group(page.Context = SceneContext.Build(), page._header = Header.Build(page.Context)), content);
}

/// <summary>
/// A completion page over the saved stories' own context and header, behind which the story's own picture stands: the scene
/// of a side story, or the picture of the card that carries a card story. Until it has come, or where there is none, the
/// harbour of the story list shows.
/// </summary>
public abstract class OwnContextSavedStoryCompleteController : SavedStoryCompleteController
{
    protected SceneContextSavedStory Context { get; private set; } = null!;

    HeaderSavedStory _header = null!;
    Image _picture = null!;
    /// <summary>
    /// Built in OwnLayout with two picture packages, the side stories' and the cards'. The type
    /// given to LoadPicture is one of these; a page with pictures from elsewhere has to add its
    /// package there.
    /// </summary>
    GenericResourceLoader _pictures = null!;

    protected override bool IsHeaderReady => _header.IsReady;

    protected abstract void SetFlag(SceneContextSavedStory context);

    /// <summary>
    /// StoryKind is Pov on all the pages of this base; the header tells them apart by the flag from
    /// SetFlag instead.
    /// </summary>
    protected override IEnumerator FillContext(StorySpecialResult info)
    {
        (Context.StoryKind, Context.TicketCode, Context.CharaCode) = (StoryKind.Pov, TicketCode, info.CharaCode);
        // Has to come before Initialize, because the context reads IsEvent while it loads to
        // decide whether the story voices are fetched too.
        SetFlag(Context);
        Context.Initialize();
        yield return Wait.Until(() => Context.IsReady);
        // Awaited as part of FillContext, which ends before the fade, so the picture does not pop
        // in after the page is in view.
        yield return ShowPicture(info);
    }

    /// <summary>Puts the story's picture behind the page; the side stories' scenes are drawn under their own codes.</summary>
    protected virtual IEnumerator ShowPicture(StorySpecialResult info) =>
        LoadPicture<PackageTextureStorySpecial>($"/saved/{info.SpecialStoryCode}.jpg");

    /// <summary>
    /// The picture's node starts hidden and is switched on only if a sprite is there after loading.
    /// Otherwise it stays off and the backdrop remains in view.
    /// </summary>
    protected IEnumerator LoadPicture<T>(string path) where T : PackageDataRequest
    {
        yield return _pictures.Request();
        yield return _pictures.LoadSprite<T>(_picture, path);
        _picture.Node.SetActive(_picture.Sprite != null);
    }

    protected override void SetupHeader() => _header.Setup();

    /// <summary>
    /// The order of the children matters: the picture covers the backdrop, and the shade lies over
    /// the picture. The context must also be assigned before the header that is built from it.
    /// </summary>
    protected static T OwnLayout<T>(Func<T, Node[]> content) where T : OwnContextSavedStoryCompleteController, new() =>
        Layout<T>(
            page => Kit.Group(
                Kit.Backdrop("Story/List/backdrop"),
                (page._picture = Kit.Picture(0, 0).Covering().Fill().Named("StoryPicture")).Node.Set(node => node.SetActive(false)),
                // The panel stands over the lower half of the picture, where her shoulder or the foreground would be cut by it.
                Kit.Box(Theme.ListShade).Bottom(760).Named("PictureShade"),
                new Node("StoryPictures").Set(node => page._pictures = node.Attach(new GenericResourceLoader(
                    Package.PackageTextureStorySpecial, Package.NotPackageTextureCard))),
                page.Context = SceneContextSavedStory.Build(),
                page._header = HeaderSavedStory.Build(page.Context)),
            content);
}

/// <summary>
/// The empty content leaves the lead as the only part that the page puts in the panel.
/// </summary>
public sealed class PrologueSavedStoryCompleteController : MainContextSavedStoryCompleteController
{
    public const string TemplatePath = "Collection/SavedStory/PrologueComplete";

    protected override string LeadKey => "READ_COMPLETE_PROLOGUE_STORY";

    protected override StoryKind Kind => StoryKind.Prologue;

    protected override void SetFlag(SceneContext context) => context.IsPrologue = true;

    [Template(TemplatePath)]
    static Node Build() => MainLayout<PrologueSavedStoryCompleteController>(_ => []);
}

/// <summary>
/// Differs from the prologue page only in its lead, kind and flag.
/// </summary>
public sealed class PovSavedStoryCompleteController : MainContextSavedStoryCompleteController
{
    public const string TemplatePath = "Collection/SavedStory/PovComplete";

    protected override string LeadKey => "READ_COMPLETE_POV_STORY";

    protected override StoryKind Kind => StoryKind.Pov;

    protected override void SetFlag(SceneContext context) => context.IsPov = true;

    [Template(TemplatePath)]
    static Node Build() => MainLayout<PovSavedStoryCompleteController>(_ => []);
}

/// <summary>Also shows his face and a line, which plays once the page is up, and again on a tap of the face.</summary>
public sealed class PremiumSavedStoryCompleteController : MainContextSavedStoryCompleteController
{
    public const string TemplatePath = "Collection/SavedStory/PremiumComplete";

    FaceButton _face = null!;
    SpeechView _serif = null!;
    SavedStory.PackageDownloaders.PackageDownloader _downloader = null!;

    protected override string LeadKey => "READ_COMPLETE_PREMIUM_STORY";

    protected override StoryKind Kind => StoryKind.BonusPremium;

    /// <summary>
    /// Adds the face to what the page waits for, so the fade cannot start before the face that
    /// OnShown asks to speak is ready.
    /// </summary>
    protected override bool IsHeaderReady => base.IsHeaderReady && _face.IsReady;

    protected override void SetFlag(SceneContext context) => context.IsPremium = true;

    /// <summary>
    /// Finds the line by the story's character. Where there is no voice for that character, the
    /// speech text is empty and the face is set up with null.
    /// </summary>
    protected override IEnumerator SetupView(StorySpecialResult info)
    {
        var voice = HardCodeVoice.FindVoice(HardCodeVoiceKind.Mission_Avatar_PremiumClear, info.CharaCode);
        // Started without waiting, so the face is set up alongside the speech view; the wait
        // further down brings the two together.
        StartRoutine(_face.Setup(voice));
        yield return _serif.Setup(voice?.MessageText ?? "");
        yield return Wait.Until(() => base.IsHeaderReady && _face.IsReady);
        // Begins only once header and face are ready. Because SetupView is awaited before the
        // fade, the curtain stays closed until the downloader is ready as well.
        _downloader.Download();
        yield return Wait.Until(() => _downloader.IsReady);
    }

    /// <summary>
    /// Runs after the fade has finished, so the line is not spoken behind a closed curtain.
    /// </summary>
    protected override void OnShown() => _face.PlayVoice();

    [Template(TemplatePath)]
    static Node Build() => MainLayout<PremiumSavedStoryCompleteController>(page =>
    [
        page._serif = SpeechView.Build(page._face = FaceButton.Build(page.Context)),
        new Node("VoicePackages").Set(node => page._downloader = node.Add<SavedStory.PackageDownloaders.PackageDownloader>()),
    ]);
}

public sealed class EventSavedStoryCompleteController : OwnContextSavedStoryCompleteController
{
    public const string TemplatePath = "Collection/SavedStory/EventComplete";

    protected override string LeadKey => "READ_COMPLETE_EVENT_STORY";

    /// <summary>
    /// This flag does two things: it picks the header's title and makes the context fetch the story
    /// voices, which the other pages of this base do without.
    /// </summary>
    protected override void SetFlag(SceneContextSavedStory context) => context.IsEvent = true;

    [Template(TemplatePath)]
    static Node Build() => OwnLayout<EventSavedStoryCompleteController>(_ => []);
}

public sealed class SpecialSavedStoryCompleteController : OwnContextSavedStoryCompleteController
{
    public const string TemplatePath = "Collection/SavedStory/SpecialComplete";

    protected override string LeadKey => "READ_COMPLETE_SPECIAL_STORY";

    /// <summary>
    /// Here the flag only chooses the header's title; the picture comes from the inherited
    /// ShowPicture, under the story's own code.
    /// </summary>
    protected override void SetFlag(SceneContextSavedStory context) => context.IsSpecial = true;

    [Template(TemplatePath)]
    static Node Build() => OwnLayout<SpecialSavedStoryCompleteController>(_ => []);
}

public sealed class ExtraSavedStoryCompleteController : OwnContextSavedStoryCompleteController
{
    public const string TemplatePath = "Collection/SavedStory/ExtraComplete";

    protected override string LeadKey => "READ_COMPLETE_EXTRA_STORY";

    protected override void SetFlag(SceneContextSavedStory context) => context.IsExtra = true;

    [Template(TemplatePath)]
    static Node Build() => OwnLayout<ExtraSavedStoryCompleteController>(_ => []);
}

/// <summary>Also offers to share the story, naming the first card, in master order, that carries it.</summary>
public sealed class CardSavedStoryCompleteController : OwnContextSavedStoryCompleteController
{
    public const string TemplatePath = "Collection/SavedStory/CardComplete";

    SnsPosting _snsPosting = null!;
    /// <summary>
    /// The card master is requested apart from the page's story request. CardOf reads it, so it
    /// must be complete before ShowPicture or SetupView runs.
    /// </summary>
    readonly ApiRequest _apiRequest = new() { MasterActions = [Master.Card], RequestOnStart = true };

    protected override string LeadKey => "READ_COMPLETE_CARD_STORY";

    protected override void SetFlag(SceneContextSavedStory context) => context.IsCard = true;

    protected override void OnCreate() => Node.Attach(_apiRequest);

    /// <summary>
    /// Holds back the whole page until the cards are in, since FillContext already needs them for
    /// the picture.
    /// </summary>
    protected override IEnumerator BeforeRequest()
    {
        yield return Wait.Until(() => _apiRequest.IsCompleted);
    }

    /// <summary>
    /// Returns null because there is nothing to wait for. If no card carries the story, the card
    /// name in the shared text becomes empty.
    /// </summary>
    protected override IEnumerator? SetupView(StorySpecialResult info)
    {
        _snsPosting.AddReplaceText(ReplaceKey.CardName, CardOf(info)?.Name ?? "");
        _snsPosting.SetSituation(Situation.CollectionCardStoryComplete);
        return null;
    }

    /// <summary>The card's picture, in its backdrop's framing.</summary>
    protected override IEnumerator ShowPicture(StorySpecialResult info)
    {
        // Without a matching card nothing is loaded, and the picture's node stays hidden.
        if (CardOf(info) is { } card)
            yield return LoadPicture<NotPackageTextureCard>($"/card/{card.CardCd}.jpg");
    }

    /// <summary>The first card, in master order, whose stories include this one.</summary>
    CardMst.Card? CardOf(StorySpecialResult info) => new CardMst(_apiRequest).Cards
        .Where(card => card.CardStoryList.Count > 0)
        .FirstOrDefault(card => card.CardStoryList.Any(story => story.SpecialStoryCd == info.SpecialStoryCode));

    /// <summary>
    /// The share button reads _snsPosting when it is tapped, not when it is built, so the field can
    /// be filled after the layout is done.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => OwnLayout<CardSavedStoryCompleteController>(page =>
    [
        Kit.Button("SAVED_STORY_SHARE", ButtonLook.Blue, () => page._snsPosting.OnClickSnsButton()).WithIcon("share").Wide(300)
            .Named("ShareButton").Node,
    ]).Set(page => page._snsPosting = page.Having(new SnsPosting(Situation.CollectionCardStoryComplete)));
}
