namespace Halden.Content;

/// <summary>Turns each file of content/movie into a movie: a zip of an animated picture and its sound.</summary>
sealed class MovieStep : ContentStep
{
    public override void AddFiles(ContentBuild build)
    {
        foreach (var file in build.Sources.Find("movie/*.yaml"))
        {
            var source = build.Sources.Yaml(file).Map().Allowing("shots", "sound");
            var reel = new Reel([.. source.Required("shots").Items().Select(shot => Shot.Read(shot.Map(), build.Pictures))]);
            var picture = Asset.Cached(reel.Encode, (source.Required("shots").ToJsonString(), reel.Pictures));
            var sound = new ScoreLibrary(build.Sources).Read("sound", source.Required("sound").Map()).Wave.Ogg;
            var movie = Asset.Zip([("picture.webp", picture), ("sound.ogg", sound)]);
            var name = Path.GetFileNameWithoutExtension(file);
            build.Add(Destination.Streaming($"Movie/{name}.usm"), movie, new Origin(file));

            // The movie list hands out a page of the server's, where a browser plays the same picture and sound.
            build.Add(Destination.Static($"web/movies/{name}.webp"), picture, new Origin(file));
            build.Add(Destination.Static($"web/movies/{name}.ogg"), sound, new Origin(file));
        }
    }
}
