/*
 * Checks which settings files are accepted and how a refused one is explained. Each test writes
 * its text to a real file and reads it back through SettingsFile, where a mistake comes out as a
 * LaunchException whose message names it.
 */
using Wordlark.Desktop;

namespace Wordlark.Tests.Desktop;

public class SettingsFileTests
{
    [Fact]
    public void What_is_given_is_taken_and_the_rest_keeps_its_default()
    {
        // The comment and the trailing comma, which strict JSON forbids, are accepted. Plain http
        // passes here because both addresses are the machine itself.
        var settings = Read("""
            {
              // Written by hand.
              "analyticsUrl": "https://a.example", "analyticsDevUrl": "http://127.0.0.1:8080",
              "remoteConfigUrl": "http://[::1]/c",
              "storeUrl": "", "pages": { "privacy": "https://p.example" }, "playlists": { "TV_PLAYLIST_ID": "PL1" },
            }
            """);

        Assert.Equal(
            ["https://a.example", "http://127.0.0.1:8080", "http://[::1]/c", "", "https://p.example", "PL1"],
            [
                settings.AnalyticsUrl, settings.AnalyticsDevUrl, settings.RemoteConfigUrl, settings.StoreUrl,
                settings.Pages["privacy"], settings.Playlists["TV_PLAYLIST_ID"],
            ]);
        // The text does not mention the video host, so it must equal that of untouched settings.
        Assert.Equal(new Settings().VideoHost, settings.VideoHost);
    }

    [Theory]
    [InlineData("{\n\"storeUrl\": ", "line 2")]
    [InlineData("[]", "must be an object")]
    [InlineData("""{ "analyticUrl": "https://a.example" }""", "no setting \"analyticUrl\"")]
    [InlineData("""{ "storeUrl": 7 }""", "must be a string")]
    [InlineData("""{ "analyticsUrl": "http://a.example" }""", "https")]
    [InlineData("""{ "analyticsUrl": "http://localhost.a.example" }""", "https")]
    [InlineData("""{ "remoteConfigUrl": "http://127.0.0.1@a.example" }""", "https")]
    [InlineData("""{ "videoHost": "--exec=evil" }""", "https")]
    [InlineData("""{ "pages": { "privacy": "file:///etc/passwd" } }""", "\"privacy\" must be an https")]
    public void A_mistake_is_named(string json, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<LaunchException>(() => Read(json)).Message, StringComparison.Ordinal);

    [Fact]
    public void A_file_too_large_to_be_written_by_hand_is_refused_unread()
    {
        // The padding alone reaches the limit, so the braces and the name push the file over it.
        // Without the spaces the same text is accepted below, which leaves size as the only reason
        // for the refusal.
        var json = $"{{\"storeUrl\": \"\"{new string(' ', SettingsFile.LargestFile)}}}";

        Assert.Contains("larger than", Assert.Throws<LaunchException>(() => Read(json)).Message, StringComparison.Ordinal);
        Assert.Equal("", Read(json.Replace(" ", "", StringComparison.Ordinal)).StoreUrl);
    }

    private static Settings Read(string json)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], json);
        return SettingsFile.Read(folder["settings.json"]);
    }
}
