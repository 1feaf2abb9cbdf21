/*
 * Turns movie rows into Movie objects keyed by their movie code, leaving storage and lookup to
 * KeyedModelContainer. This class supplies only the key and the conversion.
 */
using Halden.Common.Models;

namespace App.Common.Models;

/// <summary>The movies of the collection.</summary>
public sealed class MovieMst(IEnumerable<JsonDict> rows) : KeyedModelContainer<MovieMst.Movie, string>(rows)
{
    public List<Movie> Movies => All;

    protected override Movie Convert(JsonDict row) => new(row);

    protected override string GetKey(JsonDict row) => row.GetAsString("movie_cd");

    public sealed class Movie(JsonDict data)
    {
        public string movie_cd { get; } = data.GetAsString("movie_cd");
        public string title { get; } = data.GetAsString("title");
        public string url { get; } = data.GetAsString("url");
        /// <summary>
        /// Property and key differ here: the row has "start" and "end", not "started_at" and
        /// "ended_at".
        /// </summary>
        public long started_at { get; } = data.GetAsLong("start");
        public long ended_at { get; } = data.GetAsLong("end");
    }
}
