namespace App.MissionScene.ParameterMissions;

/// <summary>Raised with the item a cell shows when the player picks it.</summary>
public sealed class ItemSelectEvent
{
    public event Action<ParamUpItem>? Raised;

    public void Invoke(ParamUpItem item) => Raised?.Invoke(item);
}

/// <summary>
/// An item that raises mini game points, with its price: in gems when it has a gem price, else in gold. A negative gem
/// price shows no price at all, and the second price pair is never used.
/// </summary>
public sealed partial class ItemCell : ListViewCell<ParamUpItem>
{
    Image _thumbnail = null!;
    CommonText _title = null!;
    CommonText _description = null!;
    CommonText _pointName = null!;
    CommonText _pointValue = null!;
    CommonText _goldName = null!;
    CommonText _goldValue = null!;
    ParamUpItem? _item;

    public ItemSelectEvent _onSelect { get; } = new();

    public override void UpdateContent(ParamUpItem itemData)
    {
        _item = itemData;
        _thumbnail.Sprite = itemData.Sprite;
        _title.Text = itemData.Name;
        _description.Text = itemData.Description;
        var price = itemData.PricePoint switch
        {
            > 0 => ("GEM", itemData.PricePoint),
            0 => ("GOLD", itemData.PriceGold),
            _ => ((string, long)?)null,
        };
        _pointName.Node.SetActive(price != null);
        _pointValue.Node.SetActive(price != null);
        if (price is var (key, value))
        {
            _pointName.Text = key.Localize();
            _pointValue.Text = value.ToString("#,0", LanguageManager.Culture);
        }
        _goldName.Node.SetActive(false);
        _goldValue.Node.SetActive(false);
    }

    public void OnSelect()
    {
        if (_item != null) _onSelect.Invoke(_item);
    }
}
