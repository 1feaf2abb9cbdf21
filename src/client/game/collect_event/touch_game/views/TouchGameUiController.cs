using App.MissionScene;

namespace App.Event.CollectEvent;

/// <summary>The bulk touch and quit controls: usable only while the game waits for a touch, and the bulk touch only with two touches' worth.</summary>
public sealed class TouchGameUiController : Component, ICollectItemObserver
{
    CommonButton _bulkTouchButton = null!;
    Node _quitButton = null!;
    Node _bulkTouchInteraction = null!;
    ClickTarget _clickTarget = null!;
    bool _enabled;
    bool _capableToBulkTouch;

    public void Setup(CommonButton bulkTouchButton, Node quitButton, Node bulkTouchInteraction, ClickTarget clickTarget) =>
        (_bulkTouchButton, _quitButton, _bulkTouchInteraction, _clickTarget) = (bulkTouchButton, quitButton, bulkTouchInteraction, clickTarget);

    public CommonButton BulkTouchButton => _bulkTouchButton;

    /// <summary>Whether the controls take taps; the component itself stays enabled.</summary>
    public new bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            _bulkTouchButton.Interactable = _capableToBulkTouch && value;
            _quitButton.SetActive(value);
        }
    }

    public void ShowExecuteBulkTouchButton(bool show)
    {
        _clickTarget.Reset();
        _bulkTouchInteraction.SetActive(show);
    }

    public void CollectItemQtChanged(TouchGameCollectItemData touchData)
    {
        _capableToBulkTouch = touchData.CapableCount > 1;
        _bulkTouchButton.Interactable = _capableToBulkTouch && _enabled;
    }
}
