/*
 * Draws a single gem pack in two steps: Build lays out an empty cell and keeps its parts in
 * fields, then Init fills them from a GemShopData.
 */
using App.GemShop.Models;

namespace App.GemShop.GridView;

/// <summary>One pack of gems: its picture, its name, and its price on the button that buys it.</summary>
public sealed class GemGridViewCell : Component
{
    CommonText _title = null!;
    Image _image = null!;
    CommonButton _purchaseButton = null!;
    CommonText _purchaseButtonText = null!;
    GemShopData? _data;

    /// <summary>
    /// The button looks up _data when pressed, not when built, so it can be laid out before Init; a
    /// press before then does nothing.
    /// </summary>
    public static GemGridViewCell Build() => Kit.View<GemGridViewCell>(cell => Kit.Box(Theme.Card, Kit.Column(
            Kit.Box(Theme.Inset, cell._image = Kit.Picture(190, 190)).Sized(210, 210),
            Kit.Column(cell._title = Kit.Label(size: 26).Plain().Bold().OneLine().Wide(290)).Grow(),
            cell._purchaseButton = Kit.Button("", ButtonLook.Normal, () => cell._data?.OnButton()).Sized(260, 88)
                .Set(button => cell._purchaseButtonText = button.ButtonText))
        .Gap(12).Fill(new Edges(16, 20))).Sized(330, 420).Named("GemCell"));

    /// <summary>
    /// Copies the values once, so data changed afterwards does not reach the screen until Init is
    /// called again.
    /// </summary>
    public void Init(GemShopData data)
    {
        _data = data;
        _title.Text = data.Title;
        _image.Sprite = data.Sprite;
        _purchaseButtonText.Text = data.Description;
        Node.Name = $"Gem{data.BillingProduct.BillingProductCd}";
    }
}
