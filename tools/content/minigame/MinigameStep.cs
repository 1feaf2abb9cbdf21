namespace Halden.Content;

/// <summary>
/// Makes the table of where each character stands in the mini game, for every weekday and time of day. Three of the
/// game's places are open at a time, in turn through the week, and the characters share them out, so that any deck meets
/// at most three places.
/// </summary>
sealed class MinigameStep : ContentStep
{
    const int OpenPlaces = 3;
    static readonly string[] Days = ["sun", "mon", "tue", "wed", "thu", "fri", "sat"];
    static readonly string[] Bands = ["morning", "daytime", "night"];

    public override void AddRows(ContentBuild build)
    {
        var charas = build.Master.Rows("chara").Where(row => $"{row["type"]}" == "main").Select(row => $"{row["chara_cd"]}").ToList();
        build.Master.Declare("minigame_charalocation");
        foreach (var game in build.Master.Rows("minigame"))
        {
            var places = game.Required("location_list").Items().Select(place => place.Map().Required("location_cd").Text()).ToList();
            if (places.Count < OpenPlaces)
            {
                build.Report(Origin.Of(game), $"a mini game needs at least {OpenPlaces} places");
                continue;
            }
            var list = charas.Select((chara, index) => new JsonObject
            {
                ["chara_cd"] = chara,
                ["location_info"] = new JsonArray([.. Days.SelectMany((day, d) => Bands.Select((band, b) => new JsonObject
                {
                    ["day_of_week"] = day,
                    ["time_type"] = band,
                    ["location_cd"] = places[PlaceAt(places.Count, (d * Bands.Length) + b, index)],
                }))]),
            });
            build.Master.Add("minigame_charalocation", new JsonObject
            {
                ["charalocation_cd"] = game.Required("charalocation_cd").Text(),
                ["charalocation_list"] = new JsonArray([.. list]),
            }, Origin.Of(game));
        }
    }

    /// <summary>Steps of three through the places keep the open ones apart, so long as their number is not a multiple of three.</summary>
    static int PlaceAt(int placeCount, int moment, int chara) =>
        ((moment * 2) + (((chara + moment) % OpenPlaces) * OpenPlaces)) % placeCount;
}
