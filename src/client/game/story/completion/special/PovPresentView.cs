/*
 * Fills a panel with a present's name and picture, and with the partner's face and line. Setup
 * raises IsBusy and starts SetupItemInformation, which first has FetchMaster look the present up
 * in the master table of its kind. FetchMaster leaves its finding in _primaryKey, and only if that
 * is filled are the packages requested, the pictures loaded and the voice looked up. A caller
 * should wait until IsBusy is false before it reads Voice or calls PlayVoice.
 */
using App.Common.HardCodeVoices;
using App.StoryScene.TicketComplete.Models;
using static App.Common.GenericResourceLoader;
using PresentType = App.StoryScene.TicketComplete.Models.PresentItem.PresentType;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>
/// The present that came with a point-of-view story, and the partner's word about it. It finds the present in the table
/// of its kind by the item code; until then, or when the present is not there, it keeps its blank look.
/// </summary>
public sealed class PovPresentView : Component
{
    /// <summary>
    /// This table and the next two are indexed by the same kinds. A new kind needs an entry in all
    /// three, since looking up a missing key throws.
    /// </summary>
    readonly Dictionary<PresentType, string> _actionNames = new()
    {
        [PresentType.Card] = "card/mst",
        [PresentType.Avatar] = "avatar/mst",
        [PresentType.Item] = "item/mst",
    };

    readonly Dictionary<PresentType, string> _primaryKeyNames = new()
    {
        [PresentType.Card] = "card_cd",
        [PresentType.Avatar] = "avatar_item_cd",
        [PresentType.Item] = "item_cd",
    };

    readonly Dictionary<PresentType, string> _nameKeyNames = new()
    {
        [PresentType.Card] = "name",
        [PresentType.Avatar] = "item_name",
        [PresentType.Item] = "item_name",
    };

    Image _thumbnailPresent = null!;
    CommonText _description = null!;
    Image _thumbnailChara = null!;
    CommonText _serif = null!;
    Node _voiceArea = null!;
    /// <summary>
    /// Names the thumbnail file, and while empty also says that no present has been found.
    /// </summary>
    string _primaryKey = "";
    VoiceMst.Voice? _voice;

    /// <summary>True while the panel is being filled.</summary>
    public bool IsBusy { get; set; }

    /// <summary>The partner's line about the present, once the panel is filled; null without one.</summary>
    public VoiceMst.Voice? Voice => _voice;

    public static PovPresentView Build() => Kit.View<PovPresentView>(view => Kit.Column(
            ResultKit.RewardRow(
                view._thumbnailPresent = Kit.Picture(0, 0),
                view._description = ResultKit.RewardName(),
                Kit.Text("RESULT_RECEIVED")),
            view._voiceArea = Kit.Row(
                    ResultKit.Medallion(view._thumbnailChara = Kit.Picture(0, 0), 120),
                    Kit.Row(view._serif = Kit.Label(size: 26).Align(Alignment.Left).Grow().Named("Serif"))
                        .Pad(new Edges(24, 16)).Backed(ResultKit.Bubble).Grow())
                .Gap(16).Grow().Named("Speech"))
        .Gap(20).Grow().Named("PovPresent"));

    public void Setup(string charaCode, PresentItem present)
    {
        // Raised before the routine starts, so that a caller who checks right after Setup already
        // sees the panel as busy.
        IsBusy = true;
        StartRoutine(SetupItemInformation(charaCode, present));
    }

    public void PlayVoice() => _voice?.Play();

    /// <summary>Clears <see cref="IsBusy"/> at its end, whichever way it ends.</summary>
    public IEnumerator SetupItemInformation(string charaCode, PresentItem present)
    {
        // The early exit below also passes through the finally block, so a present that is not
        // found does not leave a waiting caller stuck.
        try
        {
            yield return FetchMaster(present);
            if (_primaryKey == "")
                yield break;

            // Three packages are needed: the picture package for the present's kind, the one with
            // the partner's face, and the story voices. The loads below depend on this request, so
            // it has to come first.
            var loader = Node.Attach(new GenericResourceLoader(
                PictureOf(present.Type), Package.PackageTextureChara, Package.PackageVoiceStory));
            yield return loader.Request();
            loader.AddVoicesToCueSheet<PackageVoiceStory>("VOICE_STORY");
            // When the loader has no such package this yields null, and the routine goes on
            // without the present's picture.
            yield return PackageOf(loader, PictureOf(present.Type))?.LoadSprite(_thumbnailPresent, $"/thumbnail/{_primaryKey}.png", this);
            yield return loader.LoadSprite<PackageTextureChara>(_thumbnailChara, $"/{charaCode}/thumbnail/common.png");

            // The line is chosen by the partner's code, not by the present. Without one the whole
            // speech row is hidden, including the face that has just been loaded.
            _voice = HardCodeVoice.FindVoice(HardCodeVoiceKind.Pov_ReadComplete_Present, charaCode);
            if (_voice != null)
                _serif.Text = _voice.MessageText;
            else
                _voiceArea.SetActive(false);
        }
        finally
        {
            IsBusy = false;
        }
    }

    /// <summary>
    /// Kinds other than card and avatar use the item pictures.
    /// </summary>
    static Package PictureOf(PresentType type) => type switch
    {
        PresentType.Card => Package.PackageTextureCard,
        PresentType.Avatar => Package.PackageTextureAvatar,
        _ => Package.PackageTextureItem,
    };

    static PackageDataRequest? PackageOf(GenericResourceLoader loader, Package package) => loader.FindPackage(package);

    /// <summary>
    /// An iterator cannot return a value or take out parameters, so the result goes into
    /// _primaryKey and the description. A failed request, missing data or an unknown item code all
    /// end early and change neither.
    /// </summary>
    IEnumerator FetchMaster(PresentItem present)
    {
        var action = _actionNames[present.Type];
        var batch = new ApiBatch(action, isMaster: true, []);
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        // Every kind is searched by item_cd, and the first matching row wins.
        var row = batch.GetData<List<object?>>(action)?.OfType<JsonDict>()
            .FirstOrDefault(row => row.GetAsString("item_cd") == present.ItemCode);
        if (row == null)
            yield break;
        // The picture's key comes from the kind's own column. A card is found by its item_cd, but
        // its thumbnail is named after the card_cd of that row.
        _primaryKey = row.GetAsString(_primaryKeyNames[present.Type]);
        _description.Text = row.GetAsString(_nameKeyNames[present.Type]);
    }
}
