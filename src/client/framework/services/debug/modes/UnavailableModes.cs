namespace Halden.DebugMode.Controllers;

/// <summary>Marks the panel of the resource list, which this build leaves empty.</summary>
public sealed class ResourceListModeController : Component;

/// <summary>Marks the panel of the server setting. The server is chosen when the game starts, with <c>--server</c>.</summary>
public sealed class ServerSettingController : Component
{
    /// <summary>There is nothing to apply: the server cannot be changed while the game runs.</summary>
    public void SetApplyButtonEnable(bool toggle)
    {
    }

    /// <summary>See <see cref="SetApplyButtonEnable"/>.</summary>
    public void ChangeServer()
    {
    }

    public IEnumerator PrepareSounds() => SceneController.PrepareSounds();
}
