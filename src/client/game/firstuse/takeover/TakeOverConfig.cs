namespace App.TakeOver.Const;

/// <summary>The mission panel that the first registration of a password clears.</summary>
public static class TakeOverConfig
{
    public const string PanelmissionCd = "1";
    public const string PanelmissionPanelCd = "4";

    public static JsonDict? FindPanel(JsonDict mission) => mission.GetRows("panels", panel => panel)
        .FirstOrDefault(panel => panel.GetAsString("panelmission_panel_cd") == PanelmissionPanelCd);
}
