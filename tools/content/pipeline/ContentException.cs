namespace Halden.Content;

/// <summary>A mistake in the sources. The message holds one "file:line: what is wrong" a line.</summary>
sealed class ContentException : Exception
{
    public ContentException(Origin origin, string message) : base($"{origin}: {message}")
    {
    }

    ContentException(string lines) : base(lines)
    {
    }

    public static void ThrowIfAny(IEnumerable<string> problems)
    {
        var lines = string.Join('\n', problems.Distinct());
        if (lines.Length > 0)
            throw new ContentException(lines);
    }
}
