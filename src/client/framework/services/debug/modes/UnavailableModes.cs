namespace Halden.DebugMode.Controllers;

/// <summary>Marks the panel of the resource list, which this build leaves empty.</summary>
public sealed class ResourceListModeController : Component;

/// <summary>Marks the panel of the server setting. The server is chosen when the game starts, with <c>--server</c>.</summary>
public sealed class ServerSettingController : Component;
