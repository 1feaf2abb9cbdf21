/*
 * Introduces the chosen partner and the collect item in a dialog whose content comes from the
 * event's package. ChangedPartnerGuide holds the texts and picture names read from JSON; the
 * modal's Init takes it with the package, sets the title and fills the page step by step as
 * pictures load. The OK button closes the dialog and passes the caller's callback along.
 */
namespace App.Event.CollectEvent;

/// <summary>What the introduction after a first choice says, as the event's package describes it; missing texts are empty.</summary>
public sealed class ChangedPartnerGuide(JsonDict data)
{
    public string Title { get; } = data.GetAsString("title");
    /// <summary>
    /// A bare file name without folder or extension. For an event code "ev1", the name "girl" leads
    /// to "/ev1/common/changed_partner_guide/girl.png".
    /// </summary>
    public string CharaThumbnail { get; } = data.GetAsString("chara_thumbnail");
    public string CharaMessageText { get; } = data.GetAsString("chara_message_text");
    public string ItemThumbnail { get; } = data.GetAsString("item_thumbnail");
    public string ItemDescription { get; } = data.GetAsString("item_description");
    public string Message { get; } = data.GetAsString("message");
}

/// <summary>The introduction of the newly chosen partner and of the collect item, on one page.</summary>
public sealed class CollectEventChangedPartnerGuideModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/ChangedPartnerGuideModal";
    const string PictureFolder = "common/changed_partner_guide/";

    Image _characterThumbnail = null!;
    CommonText _characterMessage = null!;
    Image _collectItemThumbnail = null!;
    CommonText _collectItemName = null!;
    CommonText _collectItemDescription = null!;
    CommonText _message = null!;
    PackageDataRequest _packageTextureCollectEvent = null!;
    ChangedPartnerGuide _changedPartnerGuide = null!;

    public CollectEventChangedPartnerGuideModal() => IsAutoCloseWithDestroyEnable = true;

    /// <summary>
    /// Reached through OnClickClose only; a plain Close() elsewhere in the code does not run it. It
    /// is read when the closing action runs, so it may be set after Init.
    /// </summary>
    public Action? ModalCloseCallback { get; set; }

    /// <summary>
    /// A coroutine: nothing is set, not even the title, until it is run. It ends when the page is
    /// filled.
    /// </summary>
    public IEnumerator Init(PackageDataRequest package, ChangedPartnerGuide guide)
    {
        SetTitle(guide.Title);
        (_packageTextureCollectEvent, _changedPartnerGuide) = (package, guide);
        yield return ShowGuide();
    }

    IEnumerator ShowGuide()
    {
        // Without an active event there is no folder to load from and no item name, so the page
        // keeps its title and stays otherwise blank.
        if (CollectEventScreen.Master is not { } mst)
            yield break;
        var guide = _changedPartnerGuide;
        // Each picture is awaited before the text beside it is set, so the page fills from top to
        // bottom. A missing picture does not hold back the texts.
        yield return AssetsLoader.SyncLoadSprite(_packageTextureCollectEvent, mst, _characterThumbnail, $"{PictureFolder}{guide.CharaThumbnail}.png", this, null);
        // Every "%NAME%" gives way to the player's name: "Hi, %NAME%!" becomes "Hi, Aki!" for a
        // player called Aki.
        _characterMessage.Text = guide.CharaMessageText.Replace("%NAME%", UserConfig.GetPlayerName(""));
        yield return AssetsLoader.SyncLoadSprite(_packageTextureCollectEvent, mst, _collectItemThumbnail, $"{PictureFolder}{guide.ItemThumbnail}.png", this, null);
        _collectItemName.Text = mst.collect_item_name;
        _collectItemDescription.Text = guide.ItemDescription;
        _message.Text = guide.Message;
    }

    void OnClickClose()
    {
        // The callback is handed to Close rather than called here, which leaves its timing to the
        // modal's closing.
        Close(() => ModalCloseCallback?.Invoke());
    }

    /// <summary>
    /// The dialog starts with an empty title, which Init replaces. The character's picture is
    /// cropped to a circle: a 150 square clipped with a corner of 75, half its side.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CollectEventChangedPartnerGuideModal>("", modal => Kit.Column(
        Kit.Row(
                Kit.Group(modal._characterThumbnail = Kit.Picture(0, 0).Covering().Fill()).Sized(150, 150).Clipped(75),
                modal._characterMessage = Kit.Label(size: 26).Align(Alignment.Left).Wide(400))
            .Gap(20).Named("GuideChara"),
        Kit.Row(
                modal._collectItemThumbnail = Kit.Picture(120, 120),
                Kit.Column(
                        modal._collectItemName = Kit.Label(size: 30).Bold().OneLine().Align(Alignment.Left),
                        modal._collectItemDescription = Kit.Caption().Align(Alignment.Left).Wide(380))
                    .Gap(6).Align(Alignment.Left))
            .Gap(20).Pad(new Edges(24, 16)).Wide(600).Backed(Theme.Card).Named("GuideItem"),
        modal._message = Kit.Label(size: 24).Grow(),
        Kit.Button("OK", ButtonLook.Normal, modal.OnClickClose).Named("IntroductionOk")).Gap(20));
}
