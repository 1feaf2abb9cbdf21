/*
 * CheckService answers false, and ShowTeamOfService invokes neither callback.
 */
namespace Halden;

public sealed class TeamOfServiceManager : Component
{
    public bool CheckService() => false;
    public void ShowTeamOfService(Action ok, Action ng) { }
}
