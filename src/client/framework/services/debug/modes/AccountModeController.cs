namespace Halden.DebugMode.Controllers;

/// <summary>Plays under another UUID until the game is closed. The stored one is not touched.</summary>
public sealed class AccountModeController : Component
{
    TextField _uuidField = null!;

    public static Node Build() => Kit.View<AccountModeController>(mode => Kit.Panel(
        mode._uuidField = Kit.Field("DEBUG_UUID", 654).Named("UuidField").Set(field => field.Label.FontSize = 24),
        Kit.Button("DEBUG_CHANGE", ButtonLook.Important, mode.ChangeUuid)).Top());

    public void ChangeUuid()
    {
        WWWClientConf.Instance.SetUuid(_uuidField.Text);
        UserConfig.ClearByInitUser();
    }

    protected override void OnEnable() => _uuidField.Text = WWWClientConf.Instance.uuid ?? "";
}
