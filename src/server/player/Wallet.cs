namespace Halden.Server;

enum PaymentError
{
    NotEnoughoKeyError = 638,
    NotGoldOrPointError = 1405,
    NotGemQuantityError = 1412,
}

/// <summary>The player's currencies and points. Paying refuses the batch when the balance does not reach.</summary>
public sealed class Wallet
{
    public long Gold { get; set; }

    public long FreeGems { get; set; }

    public long PaidGems { get; set; }

    /// <summary>Keys open side stories.</summary>
    public long Keys { get; set; }

    public long MinigamePoints { get; set; }

    public long GachaPoints { get; set; }

    public long Gems => FreeGems + PaidGems;

    public void PayGold(long price) => Gold = Pay(Gold, price, PaymentError.NotGoldOrPointError);

    public void PayKeys(long price) => Keys = Pay(Keys, price, PaymentError.NotEnoughoKeyError);

    /// <summary>Free gems go first.</summary>
    public void PayGems(long price)
    {
        var left = Pay(Gems, price, PaymentError.NotGemQuantityError, "ジェムが足りません。");
        PaidGems = Math.Min(PaidGems, left);
        FreeGems = left - PaidGems;
    }

    /// <summary>What is left of a balance after a payment.</summary>
    internal static long Pay(long balance, long price, Enum shortage, string message = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        Refusal.Unless(price <= balance, shortage, message);
        return balance - price;
    }
}
