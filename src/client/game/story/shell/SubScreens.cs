namespace App.StoryScene;

/// <summary>
/// The change of sub-screen that the story scene and the route replay share: input is held, the curtain falls, a voice
/// still speaking is hushed, and the new sub-screen gets its mode's calls before it starts.
/// </summary>
public static class SubScreens
{
    public static IEnumerator Close(Node? shown)
    {
        UIManager.Instance.InputNG();
        yield return UIManager.Instance.FadeOutAndWait();
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        shown?.DestroyNow();
    }

    public static Node Open<TMode>(Node parent, string template, Action<TMode> setUp) where TMode : class
    {
        var screen = Templates.Build(template);
        setUp(screen.Require<TMode>());
        screen.SetParent(parent);
        screen.SetActive(true);
        return screen;
    }
}
