/*
 * Lists playlists, fetches thumbnails and finds playable streams, mostly by running an external
 * program that prints one JSON document. List and Resolve both go through Ask, which checks the
 * address, runs the child process to its end and hands the parsed root to a reader: List's own
 * lambda, or StreamOn. Thumbnail skips the program and uses the HTTP client. In the objects they
 * read, a missing or wrongly typed field counts as empty, so the readers decide for themselves
 * what is fatal.
 */
using System.Text.Json;

namespace Wordlark.Desktop;

/// <summary>
/// The online video service, as the system's yt-dlp reads it. Only http(s) addresses go in, and of what comes out only
/// https addresses, or http ones on this machine, are ever opened.
/// </summary>
public sealed class YtDlp(string host, IHttp http, string program = "yt-dlp") : IVideoService
{
    /// <summary>
    /// The question mark lets a format of unknown height through; if none fits within 1080 lines,
    /// the best of any height is taken.
    /// </summary>
    private const string PictureAndSound = "best[height<=?1080]/best";

    // The user's own configuration could make it download, or run other programs.
    private static readonly string[] Always =
        ["--ignore-config", "--no-warnings", "--socket-timeout", "20", "--dump-single-json"];

    /// <summary>
    /// The flat option lists the entries without looking into each video. An empty "entries" array
    /// gives an empty list; only its absence means that this is no playlist.
    /// </summary>
    public Task<IReadOnlyList<ListedVideo>> List(string playlistId, CancellationToken cancel) => Ask<IReadOnlyList<ListedVideo>>(
        ["--flat-playlist"],
        $"{host.TrimEnd('/')}/playlist?list={Uri.EscapeDataString(playlistId)}",
        playlist => playlist.TryGetProperty("entries", out _)
            ? [.. ObjectsIn(playlist, "entries").Select(Listed)]
            : throw new IOException($"{playlistId} is not a playlist."),
        cancel);

    public async Task<byte[]> Thumbnail(string address)
    {
        if (!WebAddress.IsPrivate(address))
            throw new IOException($"The thumbnail {address} is on plain http to another machine.");
        var reply = await http.Get(address).ConfigureAwait(false);
        return reply.IsSuccess ? reply.Body : throw new IOException(reply.Error ?? $"HTTP {reply.Status}");
    }

    public Task<VideoSource> Resolve(string watchPage, CancellationToken cancel) =>
        Ask(["--no-playlist", "--format", PictureAndSound], watchPage, StreamOn, cancel);

    /// <summary>
    /// Tries the page's own address first, then those of its entries in order, and takes the first
    /// that may be opened.
    /// </summary>
    private static VideoSource StreamOn(JsonElement page)
    {
        var streams = ObjectsIn(page, "entries").Prepend(page).Select(video => TextOf(video, "url"));
        return streams.FirstOrDefault(WebAddress.IsPrivate) is { } stream && WebAddress.Parse(stream) is { } address
            ? new VideoSource(address.AbsoluteUri)
            : throw new IOException("The page has no https stream with both picture and sound.");
    }

    private static ListedVideo Listed(JsonElement entry)
    {
        // Sorted by rising width, so the last is the widest: 480, 120 and one without a width come
        // out as 0, 120, 480. The fallback below is not filtered here, but Thumbnail checks it
        // before fetching.
        var thumbnails = ObjectsIn(entry, "thumbnails").OrderBy(WidthOf).Select(thumbnail => TextOf(thumbnail, "url"))
            .Where(WebAddress.IsPrivate);
        var id = WatchPage.IdIn(TextOf(entry, "url")) ?? TextOf(entry, "id");
        return new(id, TextOf(entry, "title"), thumbnails.LastOrDefault() ?? TextOf(entry, "thumbnail"));
    }

    private static double WidthOf(JsonElement thumbnail) =>
        thumbnail.TryGetProperty("width", out var width) && width.ValueKind == JsonValueKind.Number ? width.GetDouble() : 0;

    private static string TextOf(JsonElement record, string key) =>
        record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.ToString() : "";

    private static IEnumerable<JsonElement> ObjectsIn(JsonElement record, string key) =>
        record.TryGetProperty(key, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray().Where(item => item.ValueKind == JsonValueKind.Object)
            : [];

    private async Task<T> Ask<T>(string[] options, string page, Func<JsonElement, T> read, CancellationToken cancel)
    {
        // Not even the start of the program is left to the caller's thread.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        var address = WebAddress.Parse(page) ?? throw new IOException("No video host is set.");
        // Its single-file build works in a second process, and every build may run a script engine.
        using var child =
            new ChildProcess(program, [.. Always, .. options, "--", address.AbsoluteUri], startsOthers: true, cancel);
        // Reading starts before the output is copied, since a child that fills an undrained error
        // pipe would stall and never finish its answer.
        var complaint = child.Diagnostics.ReadToEndAsync(CancellationToken.None);
        using var answer = new MemoryStream();
        await child.Output.CopyToAsync(answer, CancellationToken.None);
        if (!child.Succeeds())
            throw new IOException($"{program} failed: {(await complaint).Trim()}");
        // The document is disposed on return, so the reader must build its whole result now and
        // keep no element or lazy sequence.
        using var json = JsonDocument.Parse(answer.ToArray());
        return read(json.RootElement);
    }
}
