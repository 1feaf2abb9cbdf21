namespace Halden.Utilities.Mappers;

/// <summary>Reads an object from a built-in JSON text.</summary>
public sealed class ResourceJsonMapper<T> : JsonMapper<T> where T : class
{
    protected override string? ReadText(string name) => BuiltIn.Text(name);
}
