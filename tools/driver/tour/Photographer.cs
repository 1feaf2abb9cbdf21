namespace Halden.Driver;

/// <summary>
/// Watches a run, saves a picture of each subject that the folder lacks once it has settled, and prints what was met.
/// </summary>
sealed class Photographer
{
    public const string PictureMark = "picture ", MetMark = "met ";
    const float SettledSeconds = 1.5f;
    const int FramesBetweenLooks = 3;

    readonly string _folder;
    readonly Func<bool> _isDamaged;
    readonly Dictionary<Node, string> _unseenTemplates = [];
    readonly HashSet<string> _met = [];
    string _subject = "";
    float _since;

    /// <param name="isDamaged">Whether the run has let faults through, so that what it shows may be broken on purpose.</param>
    public Photographer(string folder, Func<bool> isDamaged)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _isDamaged = isDamaged;
        // A template that draws nothing, such as a sound's or a key's handler, can never come into sight: it is met once built.
        Templates.Built += (path, node) =>
        {
            if (node.GetInChildren<Graphic>(includeInactive: true) == null) Note(Tour.TemplateEntry(path));
            else _unseenTemplates[node] = path;
        };
    }

    string PicturePath => Path.Combine(_folder, _subject + ".png");

    // A dialog seen over a developer scene, or a screen of a run that broke the game on purpose, is kept only until another
    // journey meets it as a player sees it.
    string StandInMark => PicturePath + ".stand-in";

    /// <summary>
    /// Cleared while a journey shows a state that a player seldom meets, such as a screen whose data is left out on
    /// purpose: what is met then is still noted, but its pictures are left to the journeys that show it as it is played.
    /// </summary>
    public bool TakesPictures { get; set; } = true;

    bool IsStandIn => (_subject.StartsWith("dialog") && DeveloperScenes.IsActive) || _isDamaged();

    bool LacksPicture =>
        TakesPictures && Scenes.Active.Name != "" && (!File.Exists(PicturePath) || (!IsStandIn && File.Exists(StandInMark)));

    /// <summary>Call after each frame.</summary>
    public void Inspect()
    {
        // A scene such as the boot scene may pass in fewer frames than lie between two looks.
        if (Scenes.Active.Name != "") Note(Tour.SceneEntry(Scenes.Active.Name));
        if (Time.FrameCount % FramesBetweenLooks == 0) Look();
    }

    /// <summary>Holds the player back until what is on the screen has had its picture taken.</summary>
    public void Linger(HeadlessGame game)
    {
        // Nor while the curtain moves: the next step may be meant for the middle of the fade, as a back key is.
        if (!Input.Enabled || Scenes.FindAll<LoadingDisplay.LoadingDisplayControl>().Exists(curtain => curtain.IsShowing)) return;
        Look();
        game.TryStepUntil(() => !LacksPicture, 2 * SettledSeconds);
    }

    void Look()
    {
        var nodes = Sight.Graphics().AsEnumerable().Reverse().SelectMany(graphic => Sight.Ancestry(graphic.Node));
        var inSight = nodes.Distinct().ToList();
        NoteWhatIsMet(inSight);

        var subject = Subject.NameOf(inSight);
        if (subject != _subject || !Input.Enabled || IsLoading()) (_subject, _since) = (subject, Time.Now);
        if (Time.Now - _since < SettledSeconds || !LacksPicture) return;

        // Another journey may be taking the same picture just now.
        var draft = $"{PicturePath}.{Environment.ProcessId}";
        using var picture = Renderer.Capture();
        File.WriteAllBytes(draft, picture.EncodePng());
        if (IsStandIn) File.WriteAllText(StandInMark, "");
        File.Move(draft, PicturePath, overwrite: true);
        if (!IsStandIn) File.Delete(StandInMark);
        Console.WriteLine(PictureMark + Path.GetFileName(PicturePath));
    }

    /// <summary>
    /// The screen is still asking for its data or its pictures, or says it is connecting: its panels have not all come. Or
    /// a story's page or a line is still being typed out, or the title's logo is still fading in, or the men of a cut-in are
    /// still coming in one by one.
    /// </summary>
    static bool IsLoading() =>
        Scenes.FindAll<TitleScene>().Exists(title => title.IsComingIn) ||
        // A story stands still under its own dialogs, which are pictured over the page as it stands.
        Scenes.FindAll<Story.Driver.Interfaces.AbstractUiController>().Exists(story => story.IsTypingOut && !story.IsModal && story.Node.ActiveInHierarchy) ||
        Scenes.FindAll<App.Avatar.Controllers.AvatarTopSceneController>().Exists(room => room.IsVisitorSpeaking) ||
        Scenes.FindAll<App.Minigame.Top.MinigameCutinDialogView>().Exists(cutin => cutin.IsComingIn) ||
        Scenes.FindAll<App.Common.ApiRequest>().Exists(request => request.IsBusy)
        || Scenes.FindAll<App.Common.GenericResourceLoader>().Exists(loader => loader.IsBusy)
        || Scenes.FindAll<LoadingDisplay.ConnectingDisplayControl>().Exists(overlay => overlay.Node.ActiveInHierarchy);

    void NoteWhatIsMet(List<Node> inSight)
    {
        foreach (var node in inSight)
        {
            if (_unseenTemplates.Remove(node, out var path)) Note(Tour.TemplateEntry(path));
            // A kind of dialog is met in any of its own kinds.
            for (var kind = node.Get<CommonUI.Modal>()?.GetType(); kind != null && kind != typeof(CommonUI.Modal); kind = kind.BaseType)
                Note(Tour.DialogEntry(kind));
        }
    }

    void Note(string entry)
    {
        if (_met.Add(entry)) Console.WriteLine(MetMark + entry);
    }
}
