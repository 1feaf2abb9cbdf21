namespace App.Common;

/// <summary>Reports to the attribution service: launch, end of the tutorial, sale and choice of a partner.</summary>
public static class AdUtility
{
    static readonly IAttributionService Service = new LocalAttributionService();

    [GameState]
    static bool _isStarted;

    /// <summary>Starts the service and reports the launch, once a run however often the title is shown.</summary>
    public static void Initialize()
    {
        if (_isStarted)
            return;
        _isStarted = true;
        Service.Start(Host.Current.Setting("attribution.token"));
        if (Service.IsEnabled)
            Service.AddSessionParameter("opensocial_user_id", CoreManager.Instance.BdPlazaManager.GetBdPlazaData().BdSocialId);
        TrackLaunch();
    }

    public static void TrackLaunch() => Service.Track("ta4mwc");

    public static void TrackEndTutorial() => Service.Track("dfu2hz");

    public static void TrackSale(decimal localizedPrice, string isoCurrencyCode) =>
        Service.Track("r7gnq3", ((double)localizedPrice, isoCurrencyCode));

    public static void TrackCharaSave(CharaMst.Chara chara)
    {
        if (chara.AdToken != "")
            Service.Track(chara.AdToken);
    }
}
