/*
 * Keeps every variable as text in the very dictionary it is given, and leaves parsing to
 * ParamValue when one is read.
 */
using System.Globalization;

namespace Halden.Story.Driver.Parameters;

/// <summary>The story's variables, which texts name between two percent signs.</summary>
public sealed class BlackBoard(Dictionary<string, string> parameters)
{
    public BlackBoard() : this([]) { }

    public Option<ParamValue> Get(string key) => parameters.GetOption(key).Map(value => new ParamValue(value));

    public void Set(string key, string value) => parameters[key] = value;

    /// <summary>
    /// ParamValue parses with the same culture, so 1.5 survives on a system that writes 1,5.
    /// </summary>
    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));
}
