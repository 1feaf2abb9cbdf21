/*
 * Draws one character of the grid and reports a tap on him by his position in the list. Build
 * creates the layers once, and UpdateContent fills them for the character the cell is given. The
 * frame, the cover and the selected mark are nodes that are switched on and off, not rebuilt.
 */
using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>A character's portrait in the grid: in a glowing frame once his story is released, in shadow until then.</summary>
public sealed class CharaGridViewCell : GridViewCell<Chara>
{
    Image _selectImage = null!;
    Label _charaName = null!;
    Node _serviceObject = null!;
    Node _notServiceObject = null!;
    Node _selectedMark = null!;

    /// <summary>
    /// The closure reads DataIndex at the moment of the tap, not at building, so a cell that has
    /// been given another character opens the right page.
    /// </summary>
    public static CharaGridViewCell Build(Action<int> showDetail) => Kit.View<CharaGridViewCell>(cell => Kit.Tappable(
        Kit.Box(
            PartnerLook.Unlit,
            cell._serviceObject = Kit.Box(PartnerLook.Glow),
            Kit.Group(
                cell._selectImage = Kit.Picture(0, 0).Covering().Fill(),
                cell._notServiceObject = Kit.Box(
                    Theme.Cover, Kit.Chip("CHANGE_PARTNER_PREPARING", Theme.DarkPill).At(Alignment.Bottom, 0, 56)),
                Kit.Box(Theme.Shade).Bottom(96),
                cell._charaName = Kit.Label(size: 27).Light().Serif().Bold().Outlined(width: 2).OneLine().Bottom(48, 4, 6))
                .Fill(4).Clipped(16),
            cell._selectedMark = Kit.Chip("CHANGE_PARTNER_SELECTED_MARK", Theme.PinkPill).At(Alignment.Bottom, 0, 60)),
        () => showDetail(cell.DataIndex)).Set(button => button.TargetGraphic = cell._selectImage));

    /// <summary>
    /// Sets each changing part whichever way the flags point, so nothing of a previously shown
    /// character remains in the cell.
    /// </summary>
    public override void UpdateContent(Chara item)
    {
        Node.Name = $"Chara{item.charaCode}";
        (_selectImage.Sprite, _charaName.Text) = (item.SpriteSelect, item.charaFullname);
        // The glowing frame and the dark cover take opposite values of one flag, so a portrait has
        // one or the other.
        _serviceObject.SetActive(item.isStoryRelease);
        _notServiceObject.SetActive(!item.isStoryRelease);
        _selectedMark.SetActive(item.IsSelected);
    }
}
