using System.Diagnostics.CodeAnalysis;

namespace Halden.Utilities.Utils;

/// <summary>One value or nothing. The default is empty; a present option may hold null.</summary>
public readonly struct Option<T> : IOption
{
    readonly T _value;

    internal Option(T value)
    {
        _value = value;
        NonEmpty = true;
    }

    public bool NonEmpty { get; }
    public bool IsEmpty => !NonEmpty;
    public T Get => NonEmpty ? _value : throw new InvalidOperationException("invoke Get with empty content");

    public bool TryGet([MaybeNullWhen(false)] out T value)
    {
        value = _value;
        return NonEmpty;
    }

    public Option<T> OrElse(Func<Option<T>> alternative) => NonEmpty ? this : alternative();
    public Option<T> OrElse(Option<T> alternative) => NonEmpty ? this : alternative;
    public T GetOrElse(T defaultValue) => NonEmpty ? _value : defaultValue;
    public T GetOrElse(Func<T> procedure) => NonEmpty ? _value : procedure();
    public TS Fold<TS>(TS defaultValue, Func<T, TS> reducer) => NonEmpty ? reducer(_value) : defaultValue;
    public Option<TS> Map<TS>(Func<T, TS> mapper) => NonEmpty ? new(mapper(_value)) : default;
    public Option<TS> FlatMap<TS>(Func<T, Option<TS>> mapper) => NonEmpty ? mapper(_value) : default;
    public bool Exists(Func<T, bool> predicate) => NonEmpty && predicate(_value);
    public bool All(Func<T, bool> predicate) => IsEmpty || predicate(_value);
    public Option<T> Filter(Func<T, bool> predicate) => Exists(predicate) ? this : default;
    public Option<TS> As<TS>() => NonEmpty && _value is TS cast ? new(cast) : default;

    public void ForEach(Action<T> procedure)
    {
        if (NonEmpty)
            procedure(_value);
    }

    /// <summary>Hands the option itself, empty or not, to <paramref name="procedure"/>.</summary>
    public Option<T> Tap(Action<Option<T>> procedure)
    {
        procedure(this);
        return this;
    }

    public IEnumerator<T> GetEnumerator()
    {
        if (NonEmpty)
            yield return _value;
    }

    public override string ToString() => NonEmpty ? $"[Some: get={{{_value}}}]" : "None";
}
