namespace App.Event.CollectEvent;

/// <summary>The collect items held. A fall is counted down a few at a time; a rise shows at once.</summary>
public sealed class CollectItemStatusView : Component, ICollectItemObserver
{
    const int Step = 4;
    const float StepSeconds = 0.03f;

    CommonText _qtText = null!;
    CommonText _unitName = null!;
    Image _icon = null!;
    int _ownQt = -1;
    int _desiredQt;
    Routine? _updateQt;

    public void Setup(CommonText qtText, CommonText unitName, Image icon) => (_qtText, _unitName, _icon) = (qtText, unitName, icon);

    public static string CollectItemUnitName => CollectEventScreen.Master?.unit ?? "";

    /// <summary>The figure on the screen; -1 before the first change.</summary>
    public int OwnQt => _ownQt;

    /// <summary>A picture that did not load leaves the icon empty.</summary>
    public void SetCollectItemIcon(Sprite? sprite) => _icon.Sprite = sprite;

    public void CollectItemQtChanged(TouchGameCollectItemData touchData)
    {
        StopRoutine(_updateQt);
        _desiredQt = touchData.Qt;
        _updateQt = StartRoutine(UpdateQt());
    }

    IEnumerator UpdateQt()
    {
        _unitName.Text = CollectItemUnitName;
        while (_ownQt != _desiredQt)
        {
            if (_ownQt < 0)
                _ownQt = _desiredQt;
            _ownQt -= Math.Min(Step, _ownQt - _desiredQt);
            _qtText.Text = string.Create(LanguageManager.Culture, $"{_ownQt:#,0}");
            yield return Wait.Seconds(StepSeconds);
        }
        _qtText.Text = string.Create(LanguageManager.Culture, $"{_ownQt:#,0}");
    }
}
