using App.GachaScene.Models;
namespace App.GachaScene;

/// <summary>The free gems, paid gems and tickets that a draw can be paid with, and the way to the gem shop.</summary>
public sealed class GachaCurrencyBar : Component
{
    CommonText _gemFreeText = null!, _gemPurchasedText = null!, _ticketText = null!;

    /// <summary>Each count through <paramref name="written"/>: the screens differ in how they write them.</summary>
    public void Show(long freeGems, long paidGems, long tickets, Func<long, string> written)
    {
        _gemFreeText.Text = written(freeGems);
        _gemPurchasedText.Text = written(paidGems);
        _ticketText.Text = written(tickets);
    }

    /// <summary>Each count through the format the text of <paramref name="formatKey"/> gives.</summary>
    public void Show(long freeGems, long paidGems, long tickets, string formatKey) =>
        Show(freeGems, paidGems, tickets, count => formatKey.Localize(count));

    public static GachaCurrencyBar Build(Action openGemShop) => Kit.View<GachaCurrencyBar>(bar => Kit.Row(
            Balance("gem", "GACHA_GEM_FREE", bar._gemFreeText = Count()),
            Balance("gem", "GACHA_GEM_PAID", bar._gemPurchasedText = Count()),
            Balance("medal", "GACHA_MEDAL", bar._ticketText = Count()),
            Kit.IconButton("plus", ButtonLook.Normal, openGemShop).Named("GemShopButton"))
        .Gap(10).Pad(new Edges(18, 8)).Backed(Theme.DarkPill).Named("Currencies"));

    static Node Balance(string icon, string labelKey, CommonText count) => Kit.Column(
            Kit.Row(Kit.Icon(icon, 26, icon == "gem" ? Theme.Pink : Theme.Gold), Kit.Text(labelKey, size: 18).Light().OneLine()).Gap(4),
            count)
        .Gap(0).Wide(172);

    static CommonText Count() => Kit.Label(size: 28).Light().Bold().OneLine().Set(text => text.UseNumberFont = true);
}
