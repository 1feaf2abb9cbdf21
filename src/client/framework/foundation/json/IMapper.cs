namespace Halden.Utilities.Mappers;

/// <summary>Finds stored objects by name.</summary>
public interface IMapper<T>
{
    Option<T> Find(string name);
}

/// <summary>A mapper that can also change what is stored.</summary>
public interface IReadWriteMapper<T> : IMapper<T>
{
    void Store(string name, T instance);
    void Remove(string name);
}
