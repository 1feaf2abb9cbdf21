namespace App.Tutorial.Controllers;

public partial class TutorialControllerBase
{
    CanvasGroup _canvas = null!;
    Node[] _pages = [];

    /// <summary>A button on the last page that leads to the feature.</summary>
    protected virtual (string Key, Action Go)? Shortcut => null;

    /// <summary>The pages of a tutorial that asks more of the player than to read; null for the usual two.</summary>
    protected virtual Node[]? CustomPages(Node lastButtons) => null;

    protected int NowPage => _nowPage;

    protected int PageCount => _pages.Length;

    /// <summary>Puts the tutorial into the active scene, unseen until it is opened.</summary>
    public static TutorialControllerBase Create(Type type)
    {
        var (create, icon, mood) = TutorialCatalogue.Entries[type];
        var tutorial = create();
        ForemostCanvasController.Instance.AddChild(tutorial.Layout($"{type}", icon, mood).Attach(tutorial));
        return tutorial;
    }

    Node Layout(string name, string icon, string? mood)
    {
        var titleKey = $"TUTORIAL_{name}";
        var messageKey = LanguageManager.Instance.HasText($"{titleKey}_MESSAGE") ? $"{titleKey}_MESSAGE" : "TUTORIAL_UPCOMING";
        var lastButtons = Kit.Row(Kit.Button("CLOSE", ButtonLook.Negative, OnCloseButton));
        if (Shortcut is var (key, go)) lastButtons.Add(Kit.Button(key, ButtonLook.Normal, go));
        _pages = CustomPages(lastButtons) ??
        [
            Kit.Column(
                GuideKit.Page(
                    GuideKit.Greeter(GuideKit.UsualPortrait(mood, name), OnGuideVoiceButton, name),
                    Kit.Label().Showing("TUTORIAL_GREETING".Localize(titleKey.Localize()))),
                Kit.Button("GO_TO_NEXT", ButtonLook.Normal, OnNextButton)),
            Kit.Column(
                GuideKit.Page(
                    Kit.Group(
                        Kit.Backdrop("TutorialModal/hall"),
                        Kit.Box(Theme.Glass, Kit.Icon(icon, 150, Theme.Gold)).Sized(260, 260)),
                    Kit.Text(messageKey)),
                lastButtons),
        ];
        _canvas = GuideKit.Sheet(Kit.Text(titleKey), _pages).Hidden().Set(sheet => sheet.Alpha = 0);
        return Kit.Group(_canvas).Named("Tutorial");
    }
}
