namespace Halden.CommonUI;

/// <summary>The count mark on a button or tab: hidden at zero, "!" for news without a count, "99+" at most.</summary>
public sealed class Badge(Graphic background, Label text) : Component
{
    public const int Exclamation = -1;

    const int LargestShown = 99;

    int _badgeNum;

    public bool Visibility { get => Node.ActiveSelf; set => Node.SetActive(value); }

    public void SetText(int count)
    {
        _badgeNum = count;
        Visibility = count != 0;
        SetText(count switch { Exclamation => "!", > LargestShown => $"{LargestShown}+", _ => $"{count}" });
    }

    public void SetText(string message) => text.Text = message;

    /// <summary>The last count given, which may be more than is shown.</summary>
    public string GetText() => $"{_badgeNum}";

    public void SetImage(Graphic image) => Face.Copy(image, background);
}
