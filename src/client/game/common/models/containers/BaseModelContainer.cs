namespace Halden.Common.Models;

/// <summary>A master table kept as raw rows. A row becomes a model only when asked for, and anew each time.</summary>
public abstract class BaseModelContainer<T> where T : class
{
    public List<T> All => [.. GetSource().Select(Convert)];

    public T? FindBy(Func<JsonDict, bool> predicate) => GetSource().Where(predicate).Select(Convert).FirstOrDefault();

    /// <summary>Builds every model before testing any, so a predicate sees the same models that <see cref="All"/> gives.</summary>
    public T? FindBy(Func<T, bool> predicate) => All.FirstOrDefault(predicate);

    public IReadOnlyList<T> FindAllBy(Func<JsonDict, bool> predicate) => [.. GetSource().Where(predicate).Select(Convert)];

    public List<T> FindAllBy(Func<T, bool> predicate) => [.. GetSource().Select(Convert).Where(predicate)];

    protected abstract IEnumerable<JsonDict> GetSource();

    protected abstract T Convert(JsonDict row);
}
