using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>JSON as the app stores and sends it: no white space, and no escapes beyond those that JSON needs.</summary>
internal static class CompactJson
{
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string ToCompactText(this JsonNode node) => Write(writer => node.WriteTo(writer));

    public static string Write(Action<Utf8JsonWriter> write)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, WriterOptions))
            write(writer);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }
}
