namespace Halden.HTTPCommunication;

/// <summary>A reply's body, parsed.</summary>
public sealed record resJsonData(JsonDict resJson);

/// <summary>A component of the "AppManager" node that wants the HTTP headers of every successful reply.</summary>
public interface HTTPHeadRecieveMessage
{
    void OnHttpHeaderRecieve(IReadOnlyDictionary<string, string> resHttpHeader);
}

/// <summary>A component of the "AppManager" node that wants the resource hash of every successful reply.</summary>
public interface ResourceHashDataRecieveMessage
{
    void OnResourceHashDataRecieve(string? hashData);
}
