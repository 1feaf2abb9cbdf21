namespace App.Common;

/// <summary>Tells whether the press that opened something is still going on.</summary>
public sealed class ObserveKeyMouse
{
    public bool IsBCPress { get; private set; }

    public IEnumerator WhilePressAnyKey()
    {
        while (IsBCPress = Input.PointerHeld)
            yield return null;
    }
}
