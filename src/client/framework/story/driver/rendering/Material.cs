namespace Halden.Story.Driver.Rendering;

/// <summary>The named values by which a renderer shades its picture. A value that was never set reads as the fallback.</summary>
public sealed class Material(string shader)
{
    readonly Dictionary<string, Vector4> _values = [];

    /// <summary>Raised only when a value really differs, so that a still stage is not redrawn.</summary>
    public event Action? Changed;

    public string Shader => shader;

    public void SetFloat(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void SetVector(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void SetColor(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void SetVector4(string name, Vector4 value) => Set(name, value);

    public float GetFloat(string name, float fallback = 0) => _values.TryGetValue(name, out var value) ? value.X : fallback;

    public Vector2 GetVector(string name) => _values.GetValueOrDefault(name).AsVector2();

    public Color GetColor(string name) => _values.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.Clear;

    /// <summary>A value that counts only while its flag is set; otherwise 0.</summary>
    public float GetFlagged(string flag, string name) => GetFloat(flag) == 0 ? 0 : GetFloat(name);

    void Set(string name, Vector4 value)
    {
        if (_values.TryGetValue(name, out var old) && old == value) return;
        _values[name] = value;
        Changed?.Invoke();
    }
}
