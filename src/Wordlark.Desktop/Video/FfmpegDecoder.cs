using System.Globalization;

namespace Wordlark.Desktop;

/// <summary>Plays videos through the system's ffmpeg, which hands over pictures at the size at which they are shown.</summary>
/// <param name="openSound">Makes a way to the sound device. Without it, videos are silent.</param>
public sealed class FfmpegDecoder(Func<ISoundTrack>? openSound = null, string program = "ffmpeg") : IVideoDecoder
{
    public const int FrameRate = 30;

    private static readonly Vector2 Largest = new(1920, 1080);

    // Longer than the app waits before it tells the child, so that a slow stream can still arrive.
    private static readonly string[] Patience = Words("-rw_timeout 30000000 -reconnect 1 -reconnect_delay_max 2");

    public IVideoPlayback Open(VideoSource source, Vector2 room)
    {
        room = Vector2.Round(Vector2.Clamp(room, new(2), Largest));
        return new VideoPlayback((from, spare) =>
            new Decoding(program, () => Arguments(source, room, from), from, spare, openSound?.Invoke()));
    }

    /// <summary>Both streams start at 0 and run without gaps, so counting gives their time. Sound comes a little ahead.</summary>
    private static string[] Arguments(VideoSource source, Vector2 room, double from) =>
    [
        .. Words("-hide_banner -nostdin -nostats -loglevel level+info -threads 2 -filter_threads 1"),
        .. from > 0 ? ["-ss", from.ToString("F3", CultureInfo.InvariantCulture)] : Array.Empty<string>(),
        .. Input(source),
        .. Words($"-map 0:v:0 -vf fps={FrameRate}:start_time=0,scale={room.X}:{room.Y}:force_original_aspect_ratio=decrease"),
        .. Words($"-map 0:a:0? -af aresample={ISoundTrack.SampleRate}:async=1:first_pts=0 -ac {ISoundTrack.Channels}"),
        .. Words("-c:v rawvideo -pix_fmt bgra -threads 1 -c:a pcm_s16le -audio_preload 250000 -f avi pipe:1"),
    ];

    private static string[] Input(VideoSource source) =>
        source.IsShipped ? ["-protocol_whitelist", "file", "-i", "file:" + source.Address]
        : WebAddress.Parse(source.Address) is not { } address ? throw new IOException("The stream has no http(s) address.")
        : !WebAddress.IsPrivate(address.AbsoluteUri) ? throw new IOException("The stream is on plain http to another machine.")
        : ["-protocol_whitelist", ProtocolsFor(address), .. Patience, "-i", address.AbsoluteUri];

    // A stream on https, and what it leads to, such as the parts of a playlist, stays on https.
    private static string ProtocolsFor(Uri address) =>
        address.Scheme == "https" ? "https,tls,tcp,crypto,httpproxy" : "http,tcp,crypto";

    private static string[] Words(string options) => options.Split(' ');
}
