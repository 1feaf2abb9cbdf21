using App.GachaScene.Models;
using static App.GachaScene.GachaCommonButtonClass;
using static App.GachaScene.Models.GachaTopDataClass;

namespace App.GachaScene;

/// <summary>
/// The three draw buttons that the top and the result screen share: today's discounted draw, ten and one, each labelled
/// with the tickets or gems it would take.
/// </summary>
public sealed partial class GachaDrawButtons : Component
{
    CommonText _discountText = null!, _tenTimesText = null!, _oneTimeText = null!;
    Image _tenIconDia = null!, _tenIconTicket = null!, _oneIconDia = null!, _oneIconTicket = null!;

    public CommonButton OnedayLimitButton { get; private set; } = null!;

    public CommonButton TentimeGachaButton { get; private set; } = null!;

    public CommonButton OnetimeGachaButton { get; private set; } = null!;

    public event Action<GachaButtonType>? Pressed;

    /// <summary>Tickets once there are enough for the draw, else the lottery's price in gems.</summary>
    public void SetPriceMessage(GachaTopDataClass? lottery, long tickets)
    {
        long Price(PayType type) => lottery?.PayConst[type] ?? 0;
        _discountText.Text = "NUM_KEY_WITH_UNIT".Localize(Price(PayType.Discount));
        var tenByTicket = tickets >= 10;
        _tenTimesText.Text = tenByTicket ? "NUM_GOLD_WITH_UNIT".Localize(10) : "NUM_KEY_WITH_UNIT".Localize(Price(PayType.Ten));
        // The unused icon leaves the row, so the one shown stays beside its number.
        _tenIconTicket.Node.SetActive(tenByTicket);
        _tenIconDia.Node.SetActive(!tenByTicket);
        var oneByTicket = tickets >= 1;
        _oneTimeText.Text = oneByTicket ? "NUM_GOLD_WITH_UNIT".Localize(1) : "NUM_KEY_WITH_UNIT".Localize(Price(PayType.One));
        _oneIconTicket.Node.SetActive(oneByTicket);
        _oneIconDia.Node.SetActive(!oneByTicket);
    }

    public void ShowDiscount(bool isOffered) => OnedayLimitButton.Node.SetActive(isOffered);

    public void SetInteractable(bool interactable)
    {
        foreach (var button in new[] { OnedayLimitButton, TentimeGachaButton, OnetimeGachaButton }) button.Interactable = interactable;
    }

    void Press(GachaButtonType type) => Pressed?.Invoke(type);
}
