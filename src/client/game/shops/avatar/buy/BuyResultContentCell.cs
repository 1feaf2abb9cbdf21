/*
 * Fills one row of the purchase result. Build, in the other half of the class, makes a view for
 * each row type and puts them all in _views; UpdateContent then shows the view that matches the
 * item and passes the item to that type's Setup method. The change rows take their "before" from
 * Info.Status and their "after" from Result, so nothing is computed here. The lead's picture comes
 * from the list, and the face row is handed to BuyResultFaceView, which keeps the voice for later
 * taps.
 */
using App.BuyAvatarDialog.Models;
using App.BuyAvatarDialog.ViewModels;
using CellType = App.BuyAvatarDialog.Models.BuyResultContentItem.CellType;

namespace App.BuyAvatarDialog.Controllers;

/// <summary>One row of the purchase result: of its views, only the one of the row's type is on.</summary>
public sealed partial class BuyResultContentCell : ListViewCell<BuyResultContentItem>
{
    /// <summary>
    /// Filled by View during Build, one entry per row type, and only read afterwards.
    /// </summary>
    readonly Dictionary<CellType, Node> _views = [];
    BuyResultContentListController _list = null!;
    RawImage _thumbnail = null!;
    CommonText _lead = null!;
    BuyResultFaceView _face = null!;
    UIChangeDataController _charm = null!;
    UIChangeDataController _closet = null!;
    UIChangeDataController _points = null!;
    UIChangeDataController _gold = null!;

    public override void UpdateContent(BuyResultContentItem item)
    {
        // Every view is switched, not just the wanted one, so a cell given an item of another type
        // drops its former view. Buttons has a view but no case below, because its text and action
        // are fixed in Build.
        foreach (var (type, view) in _views) view.SetActive(type == item.Type);
        switch (item.Type)
        {
            case CellType.LeadText: SetupLead(item); break;
            case CellType.CharaMessage: SetupFace(item); break;
            case CellType.CharmChange: SetupCharmChanges(item); break;
            case CellType.ClosetChange: SetupClosetChanges(item); break;
            case CellType.PointChange: SetupPointChanges(item); break;
            case CellType.GoldChange: SetupGoldChanges(item); break;
        }
    }

    void SetupLead(BuyResultContentItem item)
    {
        // The picture is read from the list at this moment and is not part of the item, so the
        // list's Thumbnail must be set before its rows are filled.
        _lead.Text = "BUY_AVATAR_RESULT_MESSAGE".Localize(item.Info.Avatar.Name);
        _thumbnail.Texture = _list.Thumbnail;
    }

    public void SetupFace(BuyResultContentItem item) => _face.Setup(item.FaceImage, item.Voice);

    public void SetupCharmChanges(BuyResultContentItem item) => _charm.Init(item.Info.Status.CharmValue, item.Result.CharmValue, true);

    public void SetupClosetChanges(BuyResultContentItem item) => _closet.Init(item.Info.Status.AvatarCapacity, item.Result.AvatarCapacity);

    public void SetupPointChanges(BuyResultContentItem item) => _points.Init(item.Info.Status.Point, item.Result.Point);

    public void SetupGoldChanges(BuyResultContentItem item) => _gold.Init(item.Info.Status.Gold, item.Result.Gold);
}

/// <summary>His face, and his line in a bubble when he has one; a tap on it says the line again.</summary>
public sealed partial class BuyResultFaceView : Component
{
    RawImage _face = null!;
    Node? _voiceIcon;
    Node? _speech;
    CommonText _serif = null!;
    VoiceMst.Voice? _voice;

    public void Setup(Texture? thumbnail, VoiceMst.Voice? voice)
    {
        _face.Texture = thumbnail;
        _voice = voice;
        // Without a voice the old text stays in the label, unseen, since the bubble that holds it
        // is hidden just below.
        if (voice != null) _serif.Text = voice.MessageText.ReplacePlayerName();
        _speech?.SetActive(voice != null);
        _voiceIcon?.SetActive(voice != null);
    }

    public void PlayVoice() => _voice?.Play();
}
