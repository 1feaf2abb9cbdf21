using System.Globalization;
namespace Halden.TeamOfService;

/// <summary>Has the player agree to the terms of service, once for each version of them.</summary>
public sealed class TeamOfServiceManager : Component
{
    /// <summary>Change it whenever the terms change, and every player is asked again.</summary>
    public const string Keyword = "terms-1";

    const string EmptyKeyword = "";
    const string UrlTemplate = "{0}team_of_service/index.html";

    /// <summary>True when the terms must be shown.</summary>
    public bool CheckService()
    {
        var agreed = UserConfig.GetAgreeTeamOfService(EmptyKeyword);
        Log.Info(agreed switch
        {
            EmptyKeyword => "利用規約に同意をしたことがありません",
            Keyword => "最新の利用規約に同意済みです",
            _ => "最新の利用規約が存在します",
        });
        return agreed != Keyword;
    }

    public void ShowTeamOfService(Action ok, Action ng)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<TeamOfServiceModal>(TeamOfServiceModal.TemplatePath);
        modal.Initialize(string.Format(CultureInfo.InvariantCulture, UrlTemplate, WWWClientConf.Instance.webviewSiteUrl), ok, ng, SaveKeyword);
        modal.Show();
        modal.ShowWebView();
    }

    public void SaveKeyword() => UserConfig.SetAgreeTeamOfService(Keyword);
}
