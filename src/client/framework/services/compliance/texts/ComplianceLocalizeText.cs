namespace Halden.Compliance.Utils;

/// <summary>Writes one of the age gate's texts into the label on its node, once.</summary>
public sealed class ComplianceLocalizeText(string key) : Component
{
    /// <summary>A label of the kit that shows one of these texts.</summary>
    public static CommonText Text(string key) => Kit.Label().Set(label => label.Having(new ComplianceLocalizeText(key)));

    public static CommonButton Button(string key, ButtonLook look, Action onClick) =>
        Kit.Button("", look, onClick).Set(button => button.ButtonText!.Having(new ComplianceLocalizeText(key)));

    protected override void OnStart()
    {
        if (ComplianceLanguageManager.Instance?.LocalizeText(key) is { Length: > 0 } text) Node.Require<Label>().Text = text;
    }
}
