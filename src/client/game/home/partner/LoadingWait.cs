namespace App.ChangePartner;

/// <summary>Waits for pictures that are loading in the background.</summary>
static class LoadingWait
{
    /// <summary>Shows the loading display unless they are there already, and leaves the screen uncovered either way.</summary>
    public static IEnumerator Until(Func<bool> isLoaded)
    {
        if (!isLoaded())
        {
            UIManager.Instance.ShowLoadingDisplay();
            yield return Wait.Until(isLoaded);
        }
        if (UIManager.Instance.IsCovered) UIManager.Instance.CloseLoadingDisplay();
        UIManager.Instance.InputOK();
    }
}
