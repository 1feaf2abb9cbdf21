using System.Diagnostics;

namespace Halden.Content;

static class Program
{
    const string Usage = """
        usage: Halden.Content [--timings] [CONTENT_DIR OUTPUT_DIR]
               Halden.Content picture SOURCE OUTPUT_FILE [WIDTHxHEIGHT] [name=value ...]
        """;

    static int Main(string[] args)
    {
        try
        {
            if (args is ["--timings", .. var rest])
            {
                BuildTimings.Current = new BuildTimings();
                args = rest;
            }

            switch (args)
            {
                case ["picture", var source, var file, .. var options]:
                    PicturePreview.Save(ContentFolders.OfCheckout().Sources, source, file, options);
                    return 0;
                case []:
                    return Build(ContentFolders.OfCheckout());
                case [var sources, var output]:
                    return Build(ContentFolders.OfCheckout() with { Sources = sources, Output = output });
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (ContentException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static int Build(ContentFolders folders)
    {
        var watch = Stopwatch.StartNew();
        var (written, removed) = ContentBuilder.Build(folders);
        if (written + removed > 0)
            Console.WriteLine($"Content: wrote {written} and removed {removed} files in {watch.Elapsed.TotalSeconds:f1} s.");
        if (BuildTimings.Current is { } timings)
            Console.Write(timings.Report());
        return 0;
    }
}
