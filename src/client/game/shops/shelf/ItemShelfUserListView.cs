using static App.Common.ApiRequest;

namespace App.Shop.Shelf;

/// <summary>
/// The page of a shelf that uses what she holds: one "item/use" of the chosen count, with input held until the answer,
/// which goes back to the screen for its finish dialog. A failure is told by the common notice and changes nothing.
/// </summary>
public abstract class ItemShelfUserListView<T> : ItemShelfListView<T>
{
    public T? UseItemData { get; private set; }

    public int UseItemCount { get; private set; }

    /// <summary>The server has used the items; the answer holds the values after the use.</summary>
    protected abstract void OnFinishedJson(JsonDict reply);

    /// <summary>Runs after a failed use, once the common notice has told it.</summary>
    public virtual void OnError() { }

    protected IEnumerator UseItem(T row, string itemCd, int count)
    {
        (UseItemData, UseItemCount) = (row, count);
        UIManager.Instance.InputNG();
        var use = new ApiBatch(User.ItemUse, new JsonDict { ["item_cd"] = itemCd, ["item_count"] = count });
        yield return use;
        UIManager.Instance.InputOK();
        if (use.IsSucceeded)
            OnFinishedJson(use.GetObject(User.ItemUse));
        else
            OnError();
    }
}
