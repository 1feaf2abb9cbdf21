using System.Collections.Concurrent;
using System.Reflection;
using Halden.CommonUI;

namespace Halden.Driver;

/// <summary>Plays the journeys with a photographer, and lists the scenes, templates and dialogs that none of them met.</summary>
static class Tour
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static string SceneEntry(string name) => $"scene {name}";

    public static string TemplateEntry(string path) => $"template {path}";

    public static string DialogEntry(Type type) => $"dialog {type.Name}";

    public static bool Run(string folder, string[] filters)
    {
        // The journeys share an empty folder, in which they see which pictures have been taken.
        var darkroom = Directory.CreateTempSubdirectory("halden-tour-");
        var printed = new ConcurrentQueue<(string Journey, string Line)>();
        var hasPassed = JourneyRunner.Run(filters, ["--pictures", darkroom.FullName], (journey, line) =>
        {
            var isReport = line.StartsWith(Photographer.PictureMark) || line.StartsWith(Photographer.MetMark);
            if (isReport) printed.Enqueue((journey, line));
            return isReport;
        });

        Directory.CreateDirectory(folder);
        var pictures = darkroom.GetFiles("*.png");
        foreach (var picture in pictures) picture.MoveTo(Path.Combine(folder, picture.Name), overwrite: true);
        darkroom.Delete(recursive: true);
        Console.WriteLine($"{pictures.Length} pictures in {folder}");
        // The queue holds each journey's lines in the order it printed them.
        // A stand-in picture taken over a developer scene may be taken again later: the last one is what the folder holds.
        var taken = Marked(Photographer.PictureMark).GroupBy(report => report.Name).Select(group => group.Last()).ToList();
        File.WriteAllLines(Path.Combine(folder, "index.txt"), taken.Select(report => $"{report.Name}\t{report.Journey}").Order());
        TourIndex.Write(folder, taken);
        Console.WriteLine($"Index: {Path.Combine(folder, TourIndex.FileName)}");
        if (filters.Length > 0) return hasPassed;

        var unmet = Registered().Except(Marked(Photographer.MetMark).Select(report => report.Name)).ToHashSet();
        Console.WriteLine("Never met:");
        foreach (var entry in unmet.Except(NothingOpens.Keys).Order())
            Console.WriteLine($"  {entry}");
        Console.WriteLine("Kept, though no screen opens them:");
        foreach (var (entry, reason) in NothingOpens.Where(kept => unmet.Contains(kept.Key)).OrderBy(kept => kept.Key))
            Console.WriteLine($"  {entry}: {reason}");
        return hasPassed;

        IEnumerable<(string Journey, string Name)> Marked(string mark) =>
            printed.Where(report => report.Line.StartsWith(mark)).Select(report => (report.Journey, report.Line[mark.Length..]));
    }

    /// <summary>Pieces that the game keeps although no player can reach them, each with the reason.</summary>
    static readonly Dictionary<string, string> NothingOpens = new()
    {
        ["dialog GachaErrorModalController"] = "no lottery screen opens it; a refused draw goes to the common notice",
        ["dialog FinishApplicationModalController"] = "the back key asks before quitting through the system's own dialog",
        ["template Global/Prefabs/FinishApplicationModal"] = "the back key asks before quitting through the system's own dialog",
        ["dialog FriendProfileApplicateConfirmPopupControl"] = "a profile sends an application from its message dialog, without a second question",
        ["dialog DownloadConfirmModal"] = "the download screen asks with the common message box",
        ["template DownLoading/Prefabs/DownloadConfirmModal"] = "the download screen asks with the common message box",
        ["template Collection/Strategy/PlayStory"] = "the route replay plays again only point-of-view and premium stories, never a chapter's own",
        ["template Prefabs/VirtualBackKey"] = "Escape reaches the back key through the window's own input, in any mode",
        ["template Movie/Prefabs/AttentiveOpeningMovie"] = "the opening movie plays in the framework's player, which asks to skip on its own",
        ["template Story/Prefabs/PremierStoryComplete"] =
            "a page of its own whose ticket its layout sets; a premium story read in the story ends on the result dialog's page",
        ["template CollectEvent/Prefabs/DigestStoryPlayer"] = "the collect event's rewards hold no special story, so its bonus list has none to read in place",
    };

    /// <summary>The names of the scenes that the framework and the game register.</summary>
    public static IEnumerable<string> RegisteredScenes() =>
        LayoutAttributes().OfType<SceneAttribute>().Select(scene => scene.Name).Distinct();

    static List<Attribute> LayoutAttributes() =>
        [.. Types().SelectMany(type => type.GetMethods(Statics)).SelectMany(method => method.GetCustomAttributes())];

    // The framework and the game each build their own assembly.
    static List<Type> Types() => [.. typeof(GameSettings).Assembly.GetTypes().Concat(typeof(Modal).Assembly.GetTypes())];

    static IEnumerable<string> Registered()
    {
        var (types, layouts) = (Types(), LayoutAttributes());
        return
        [
            .. layouts.OfType<SceneAttribute>().Select(scene => SceneEntry(scene.Name)),
            .. layouts.OfType<TemplateAttribute>().Select(template => TemplateEntry(template.Path)),
            .. types.Where(type => type.IsSubclassOf(typeof(Modal)) && !type.IsAbstract).Select(DialogEntry),
        ];
    }
}
