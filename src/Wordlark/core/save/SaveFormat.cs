using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Wordlark.Study;

namespace Wordlark.Core;

/// <summary>What the device file holds.</summary>
/// <param name="AlreadyDrop">A flag that is carried from load to save unchanged.</param>
/// <param name="LastDayInGame">The day of the month at the last save; empty when unknown.</param>
public sealed record DeviceSave(AppSaveData Data, bool AlreadyDrop = false, string LastDayInGame = "");

/// <summary>
/// The text of the save files: a small outer object that holds the record's own JSON as a string.
/// Reading text of any other shape throws a <see cref="JsonException"/>, and so does a record that lacks what makes it one:
/// taking such a record as real would put it over the backup at the next save.
/// </summary>
public static class SaveFormat
{
    public static DeviceSave ReadDevice(string text)
    {
        var outer = Parse(text, SaveJson.Default.OuterObject);
        var data = StoredRanges.Mend(Parse(outer.Data, SaveJson.Default.AppSaveData));
        return new DeviceSave(data, outer.AlreadyDrop, outer.LastDayInGame);
    }

    public static UserSaveData ReadProfile(string text)
    {
        var profile = Parse(Parse(text, SaveJson.Default.OuterObject).UserData, SaveJson.Default.UserSaveData);
        return profile.ID != "" && HoldsCourse(profile.UserChild.ChildStudyData)
            ? StoredRanges.Mend(profile)
            : throw new JsonException("The profile has no id, or no child with a course.");
    }

    public static SaveData ReadLegacy(string text) =>
        StoredRanges.Mend(Parse(Parse(text, SaveJson.Default.OuterObject).Data, SaveJson.Default.SaveData));

    public static string Write(DeviceSave save) => CompactJson.Write(writer =>
    {
        writer.WriteStartObject();
        writer.WriteBoolean(SaveKeys.AlreadyDropKey, save.AlreadyDrop);
        writer.WriteString(SaveKeys.LastDayInGameKey, save.LastDayInGame);
        writer.WriteString(SaveKeys.SaveDataKey, TextOf(save.Data, SaveJson.Default.AppSaveData));
        writer.WriteEndObject();
    });

    public static string Write(UserSaveData profile) => CompactJson.Write(writer =>
    {
        writer.WriteStartObject();
        writer.WriteString(SaveKeys.UserDataSaveKey, TextOf(profile, SaveJson.Default.UserSaveData));
        writer.WriteEndObject();
    });

    private static bool HoldsCourse(StudyData study)
    {
        var profiles = study.Profiles;
        if (profiles.IsEmpty())
            return false;
        var current = profiles.All.Find(profile => profile.Id == profiles.CurrentProfileId) ?? profiles.All[0];
        return current.Paragraphs.Words().Any();
    }

    private static T Parse<T>(string text, JsonTypeInfo<T> type)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        RefuseNullItems(utf8);
        return JsonSerializer.Deserialize(utf8, type) ?? throw new JsonException("The record is null.");
    }

    // The serialiser refuses a null field, but would hand on a null in a list.
    private static void RefuseNullItems(byte[] utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        for (var before = JsonTokenType.PropertyName; reader.Read(); before = reader.TokenType)
        {
            if (reader.TokenType == JsonTokenType.Null && before != JsonTokenType.PropertyName)
                throw new JsonException("A list holds a null.");
        }
    }

    private static string TextOf<T>(T record, JsonTypeInfo<T> type) =>
        CompactJson.Write(writer => JsonSerializer.Serialize(writer, record, type));
}

/// <summary>The keys that the outer object of any save file may have.</summary>
internal sealed class OuterObject
{
    [JsonPropertyName(SaveKeys.AlreadyDropKey)]
    public bool AlreadyDrop { get; set; }

    [JsonPropertyName(SaveKeys.LastDayInGameKey)]
    public string LastDayInGame { get; set; } = "";

    [JsonPropertyName(SaveKeys.SaveDataKey)]
    public string Data { get; set; } = "";

    [JsonPropertyName(SaveKeys.UserDataSaveKey)]
    public string UserData { get; set; } = "";
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(OuterObject))]
[JsonSerializable(typeof(AppSaveData))]
[JsonSerializable(typeof(UserSaveData))]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJson : JsonSerializerContext;
