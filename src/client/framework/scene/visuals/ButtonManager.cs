namespace Halden.CommonUI;

/// <summary>A button, and what it does when its manager lets a press through.</summary>
public sealed record ButtonEventModel(Button? Button, Action? OnClick, string FieldName = "", int Tag = 0);

/// <summary>Gives a set of buttons one lock: after a press, none of them answers for a second.</summary>
public sealed class ButtonManager : Component
{
    static readonly TimeSpan AllowTime = TimeSpan.FromSeconds(1);

    DateTime _reloadTime;
    bool _isPushReloadButton;

    public List<ButtonEventModel> Buttons { get; } = [];

    public void AddButton(ButtonEventModel model)
    {
        if (IsStarted) Wire(model);
        Buttons.Add(model);
    }

    /// <summary>A button that has been wired stays wired.</summary>
    public void RemoveButton(ButtonEventModel model) => Buttons.Remove(model);

    public void OnClickToButtomManager(ButtonEventModel model)
    {
        if (_isPushReloadButton) return;
        _isPushReloadButton = true;
        model.OnClick?.Invoke();
        _reloadTime = Clock.UtcNow;
    }

    protected override void OnStart() => Buttons.ForEach(Wire);

    protected override void OnUpdate() => _isPushReloadButton &= Clock.UtcNow - _reloadTime <= AllowTime;

    void Wire(ButtonEventModel model) => model.Button?.Clicked += () => OnClickToButtomManager(model);
}
