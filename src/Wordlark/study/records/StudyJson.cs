using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wordlark.Study;

/// <summary>
/// The JSON form of the course and of stored progress: the records' fields under their own names, in declaration order.
/// Text of the wrong shape throws a <see cref="JsonException"/>.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(StudyData))]
[JsonSerializable(typeof(DefaultJsonData))]
public sealed partial class StudyJson : JsonSerializerContext
{
    public static DefaultJsonData ReadCourse(string json) =>
        JsonSerializer.Deserialize(json, Default.DefaultJsonData) ?? throw new JsonException("The course is null.");
}
