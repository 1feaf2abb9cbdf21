/*
 * Turns a PovStatus into a face and, for two of the statuses, a seal on its corner. Locked gives
 * the pale mark with a lock, and CanBuy gives the button with a key. Inactive gives the bare mark,
 * and the two readable statuses the bare button.
 */
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryList.Controllers;

/// <summary>The button of a chapter's point-of-view story, with a seal that says what it takes to open it.</summary>
public sealed class PovButton : Component
{
    static readonly Color OnCover = new(0.75f, 0.75f, 0.75f, 1);

    CommonButton _button = null!;
    Node _inActive = null!;
    Node _locked = null!;
    Node _canBuy = null!;

    public static PovButton Build(Action open) => Kit.View<PovButton>(pov => RowBadge.Slot(
        pov._inActive = RowBadge.Mark("eye", "STORY_LIST_POV", Theme.Dusk).Named("PovMark"),
        pov._button = RowBadge.Button("eye", "STORY_LIST_POV", ButtonLook.Blue, open).Named("Pov"),
        pov._locked = Seal("lock", Theme.VioletPill).Named("Locked"),
        pov._canBuy = Seal("key", Theme.GoldPill).Named("CanBuy")));

    /// <summary>
    /// The seals need no test here, since SetState shows each of them only together with a face.
    /// </summary>
    public bool IsShown => _inActive.ActiveSelf || _button.Node.ActiveSelf;

    public void SetState(PovStatus status)
    {
        _inActive.SetActive(status is PovStatus.Inactive or PovStatus.Locked);
        _button.Node.SetActive(status is PovStatus.CanBuy or PovStatus.Readable or PovStatus.ReadableByPastPurchasement);
        // White is set again for the other statuses, or a button once greyed would stay grey when
        // the row takes another chapter.
        _button.Tinted(status == PovStatus.ReadableByPastPurchasement ? OnCover : Color.White);
        _locked.SetActive(status == PovStatus.Locked);
        _canBuy.SetActive(status == PovStatus.CanBuy);
    }

    /// <summary>
    /// The negative offsets push the seal out past the slot's top right corner.
    /// </summary>
    static Node Seal(string icon, ShapeStyle style) =>
        Kit.Box(style with { Border = Color.White, BorderWidth = 2 }, Kit.Icon(icon).Fill(7))
            .Sized(38, 38).At(Alignment.TopRight, -10, -12);
}
