/*
 * Gives the decoder and the yt-dlp service a shell script in place of their programs, and judges
 * them by how it was started and what they made of its answer. The constructor writes the script
 * into a temporary folder beside two files: one collects a line of arguments for each start, the
 * other holds the text to print. A test sets that text with Answer before it calls the service, or
 * runs an address through Decode, which needs no answer. Fetches go to a recording network instead
 * of a real one.
 */
using Wordlark.Desktop;

namespace Wordlark.Tests.Ui;

/// <summary>
/// What an address from outside may make the video programs do. They are stand-ins that connect nowhere: they write down
/// how they were started and answer what the test gives them.
/// </summary>
public sealed class VideoAddressTests : IDisposable
{
    private const string Here = "https://127.0.0.1:9";

    private readonly TempFolder _folder = new();
    private readonly Network _network = new();

    public VideoAddressTests()
    {
        File.WriteAllText(_folder["program"], $"#!/bin/sh\necho \"$@\" >> '{_folder["started"]}'\ncat '{_folder["answer"]}'\n");
        // A newly written file is not executable, and the script has to be started as a program.
        Programs.Run("chmod", ["+x", _folder["program"]]);
        // The script prints this file at each start, so it must exist even in tests that never
        // call Answer.
        File.WriteAllText(_folder["answer"], "");
    }

    /// <summary>The arguments of every start of the program.</summary>
    private string[] Started => File.Exists(_folder["started"]) ? File.ReadAllLines(_folder["started"]) : [];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("http://192.0.2.1/v.mp4")]
    [InlineData("http://[2001:db8::1]/v.mp4")]
    [InlineData("HTTP://video.example/v.m3u8")]
    public void A_stream_on_plain_http_to_another_machine_never_reaches_the_decoder(string address)
    {
        Assert.Equal((VideoState.Failed, "The stream is on plain http to another machine."), Decode(address));
        // The script appends its line at each start, so no line means that the address was refused
        // before any program ran.
        Assert.Empty(Started);
    }

    [Theory]
    [InlineData(Here + "/v.m3u8", "https,tls,tcp,crypto,httpproxy")]
    [InlineData("http://127.0.0.1:9/v.mp4", "http,tcp,crypto")]
    [InlineData("http://localhost:9/v.mp4", "http,tcp,crypto")]
    public void A_stream_on_https_may_lead_only_to_https_and_plain_http_stays_on_this_machine(string address, string protocols)
    {
        // The outcome is ignored, since the script sends no picture: only the arguments it was
        // started with matter.
        Decode(address);

        var arguments = Assert.Single(Started).Split(' ');
        // The list is the argument right after its flag. Were the flag missing, IndexOf would give
        // -1 and the first argument would be compared, which fails as well.
        Assert.Equal(protocols, arguments[Array.IndexOf(arguments, "-protocol_whitelist") + 1]);
    }

    [Fact]
    public async Task Of_the_streams_that_yt_dlp_names_only_one_on_https_or_on_this_machine_is_played()
    {
        var service = new YtDlp(Here, _network, _folder["program"]);

        Answer("""{"url": "http://192.0.2.1/v.mp4", "entries": [{"url": "http://video.example/v.mp4"}]}""");
        var refused = await Assert.ThrowsAsync<IOException>(() => service.Resolve(Here + "/watch?v=a", default));
        // The outer address is still refused, but the entry's is on https, so Resolve must pass
        // over the first and return the second.
        Answer("""{"url": "http://192.0.2.1/v.mp4", "entries": [{"url": "https://127.0.0.1:9/v.mp4"}]}""");
        var played = await service.Resolve(Here + "/watch?v=a", default);

        Assert.Equal("The page has no https stream with both picture and sound.", refused.Message);
        Assert.Equal(Here + "/v.mp4", played.Address);
    }

    [Fact]
    public async Task A_thumbnail_on_plain_http_to_another_machine_is_neither_listed_nor_downloaded()
    {
        var service = new YtDlp(Here, _network, _folder["program"]);
        // The larger picture is the one on plain http, so a choice by width alone would list the
        // wrong one.
        Answer("""
            {"entries": [{"id": "a", "title": "A", "thumbnails": [
                {"url": "https://127.0.0.1:9/small.jpg", "width": 120}, {"url": "http://192.0.2.1/large.jpg", "width": 480}]}]}
            """);

        var listed = Assert.Single(await service.List("PL", default));
        var refused = await Assert.ThrowsAsync<IOException>(() => service.Thumbnail("http://192.0.2.1/large.jpg"));
        await service.Thumbnail(Here + "/small.jpg");

        Assert.Equal(Here + "/small.jpg", listed.ThumbnailUrl);
        Assert.Contains("plain http", refused.Message);
        // One fetch in all: listing downloads nothing, and the refused thumbnail fails before it
        // reaches the network.
        Assert.Equal([Here + "/small.jpg"], _network.Asked);
    }

    private (VideoState, string?) Decode(string address)
    {
        using var playback = new FfmpegDecoder(program: _folder["program"]).Open(new VideoSource(address), new(160, 90));
        // Playback has to be running and advanced for its state to be followed; a step of zero
        // adds no playing time while it prepares.
        for (playback.IsRunning = true; playback.State == VideoState.Preparing; Thread.Sleep(1))
            playback.Advance(0);
        return (playback.State, playback.Problem);
    }

    private void Answer(string json) => File.WriteAllText(_folder["answer"], json);

    /// <summary>A network that answers every fetch with an empty picture, and notes what was fetched.</summary>
    private sealed class Network : IHttp
    {
        public List<string> Asked { get; } = [];

        public Task<HttpReply> Get(string url)
        {
            // Noted before the reply is made, so the list holds the fetches in the order they were
            // asked for.
            Asked.Add(url);
            return Task.FromResult(new HttpReply(200, []));
        }

        public Task<HttpReply> Post(string url, string body, IReadOnlyDictionary<string, string> headers) =>
            throw new InvalidOperationException("Nothing is posted here.");
    }
}
