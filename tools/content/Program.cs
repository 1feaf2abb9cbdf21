/*
 * Command line of the content builder: renders one picture to a file, or builds the content
 * folders. Main strips the leading options, then chooses by the shape of what remains, and Build
 * reports the outcome. The exit code is 0 on success, 1 for a ContentException and 2 for arguments
 * that fit no form.
 */
using System.Diagnostics;

namespace Halden.Content;

static class Program
{
    const string Usage = """
        usage: Halden.Content [--timings] [--ready FILE] [CONTENT_DIR OUTPUT_DIR]
               Halden.Content picture SOURCE OUTPUT_FILE [WIDTHxHEIGHT] [name=value ...]
        """;

    static int Main(string[] args)
    {
        try
        {
            // Options are matched by position: --timings must precede --ready, since each is
            // looked for only at the front. Current is set here, before Build runs and reads it
            // back.
            if (args is ["--timings", .. var rest])
            {
                BuildTimings.Current = new BuildTimings();
                args = rest;
            }
            // The file is made once the game can start; the build goes on with the server's archives.
            string? ready = null;
            if (args is ["--ready", var readyFile, .. var others])
                (ready, args) = (readyFile, others);

            switch (args)
            {
                case ["picture", var source, var file, .. var options]:
                    PicturePreview.Save(ContentFolders.OfCheckout().Sources, source, file, options);
                    return 0;
                case []:
                    return Build(ContentFolders.OfCheckout(), ready);
                case [var sources, var output]:
                    return Build(ContentFolders.OfCheckout() with { Sources = sources, Output = output }, ready);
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

    static int Build(ContentFolders folders, string? ready)
    {
        var watch = Stopwatch.StartNew();
        // The callback writes an empty file, whose existence is the signal; without --ready the
        // builder gets null.
        var (written, removed) = ContentBuilder.Build(folders, ready == null ? null : () => File.WriteAllBytes(ready, []));
        // A build that changes nothing prints no summary.
        if (written + removed > 0)
            Console.WriteLine($"Content: wrote {written} and removed {removed} files in {watch.Elapsed.TotalSeconds:f1} s.");
        if (BuildTimings.Current is { } timings)
            Console.Write(timings.Report());
        return 0;
    }
}
