namespace App.Event.CollectEvent;

/// <summary>Told whenever a touch count changes.</summary>
public interface ITouchCountObsever
{
    void OnTouchCountChanged(TouchCountInfo info);
}

/// <summary>
/// The touches of a visit to the touch game and of its current stage. The stage's own figures come from the server at each
/// stage start; touches made since are counted here at once, before the server has answered.
/// </summary>
public sealed class TouchCountInfo
{
    readonly List<ITouchCountObsever> _observers = [];
    int _numTouchesThisPlay;
    int _numTouchesAtStage;
    int _totalTouchCount;
    int _stageTouchCount;
    int _numRequiredTouches;

    public int NumTouchesThisPlay
    {
        get => _numTouchesThisPlay;
        set
        {
            _numTouchesThisPlay = value;
            Notify();
        }
    }

    public int NumTouchesAtStage => _numTouchesAtStage;

    public int TotalTouchCount => _totalTouchCount + _numTouchesAtStage;

    public int StageTouchCount => _stageTouchCount + _numTouchesAtStage;

    /// <summary>The touches still needed to clear the stage; below 1 once it is cleared.</summary>
    public int NumRequiredTouches => _numRequiredTouches - _stageTouchCount - _numTouchesAtStage;

    public void AddObserver(ITouchCountObsever observer) => _observers.Add(observer);

    public void ChangeStage(int totalTouchCount, int stageTouchCount, int numRequiredTouchesMaster)
    {
        _numTouchesAtStage = 0;
        (_totalTouchCount, _stageTouchCount, _numRequiredTouches) = (totalTouchCount, stageTouchCount, numRequiredTouchesMaster);
        Notify();
    }

    public void AddCount(int number)
    {
        _numTouchesAtStage += number;
        _numTouchesThisPlay += number;
        Notify();
    }

    public void Notify()
    {
        foreach (var observer in _observers)
            observer.OnTouchCountChanged(this);
    }
}
