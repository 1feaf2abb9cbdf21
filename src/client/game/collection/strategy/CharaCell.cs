namespace App.Collection;

/// <summary>A character of the grid: lit and tappable once his story is begun, dimmed otherwise.</summary>
public sealed partial class CharaCell : GridViewCell<StrategyData>
{
    CollectionStrategyCharaSceneController _controller = null!;
    CommonButton _button = null!;
    Image _charaImage = null!;
    CommonText _charaName = null!;
    Node _serviceImage = null!;
    Node _notServiceImage = null!;
    /// <summary>Says why an available route is dimmed: her story with him is not begun yet.</summary>
    Node _notSelectedImage = null!;
    StrategyData? _strategy;

    public void Init(StrategyData strategy)
    {
        _strategy = strategy;
        Node.Name = $"Chara{strategy.CharaCode}";
        _charaImage.Sprite = strategy.SpriteChara;
        _charaImage.Color = strategy.ShowType == StrategyData.Type.Selected ? Color.White : DimmedTint;
        _charaName.Text = strategy.CharaFullName;
        _serviceImage.SetActive(strategy.ShowType != StrategyData.Type.NotService);
        _notServiceImage.SetActive(strategy.ShowType == StrategyData.Type.NotService);
        _notSelectedImage.SetActive(strategy.ShowType == StrategyData.Type.NotSelected);
        _button.Interactable = strategy.ShowType == StrategyData.Type.Selected;
    }

    public override void UpdateContent(StrategyData item) => Init(item);

    public void OnThumbnailCellButton()
    {
        if (_strategy != null) _controller.OnCellButton(_strategy);
    }

    static Color DimmedTint => Color.Parse("#42488AFF");
}
