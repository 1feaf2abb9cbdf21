/*
 * Holds the constant rows and tiles that the sample lists, grids and tabs draw on, with helpers
 * that turn a partner number into a name and an icon name into a sprite. Icon reads the sheet
 * named here, which the list and grid controllers load in their constructors.
 */
namespace Halden.CommonUI.Samples;

/// <summary>A row of the sample lists.</summary>
public sealed record SimpleItemData(
    string IconName, string Title, string Description, bool VisibleAttention = false, string Attention = "", float Height = 100);

/// <summary>A tile of the sample grids.</summary>
public sealed record SimpleGridData(string IconName, bool IsBadgeVisibility = false, string BadgeText = "");

/// <summary>The fixed items that the sample lists and grids show.</summary>
static class SampleData
{
    public const int Partners = 12;
    public const string Sheet = "Item";
    public const string Ticket = "チケット";

    const string ForStories = "物語を読むチケット";

    /// <summary>
    /// Narrowing compares the whole title with Ticket, so it leaves the first and the last two
    /// rows. The eighth is taller to make room for its remark.
    /// </summary>
    public static readonly SimpleItemData[] Rows =
    [
        new("1_l", Ticket, ForStories),
        new("2_l", "ケーキセット", "体力回復"),
        new("3_l", "タンス", "アバターの服の保有数の上限を上げる"),
        new("4_l", "タンスx5", "アバターの服の保有数の上限を上げる(5枚分)"),
        new("5_l", "タンスx5", ForStories),
        new("6_l", "ケーキセット", ForStories),
        new("7_l", "タンス", ForStories),
        new("8_l", "タンスx5", ForStories, VisibleAttention: true, Height: 140),
        new("9_l", Ticket, ForStories),
        new("10_l", Ticket, ForStories),
    ];

    static readonly SimpleGridData[] SixTiles =
        [new("1_s"), new("2_s"), new("3_s"), new("4_s", true, "6"), new("5_s"), new("6_s")];

    /// <summary>
    /// Each read builds a new array of twelve, though both halves refer to the same six tile
    /// objects.
    /// </summary>
    public static SimpleGridData[] Tiles => [.. SixTiles, .. SixTiles];

    public static string PartnerName(int code) => $"PARTNER_NAME_{code}".Localize();

    public static Sprite? Icon(string name) => SpriteSheetManager.GetSpriteByName(Sheet, name);

    public static void OnPressCell<T>(ViewCell<T> cell) => Log.Info($"cell index = {cell.DataIndex}");
}
