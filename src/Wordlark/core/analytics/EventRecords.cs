/*
 * Turns an event's name and properties into the compact JSON text that AnalyticManager hands to
 * its sender. Build stamps each record with an event number, the time, device facts and a session
 * id, and UserProperties adds what is known of the user at that moment. The session count is
 * raised once, when the object is constructed, while the event number and session id live in
 * shared application data and change as records are built.
 */
using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>Builds event records as the analytics server expects them: these keys, in this order.</summary>
internal sealed class EventRecords
{
    // The server knows the app under this platform, whatever it runs on.
    private const string Platform = "Android";
    private const string SessionCountKey = "session_count";
    /// <summary>
    /// Constructing this object counts a session in the stored preferences, so a second instance
    /// would count another.
    /// </summary>
    private readonly int _sessionCount = CountSession(Stage.Current.Device.Preferences);

    public string Build(string name, JsonObject properties)
    {
        var system = Stage.Current.Device.System;
        var now = (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        // Zero means that no session id is set yet, so the first record built sets it. The cast
        // cuts the fraction off where "time" rounds it: 1000.6 gives session 1000 and time 1001.
        if (GeneralApplicationData.SessionIDTimestamp == 0)
            GeneralApplicationData.SessionIDTimestamp = (long)now;

        // The post-increment puts the current number in the record and leaves the next one stored.
        // The properties are cloned because a JSON node can have only one parent, and the caller's
        // object may already have one.
        return new JsonObject
        {
            ["event_id"] = AppSaveData.Instance.EventId++,
            ["device_id"] = system.DeviceId,
            ["event_type"] = name,
            ["time"] = (long)Math.Round(now, MidpointRounding.ToEven),
            ["event_properties"] = properties.DeepClone(),
            ["user_properties"] = UserProperties(),
            ["app_version"] = system.AppVersion,
            ["platform"] = Platform,
            ["os_name"] = Platform,
            ["os_version"] = $"API-{system.ApiLevel}",
            ["device_model"] = system.DeviceModel,
            ["language"] = system.Language,
            ["ip"] = system.LocalAddress,
            ["session_id"] = GeneralApplicationData.SessionIDTimestamp,
        }.ToCompactText();
    }

    private static int CountSession(IPreferences preferences)
    {
        // A negative stored count is raised to 0 before the increment.
        var count = StoredRanges.Increment(Math.Max(0, preferences.GetInt(SessionCountKey)));
        preferences.SetInt(SessionCountKey, count);
        return count;
    }

    private JsonObject UserProperties()
    {
        var user = new JsonObject { ["device_type"] = GeneralApplicationData.IsTablet ? "tablet" : "mobile" };
        var device = AppSaveData.Instance;
        AddAttribution("utm_source", nameof(device.UtmSource), device.UtmSource);
        AddAttribution("utm_medium", nameof(device.UtmMedium), device.UtmMedium);
        AddAttribution("utm_campaign", nameof(device.UtmCampaign), device.UtmCampaign);
        AddAttribution("utm_content", nameof(device.UtmContent), device.UtmContent);
        AddAttribution("utm_term", nameof(device.UtmTerm), device.UtmTerm);
        // Without a signed-in user and a child profile, the record carries just the device type
        // and any campaign values.
        if (!GeneralApplicationData.Authorized || SaveManager.Instance.UserData?.UserChild is not { } child)
            return user;

        user["balance"] = child.CoinCount;
        user["session_count"] = _sessionCount;
        AddIfKnown("age_year", child.Age);
        AddIfKnown("gender", child.Gender);
        AddIfKnown("parent_type", child.ParentType);
        // A negative count leaves both word totals out, while zero is sent.
        if (GeneralApplicationData.ReadyWordsCount >= 0)
        {
            user["learned_words"] = GeneralApplicationData.ReadyWordsCount;
            user["all_words_count"] = GeneralApplicationData.WordsCount;
        }

        return user;

        void AddIfKnown(string key, string value)
        {
            // An empty value leaves its key out of the record.
            if (value != "")
                user[key] = value;
        }

        void AddAttribution(string key, string field, string value)
        {
            AddIfKnown(key, value);
            if (value != "")
                Log.Info($"LINK! AppSaveData.Instance.{field}: {value}");
        }
    }
}
