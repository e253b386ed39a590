using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace NUVAK;

/// <summary>How the library's serialisers map objects: public fields and properties, compact, text kept readable.</summary>
static class JsonMapping
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping
    };

    /// <summary>The same, keeping shared and circular references, for whole object graphs.</summary>
    public static readonly JsonSerializerOptions GraphOptions = new(Options) { ReferenceHandler = ReferenceHandler.Preserve };
}
