using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent.Main;

/// <summary>How much live stamina to spend: one button an entry of the event's list, exactly one of them chosen.</summary>
public sealed partial class SpButtonController : Component
{
    Node _contents = null!;
    SpButton[] _buttons = [];

    /// <summary>The live stamina of the button tapped.</summary>
    public event Action<int>? OnClick;

    public void Setup(LiveEventMst.LiveEvent liveEvent, int consumingSp)
    {
        foreach (var button in _buttons) button.Node.Destroy();
        _buttons = [.. liveEvent.VoltageParameter.SpList.Select(sp =>
        {
            var button = SpButton.Build();
            _contents.Add(button.Node);
            button.Setup(sp.ConsumingSp, sp.Ratio, Select);
            button.Select(sp.ConsumingSp == consumingSp);
            return button;
        })];
    }

    void Select(SpButton chosen)
    {
        foreach (var button in _buttons) button.Select(button == chosen);
        OnClick?.Invoke(chosen.ConsumingSp);
    }
}

/// <summary>One choice of live stamina and the rate it multiplies the voltage by.</summary>
public sealed partial class SpButton : Component
{
    CommonButton _button = null!;
    Action<SpButton>? _onSelected;

    public int ConsumingSp { get; private set; }

    public float BoostRate { get; private set; }

    public void Setup(int consumingSp, float rate, Action<SpButton> onSelected)
    {
        (ConsumingSp, BoostRate, _onSelected) = (consumingSp, rate, onSelected);
        _button.ButtonText.Text = "LIVE_EVENT_TOP_SP_BUTTON_FORMAT".Localize(rate, consumingSp);
    }

    public void Select(bool selected) => _button.SelectButton(selected);

    void OnTap() => _onSelected?.Invoke(this);
}
