/*
 * Lays out the settings, support and legal groups of the menu as two-column grids, and sets the
 * sound dialog on a canvas of its own beside them. Build assigns _settingSoundDialog while it
 * makes the tree, which the sound button relies on later. Entry and PageEntry make buttons that
 * send their ButtonEvents value, as a number, to OnClickButtons in the other half of the class.
 */
namespace App.ConfigHelp;

public sealed partial class ConfigHelpController
{
    /// <summary>
    /// Two cells and the gap between them fill the panel inside its side padding: 319 + 16 + 319 =
    /// 654, and 702 - 2 * 24 = 654. Change these numbers together.
    /// </summary>
    const float CellWidth = 319;

    internal static Node Build() => Kit.View<ConfigHelpController>(menu => Kit.Group(
        Kit.Group(Kit.Panel(
                Kit.Heading("HELP_MENU_SETTINGS"),
                Section(
                    menu.Entry(ButtonEvents.OpenSettingSoundModal, "HELP_MENU_TITLE_SOUND", "sound", ButtonLook.Normal),
                    menu.Entry(ButtonEvents.GoTakeOverScene, "TAKEOVER_SETTING_TITLE", "takeover", ButtonLook.Normal)),
                Kit.Heading("HELP_MENU_SUPPORT"),
                Section(
                    menu.Entry(ButtonEvents.GoHelpScene, "HELP_MENU_TITLE_HELP", "help"),
                    menu.Entry(ButtonEvents.GoContactUsScene, "HELP_MENU_TITLE_CONTACTUS", "letter"),
                    menu.Entry(ButtonEvents.GoMinoritysScene, "HELP_MENU_TITLE_MINORS", "shield"),
                    menu.Entry(ButtonEvents.OpenBrowserAtOfficialSite, "HELP_MENU_TITLE_OFFICIAL_SITE", "globe")),
                Kit.Heading("HELP_MENU_LEGAL"),
                Section(
                    menu.PageEntry(ButtonEvents.GoTeamOfServiceScene),
                    menu.PageEntry(ButtonEvents.GoBrowserPrivacyPolicy),
                    menu.PageEntry(ButtonEvents.GoSikinkessaiScene),
                    menu.PageEntry(ButtonEvents.GoTyosakukenScene),
                    menu.PageEntry(ButtonEvents.GoAccountTradingScene),
                    menu.PageEntry(ButtonEvents.GoLicenseScene),
                    menu.PageEntry(ButtonEvents.GoCopyrightScene),
                    menu.PageEntry(ButtonEvents.GoCreditsScene)))
            .Pad(new Edges(24, 32)).Wide(702)).Fill(MenuScreen.BetweenBars),
        ForemostCanvasController.Build().With(menu._settingSoundDialog = SettingDialogController.Build())));

    static Node Section(params ReadOnlySpan<Node> entries) => Kit.Grid(2, CellWidth, Theme.TouchTarget, entries).Gap(16);

    CommonButton Entry(ButtonEvents button, string key, string icon, ButtonLook? look = null) =>
        Kit.Button(key, look ?? ButtonLook.Violet, () => OnClickButtons((int)button)).WithIcon(icon)
            .Set(it => it.ButtonText.FontSized(Theme.BodySize));

    /// <summary>
    /// The label comes from PageOf, so button and opened page share one title. A button for which
    /// PageOf returns null throws here, while the menu is being built. PageOf also forms the
    /// address, so WWWClientConf must be ready by then.
    /// </summary>
    CommonButton PageEntry(ButtonEvents button) =>
        Kit.Button(PageOf(button)!.Value.TitleKey, ButtonLook.Outline, () => OnClickButtons((int)button))
            .Set(it => it.ButtonText.FontSized(26));
}
