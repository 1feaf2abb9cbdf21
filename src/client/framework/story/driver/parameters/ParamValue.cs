using System.Globalization;

namespace Halden.Story.Driver.Parameters;

/// <summary>A story variable, readable as text or as a number.</summary>
public readonly record struct ParamValue(string Value)
{
    public Option<string> AsString => Option.Bind(Value);

    public Option<int> AsInt => As<int>();

    public Option<float> AsFloat => As<float>();

    Option<T> As<T>() where T : IParsable<T> =>
        T.TryParse(Value, CultureInfo.InvariantCulture, out var number) ? Option.Some(number) : default;
}
