/*
 * Turns a press in the settings and help menu into a dialog, another scene, the browser or a web
 * page inside the game. OnClickButtons handles the special buttons by name and asks PageOf for the
 * title and address of the rest. PageOf serves the layout too, which takes button labels from it.
 * Most addresses pass through OnSite, which puts the configured site in front of a fixed path.
 */
using System.Globalization;
namespace App.ConfigHelp;

/// <summary>What the buttons of the settings and help menu open.</summary>
public sealed partial class ConfigHelpController : Component
{
    // {0} is the address of the game's site.
    public const string HelpURL = "{0}help/index.html";
    public const string TeamOfServiceURL = "{0}team_of_service/index.html";
    public const string SikinkessaiURL = "{0}sikinkessai/index.html";
    public const string TyosakukenURL = "{0}tyosakuken/index.html";
    public const string AccountTradingURL = "{0}rmt_notice/index.html";
    public const string LicenseURL = "{0}license/index.html";
    public const string CopyrightURL = "{0}copyright/index.html";
    public const string CreditsURL = "{0}credit/index.html";

    /// <summary>
    /// Set by Build in the layout half; OnClickButtons shows it without a null check.
    /// </summary>
    Modal _settingSoundDialog = null!;

    public enum ButtonEvents
    {
        OpenSettingSoundModal,
        GoTakeOverScene,
        GoHelpScene,
        GoContactUsScene,
        GoMinoritysScene,
        OpenBrowserAtOfficialSite,
        GoTeamOfServiceScene,
        GoBrowserPrivacyPolicy,
        GoSikinkessaiScene,
        GoTyosakukenScene,
        GoAccountTradingScene,
        GoLicenseScene,
        GoCopyrightScene,
        GoCreditsScene,
    }

    /// <summary>
    /// Takes an int and casts it back to ButtonEvents. A number outside the enum matches no case,
    /// since PageOf gives null for it, and the press does nothing.
    /// </summary>
    public void OnClickButtons(int index)
    {
        switch ((ButtonEvents)index)
        {
            case ButtonEvents.OpenSettingSoundModal:
                _settingSoundDialog.Show();
                break;
            case ButtonEvents.GoTakeOverScene:
                TakeOverSettingControl.ChangeScene();
                break;
            case ButtonEvents.GoContactUsScene:
                BasicWebviewController.ChangeSceneToContactUS(ConfigHelpScene.ChangeScene);
                break;
            case ButtonEvents.OpenBrowserAtOfficialSite:
                Host.OpenUrl(OnSite("OFFICIAL_SILE_URL".Localize()));
                break;
            // The pattern fails on null, so this case takes just the buttons that have a page.
            // GoLicenseScene, number 11, passes the cases above and arrives here with its title
            // key and address. The page's back button returns to this menu.
            case var button when PageOf(button) is var (titleKey, url):
                BasicWebviewController.ChangeScene(
                    new() { title = titleKey.Localize(), url = url, onPressBackButton = ConfigHelpScene.ChangeScene });
                break;
        }
    }

    /// <summary>
    /// Null marks a button that opens something other than a titled page, such as the sound dialog.
    /// A new page needs an entry here, or its button does nothing when pressed and PageEntry cannot
    /// label it.
    /// </summary>
    static (string TitleKey, string Url)? PageOf(ButtonEvents button) => button switch
    {
        ButtonEvents.GoHelpScene => ("HELP_MENU_TITLE_HELP", OnSite(HelpURL)),
        ButtonEvents.GoMinoritysScene => ("HELP_MENU_TITLE_CONTACTUS", Const.ContactusMinorityURL),
        ButtonEvents.GoTeamOfServiceScene => ("HELP_MENU_TITLE_TEAMOFSERVICE", OnSite(TeamOfServiceURL)),
        ButtonEvents.GoBrowserPrivacyPolicy => ("HELP_MENU_TITLE_PRIVACYPOLICY", OnSite("PRIVACY_POLICY_URL".Localize())),
        ButtonEvents.GoSikinkessaiScene => ("HELP_MENU_TITLE_SIKINKESSAI", OnSite(SikinkessaiURL)),
        ButtonEvents.GoTyosakukenScene => ("HELP_MENU_TITLE_TYOSAKUKEN", OnSite(TyosakukenURL)),
        ButtonEvents.GoAccountTradingScene => ("HELP_MENU_TITLE_ACCOUNTTRADING", OnSite(AccountTradingURL)),
        ButtonEvents.GoLicenseScene => ("HELP_MENU_TITLE_LICENSE", OnSite(LicenseURL)),
        ButtonEvents.GoCopyrightScene => ("HELP_MENU_TITLE_COPYRIGHT", OnSite(CopyrightURL)),
        ButtonEvents.GoCreditsScene => ("HELP_MENU_TITLE_CREDITS", OnSite(CreditsURL)),
        _ => null,
    };

    /// <summary>
    /// Adds no slash, so the configured site has to end with one: "site/" and "{0}help/index.html"
    /// give "site/help/index.html". Localized addresses are format strings as well, so a stray
    /// brace in one throws.
    /// </summary>
    static string OnSite(string format) => string.Format(CultureInfo.InvariantCulture, format, WWWClientConf.Instance.webviewSiteUrl);
}
