namespace App.Inventory;

/// <summary>
/// A present in detail. Its buttons report 0 (close) and 1 (receive); the list that opened it decides what they do. The
/// present box also shows it without a present, to ask before taking a whole tab.
/// </summary>
public sealed partial class ConfirmReceiptDialogController : Modal
{
    public const string PresentTypeAvatar = "avatar";
    public const string PresentTypeCard = "card";
    public const string PresentTypeItem = "item";

    static readonly string[] _rarityNames = ["N", "R", "SR", "SSR"];

    RawImage _icomImage = null!;
    CommonText _title = null!;
    CommonText _description = null!;
    Node _detail = null!;
    CommonText _question = null!;

    public PresentBoxListCellData? Model { get; private set; }

    public void SetData(PresentBoxListCellData? row, bool isAll)
    {
        Model = row;
        _detail.SetActive(!isAll);
        _question.Text = (isAll ? "PRESENT_MODAL_05" : row?.IsHistoryMode == true ? "PRESENT_MODAL_07" : "PRESENT_MODAL_01").Localize();
        if (row == null || isAll) return;

        _icomImage.Texture = row.Texture;
        _title.Text = row.ItemName;
        var detail = row.Type switch
        {
            PresentTypeItem => "NUMBER".Localize() + row.Parameter + "\n",
            PresentTypeCard => "LABEL_RARITY".Localize() + RarityName(row.master.Card?.Rarity ?? 0) + "\n"
                + "LABEL_PARAMETER".Localize() + (row.master.Card?.GetEvolutionInfo(0)?.Parameter ?? 0) + "\n",
            PresentTypeAvatar => "LABEL_RARITY".Localize() + RarityName(row.master.Avatar?.Rarity ?? 0) + "\n"
                + "CHARM_VALUE".Localize() + (row.master.Avatar?.CharmValue ?? 0) + "\n",
            _ => null,
        };
        if (detail != null) _description.Text = detail + row.Description;
    }

    // A rarity outside 2 to 5 has no name: reading the table at its place would fail.
    static string RarityName(long rarity) => _rarityNames.ElementAtOrDefault((int)Math.Clamp(rarity - 2, -1, 99)) ?? "";
}
