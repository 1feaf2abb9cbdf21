/*
 * Lays out an empty box with its buttons hidden; Show then fills in the texts and reveals the
 * buttons asked for.
 */
namespace Halden.CommonUI;

public sealed partial class CommonMessageBox
{
    /// <summary>
    /// The flag set here makes Closing destroy the box after its fade, not just hide it.
    /// </summary>
    [Template(CommonMessageBoxPrefabName)]
    static Node Build() => Kit.Dialog<CommonMessageBox>("", box => Kit.Column(
            box._message = Kit.Message(),
            box._buttonArea = Kit.Row().Hidden(),
            box._closeButton = Kit.Button("CLOSE", ButtonLook.Negative).Hidden()).Gap(32))
        .Set(box => box.IsAutoCloseWithDestroyEnable = true);

    static CommonButton BuildButton(Type type, string key) =>
        Kit.Button(key, type switch { Type.Ok => ButtonLook.Normal, Type.Retry => ButtonLook.Violet, _ => ButtonLook.Negative });
}
