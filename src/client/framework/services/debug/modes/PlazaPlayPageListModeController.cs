/*
 * Lists titles as a scrolling column of buttons, and opens a page of the portal for the one
 * pressed. Build turns each row of ListItemData into a Cell, and the cell's button hands its code
 * to OnClickCellButton, which packs it into parameters for ActionRunner. A new title needs only a
 * new row.
 */
using App.Common.DynamicSceneChange;

namespace Halden.DebugMode.Controllers;

/// <summary>Opens the portal's page of each of the maker's other titles.</summary>
public sealed class PlazaPlayPageListModeController : Component
{
    const long BackToTitle = 3;

    static readonly (string ContentName, string ContentCode)[] ListItemData =
    [
        ("喫茶月舟の午後", "tkf"),
        ("星砂レター", "hsn"),
        ("ランプ通り探偵譚", "lmp"),
        ("夕凪トラム", "ygr"),
        ("屋根裏の天文学", "yne"),
        ("幕間のふたり", "mkg"),
        ("朝市ごはん日記", "asi"),
        ("風見鶏と旅支度", "kzm"),
        ("提灯あかりの約束", "chc"),
    ];

    public static Node Build() => Kit.View<PlazaPlayPageListModeController>(mode =>
        Kit.Scroll(Kit.Column([.. ListItemData.Select(item => mode.Cell(item.ContentName, item.ContentCode))]).Gap(16)));

    public void OnClickCellButton(string contentCode)
    {
        // A press on the first row sends the code "tkf", the localised title and a back_id of 3.
        var parameters =
            new JsonDict { ["code"] = contentCode, ["title"] = "PLAZA_WEBVIEW_TITLE".Localize(), ["back_id"] = BackToTitle };
        ActionRunner.Run(new ActionRunner.Parameter("plaza", parameters), this);
    }

    Node Cell(string name, string code) => Kit.Button(
        Kit.Group(
            Kit.Row(Kit.Icon("globe", 40, Theme.Violet), Kit.Label().Showing(name)).Gap(20).At(Alignment.Left, 32),
            Kit.Row(Kit.Caption().Plain().Showing(code), Kit.Icon("next", 32, Theme.Violet)).Gap(16).At(Alignment.Right, 24)),
        ButtonLook.Cell,
        () => OnClickCellButton(code)).Sized(702, 96);
}
