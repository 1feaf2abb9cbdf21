namespace Halden.DebugMode;

/// <summary>The server in use is fixed at start-up (see <c>--server</c>), so this holds nothing.</summary>
public sealed class ServerSetting;
