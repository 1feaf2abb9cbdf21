using Halden.Compliance.Utils;
using static Halden.Compliance.Minors.Const;

namespace Halden.Compliance.Minors;

/// <summary>One step of the age gate. It marks the record with the button that was pressed, and hands it back.</summary>
public abstract class ViewBase(DialogType dialogType) : Component
{
    public Action<MinorDialogData>? OnClickButton { get; set; }

    protected static ComplianceLanguageManager Texts => ComplianceLanguageManager.Instance!;

    protected MinorDialogData Data { get; private set; } = null!;

    public virtual void SetData(MinorDialogData data) => Data = data;

    public virtual void OnClickConfButton() => Report(dialogType, ButtonType.Ok);

    public virtual void OnClickCancelButton() => Report(dialogType, ButtonType.Cancel);

    public virtual void OnClickCloseButton() { }

    protected void Report(DialogType view, ButtonType button)
    {
        (Data.DialogType, Data.ButtonType) = (view, button);
        OnClickButton?.Invoke(Data);
    }
}
