namespace App.Collection;

/// <summary>Buttons of which exactly one is selected. A click selects its button and reports it with its index.</summary>
public sealed class ExclusiveButtonGroup(params CommonButton[] buttons) : Component
{
    readonly CommonButton[] _buttons = buttons;

    public Action<CommonButton, int>? OnClickAction { get; set; }

    public void SetSelect(int index, bool action) => SetSelect(_buttons.ElementAtOrDefault(index), action);

    public void SetSelect(CommonButton? button, bool action)
    {
        if (button == null) return;
        foreach (var each in _buttons) each.IsSelected = each == button;
        if (action) OnClickAction?.Invoke(button, Array.IndexOf(_buttons, button));
    }

    protected override void OnCreate()
    {
        foreach (var button in _buttons) button.Clicked += () => SetSelect(button, true);
    }
}
