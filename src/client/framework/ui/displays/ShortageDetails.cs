namespace Halden.CommonUI;

/// <summary>What a shortage is of; it gives the rows their icon and their words.</summary>
public enum Currency { Gems, Gold }

/// <summary>
/// The rows that every shortage dialog shows, in one design: what is needed, what she holds, and how much is missing,
/// each with the currency's icon. A shortage is only ever shown as one: holding enough is a fault of the caller's count.
/// </summary>
public sealed class ShortageDetails : Component
{
    internal Image[] Icons { get; init; } = [];
    internal CommonText NeedLabel { get; init; } = null!;
    internal CommonText HaveLabel { get; init; } = null!;
    internal CommonText Need { get; init; } = null!;
    internal CommonText Have { get; init; } = null!;
    internal CommonText Missing { get; init; } = null!;

    public long Needed { get; private set; }

    public long Held { get; private set; }

    public long Lacking => Math.Max(0, Needed - Held);

    /// <summary>
    /// Fills the rows; the labels default to the currency's own, for a dialog whose words are given elsewhere, and the
    /// amounts to plain grouped figures, for a dialog that writes them with their unit.
    /// </summary>
    public void Show(Currency currency, long needed, long held, string? needLabel = null, string? haveLabel = null, Func<long, string>? format = null)
    {
        (Needed, Held) = (needed, held);
        if (held >= needed) Log.Error($"A shortage of {currency} was shown with {held} held against {needed} needed.");
        var gold = currency == Currency.Gold;
        foreach (var icon in Icons)
        {
            icon.Sprite = BuiltIn.Sprite($"UI/Icons/{(gold ? "gold" : "gem")}");
            icon.Color = gold ? Theme.Amber : Theme.Pink;
        }

        NeedLabel.Text = needLabel ?? (gold ? "SHORTAGE_NEED_GOLD" : "SHORTAGE_NEED_GEMS").Localize();
        HaveLabel.Text = haveLabel ?? (gold ? "SHORTAGE_HAVE_GOLD" : "SHORTAGE_HAVE_GEMS").Localize();
        format ??= amount => amount.ToString("N0", LanguageManager.Culture);
        Need.Text = format(needed);
        Have.Text = format(held);
        Missing.Text = format(Lacking);
    }
}
