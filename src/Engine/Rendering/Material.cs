/*
 * Holds a shader and the named values that drawing code reads back from it. Floats, colours,
 * vectors and pictures sit in separate dictionaries, so one name can hold a value of each kind at
 * once. Reading a name that was never set gives a default and does not throw.
 */
namespace Vorpuffs.Engine;

/// <summary>A shader with the values it draws with, each under a name: "_Color" the tint, "_MainTex" the picture.</summary>
public sealed class Material(Shader shader)
{
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Color> colours = [];
    readonly Dictionary<string, Vec4> vectors = [];
    readonly Dictionary<string, Picture?> pictures = [];

    /// <summary>A copy with the same shader and values.</summary>
    public Material(Material other) : this(other.Shader)
    {
        // Entries are copied, so later sets on either material leave the other alone, but the
        // pictures themselves are shared.
        foreach (var (k, v) in other.floats) floats[k] = v;
        foreach (var (k, v) in other.colours) colours[k] = v;
        foreach (var (k, v) in other.vectors) vectors[k] = v;
        foreach (var (k, v) in other.pictures) pictures[k] = v;
    }

    public Shader Shader { get; set; } = shader;

    public Color Color
    {
        // White when unset, so multiplying by it changes nothing; GetColor("_Color") would give
        // default(Color) instead.
        get => colours.GetValueOrDefault("_Color", Color.White);
        set => colours["_Color"] = value;
    }

    public Picture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public void SetColor(string name, Color value) => colours[name] = value;
    public Color GetColor(string name) => colours.GetValueOrDefault(name);
    public void SetVector(string name, Vec4 value) => vectors[name] = value;
    public Vec4 GetVector(string name) => vectors.GetValueOrDefault(name);
    public void SetTexture(string name, Picture? value) => pictures[name] = value;
    public Picture? GetTexture(string name) => pictures.GetValueOrDefault(name);

    /// <summary>
    /// A name set to a null picture still counts as present.
    /// </summary>
    public bool HasProperty(string name) =>
        floats.ContainsKey(name) || colours.ContainsKey(name) || vectors.ContainsKey(name) || pictures.ContainsKey(name);
}
