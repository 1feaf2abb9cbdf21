/*
 * Works in two passes that share the library and the download list. AddRows reads the scores and
 * writes a master row for each code, then AddFiles packs the same pieces into cue sheets, so
 * AddRows must run first. A row finds its sound by sheet and cue name, so both passes have to form
 * these names alike. Without an instrument file neither pass does anything.
 */
namespace Halden.Content;

/// <summary>
/// Makes the built-in music and effect sheets with their rows of the sound master, and a downloadable sheet for each
/// track in content/sound/downloads.yaml.
/// </summary>
sealed class MusicStep : ContentStep
{
    const string MusicSheet = "BUILDIN_BGM";
    const string EffectSheet = "BUILDIN_SE";
    const string DownloadCue = "0";

    /// <summary>
    /// Stays null where there are no instruments, which AddFiles takes as nothing to do.
    /// </summary>
    ScoreLibrary? _library;
    List<(int Code, Piece Piece)> _downloads = [];

    public override void AddRows(ContentBuild build)
    {
        if (!ScoreLibrary.IsIn(build.Sources)) return;
        _library = new ScoreLibrary(build.Sources);
        // Resolved at once, so an unknown track name throws before any row is added.
        _downloads = [.. build.Sources.Yaml("sound/downloads.yaml").Items()
            .Select(track => (track.Map().Required("code").Integer(), _library.FindMusic(track.Map().Required("music"))))];

        // Here the code is also the cue. A piece without codes gets no row, but is still in the
        // sheet under its name.
        foreach (var piece in _library.Music)
            piece.Codes.ForEach(code => AddRow(build, code, MusicSheet, code, "BGM", piece));
        foreach (var piece in _library.Effects)
            piece.Codes.ForEach(code => AddRow(build, code, EffectSheet, code, "SE", piece));
        // Each track has a sheet to itself: code 12 gives the sheet BGM_MUSIC_12 with the single
        // cue "0".
        foreach (var (code, piece) in _downloads)
            AddRow(build, $"{code}", DownloadSheet(code), DownloadCue, "MUSIC", piece);
    }

    public override void AddFiles(ContentBuild build)
    {
        if (_library == null) return;
        AddBuiltInSheet(build, MusicSheet, "PackageBGMBuildin", _library.Music);
        AddBuiltInSheet(build, EffectSheet, "PackageSEBuildin", _library.Effects);
        foreach (var (code, piece) in _downloads)
        {
            var sheet = new CueSheet(DownloadSheet(code));
            sheet.Add(DownloadCue, piece.Wave, piece.Origin);
            sheet.AddToPackage(build, "PackageBGMMusic", partition: code);
        }
    }

    static string DownloadSheet(int code) => $"BGM_MUSIC_{code}";

    /// <summary>
    /// The loop count follows the sheet, not the score's own Loops. The volume is parsed from text
    /// because it then keeps its decimal point when written; the number 1.0 would come out as 1.
    /// </summary>
    static void AddRow(ContentBuild build, string code, string sheet, string cue, string type, Piece piece) =>
        build.Master.Add("sound", new JsonObject
        {
            ["sound_cd"] = code,
            ["sheet"] = sheet,
            ["cue"] = cue,
            ["sound_type"] = type,
            ["loop_count"] = sheet == EffectSheet ? 0 : -1,
            ["volume"] = JsonNode.Parse("1.0"),
            ["start"] = 0,
            ["end"] = 0,
        }, piece.Origin);

    static void AddBuiltInSheet(ContentBuild build, string name, string package, List<Piece> pieces)
    {
        var sheet = new CueSheet(name);
        foreach (var piece in pieces)
        {
            // All cues of a piece share one wave.
            foreach (var cue in piece.Codes.Append(piece.Name)) sheet.Add(cue, piece.Wave, piece.Origin);
        }

        sheet.AddToClient(build);
        sheet.AddToPackage(build, package);
    }
}
