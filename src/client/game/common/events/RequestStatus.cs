namespace Halden.Event;

/// <summary>The progress of one load of an event master. A load that fails stays busy.</summary>
public sealed class RequestStatus
{
    public enum StatusType { None, Busy, Done }

    public StatusType Status { get; internal set; }
    public bool IsBusy => Status == StatusType.Busy;
    public bool IsDone => Status == StatusType.Done;
}
