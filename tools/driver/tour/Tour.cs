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
        var taken = Marked(Photographer.PictureMark).ToList();
        File.WriteAllLines(Path.Combine(folder, "index.txt"), taken.Select(report => $"{report.Name}\t{report.Journey}").Order());
        TourIndex.Write(folder, taken);
        Console.WriteLine($"Index: {Path.Combine(folder, TourIndex.FileName)}");
        if (filters.Length > 0) return hasPassed;

        Console.WriteLine("Never met:");
        foreach (var entry in Registered().Except(Marked(Photographer.MetMark).Select(report => report.Name)).Order())
            Console.WriteLine($"  {entry}");
        return hasPassed;

        IEnumerable<(string Journey, string Name)> Marked(string mark) =>
            printed.Where(report => report.Line.StartsWith(mark)).Select(report => (report.Journey, report.Line[mark.Length..]));
    }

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
