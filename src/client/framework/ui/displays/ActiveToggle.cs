namespace App.CommonUI;

/// <summary>Shows exactly one of several nodes; an index outside them hides all.</summary>
public sealed class ActiveToggle(params Node?[]? toggles) : Component
{
    public int Index
    {
        get;
        set
        {
            if (toggles == null) return;
            field = value;
            foreach (var (position, node) in toggles.Index()) node?.SetActive(position == value);
        }
    }
}
