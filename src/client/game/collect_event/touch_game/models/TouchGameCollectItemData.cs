namespace App.Event.CollectEvent;

/// <summary>Told whenever the collect items held change.</summary>
public interface ICollectItemObserver
{
    void CollectItemQtChanged(TouchGameCollectItemData touchData);
}

/// <summary>The collect items held and spent during a visit to the touch game, and what a touch costs.</summary>
public sealed class TouchGameCollectItemData
{
    readonly List<ICollectItemObserver> _observers = [];
    readonly int _unitCost;
    int _qt;

    /// <summary>Items spent in the whole event: the server's figure at the stage's start, and what was spent since.</summary>
    public int TotalUsage;

    /// <summary>A cost below 1 counts as 1, so that no count divides by zero.</summary>
    public TouchGameCollectItemData(int unitCost) => _unitCost = Math.Max(1, unitCost);

    public int Qt
    {
        get => _qt;
        set
        {
            _qt = value;
            NoticeToObservers();
        }
    }

    /// <summary>Items spent since the touch game was entered.</summary>
    public int ConsumeQt { get; set; }

    public int UnitCost => _unitCost;

    /// <summary>How many touches the items held pay for.</summary>
    public int CapableCount => _qt / _unitCost;

    public bool CanTouch => _qt >= _unitCost;

    public void AddObsevrer(ICollectItemObserver observer) => _observers.Add(observer);

    public int GetRequiredForTouch(int count) => count * _unitCost;

    public void Consume(int numCollectItems)
    {
        TotalUsage += numCollectItems;
        ConsumeQt += numCollectItems;
        _qt -= numCollectItems;
        NoticeToObservers();
    }

    public void NoticeToObservers()
    {
        foreach (var observer in _observers)
            observer.CollectItemQtChanged(this);
    }
}
