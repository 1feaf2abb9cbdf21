namespace Halden.Content;

/// <summary>Publishes pages/ as the server's web site, with each SVG turned into a PNG of the same name.</summary>
sealed class PageStep : ContentStep
{
    const string Folder = "pages/";

    public override void AddFiles(ContentBuild build)
    {
        foreach (var file in build.Sources.Find(Folder + "**"))
            build.Try(() => Publish(build, file, "web/" + file[Folder.Length..]));
    }

    static void Publish(ContentBuild build, string file, string path)
    {
        var origin = new Origin(file);
        if (file.EndsWith(".svg"))
            build.Add(Destination.Static(Path.ChangeExtension(path, "png")), build.Pictures.Render(file, new(), origin), origin);
        else
            build.Add(Destination.Static(path), Asset.Of(build.Sources.Bytes(file)), origin);
    }
}
