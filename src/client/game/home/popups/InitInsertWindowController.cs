namespace App.MyPage.Controller;

/// <summary>The pop-ups of one visit to the home screen, which open one after another.</summary>
public sealed class InitInsertWindowController
{
    readonly List<Entry> _actions = [];
    int _cursor;
    bool _finish;

    /// <summary>Opens a pop-up, and calls <paramref name="ended"/> when it is over. Only the first such call counts.</summary>
    public delegate void Entry(Action ended);

    public void Add(Entry action) => _actions.Add(action);

    public bool HasNext() => _cursor < _actions.Count;

    public bool IsFinish() => _finish;

    public void Next()
    {
        _finish = !HasNext();
        if (_finish) return;

        var position = ++_cursor;
        _actions[position - 1](() =>
        {
            if (_cursor == position) Next();
        });
    }
}
