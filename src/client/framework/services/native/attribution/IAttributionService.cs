namespace App.Common;

/// <summary>The service that tells advertisers what became of an install.</summary>
public interface IAttributionService
{
    bool IsEnabled { get; }

    void Start(string appToken);

    void AddSessionParameter(string name, string value);

    void Track(string eventToken, (double Amount, string Currency)? revenue = null);
}

/// <summary>Notes each event in the log and sends nothing anywhere.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    public bool IsEnabled { get; private set; }

    public void Start(string appToken) => IsEnabled = appToken != "";

    public void AddSessionParameter(string name, string value) => Log.Info($"Attribution parameter: {name}");

    public void Track(string eventToken, (double Amount, string Currency)? revenue = null) =>
        Log.Info($"Attribution event: {eventToken} {revenue}".TrimEnd());
}
