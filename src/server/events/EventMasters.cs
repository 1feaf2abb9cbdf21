namespace Halden.Server;

/// <summary>The schedules of the three kinds of event.</summary>
static class EventMasters
{
    [MasterAction("event/mst")]
    static object Scenario(MasterData master) => new { EventList = master.Table("event") };

    [MasterAction("collect/mst")]
    static object Collect(MasterData master) => new { EventList = master.Table("collect") };

    [MasterAction("live/event/mst")]
    static object Live(MasterData master) => new { LiveEventList = master.Table("live_event") };
}
