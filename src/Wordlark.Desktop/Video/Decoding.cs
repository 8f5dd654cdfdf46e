using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wordlark.Desktop;

/// <summary>One run of ffmpeg, from a moment of a video to its end, read by a thread of its own a few pictures ahead.</summary>
internal sealed partial class Decoding : IDisposable
{
    // Each is a whole frame, 3.7 MB at 720p, and the thread holds one more while it waits for room: so one ahead keeps the
    // decoder a picture's time in hand at the least memory. Two cost more than the window's budget allows, and showed no
    // picture more.
    private const int PicturesAhead = 1;
    private const int MostPictures = PicturesAhead + 2;
    private static readonly TimeSpan SpareWait = TimeSpan.FromMilliseconds(2);

    /// <summary>How much shorter than announced a whole video may turn out.</summary>
    private const double LengthTolerance = 1;

    private readonly BlockingCollection<Texture> _pictures = new(PicturesAhead);
    private readonly ConcurrentQueue<Texture> _spare;
    private readonly CancellationTokenSource _stop = new();
    private readonly TaskCompletionSource<double> _length = new();
    private volatile int _pictureCount;
    private int _made;
    private long _soundBytes;
    private string _complaint = "";

    /// <param name="spare">Pictures that have been shown, to be filled again.</param>
    public Decoding(string program, Func<string[]> arguments, double from, ConcurrentQueue<Texture> spare, ISoundTrack? sound)
    {
        (From, _spare, Sound) = (from, spare, sound);
        new Thread(() => Decode(program, arguments)) { Name = "Video", IsBackground = true }.Start();
    }

    public double From { get; }
    public ISoundTrack? Sound { get; }
    public double Length => _length.Task.IsCompleted ? _length.Task.Result : 0;

    /// <summary>The moment up to which there is picture or sound.</summary>
    public double Reached => From + Math.Max(
        (double)_pictureCount / FfmpegDecoder.FrameRate, (double)Interlocked.Read(ref _soundBytes) / ISoundTrack.BytesPerSecond);

    /// <summary>Whether every picture that there will be has been taken.</summary>
    public bool IsOver => _pictures.IsCompleted;

    /// <summary>Once it is over: why it stopped short of the video's end, if it did.</summary>
    public string? Problem { get; private set; }

    public Texture? TakePicture() => _pictures.TryTake(out var picture) ? picture : null;

    public void Dispose()
    {
        _stop.Cancel();
        Sound?.Dispose();
        while (TakePicture() is { } unseen)
            _spare.Enqueue(unseen);
    }

    [GeneratedRegex(@"^\[info\]   Duration: (?:(\d\d:\d\d:\d\d\.\d+)|N/A)")]
    private static partial Regex DurationLine();

    private static double SecondsOf(string time) =>
        TimeSpan.TryParse(time, CultureInfo.InvariantCulture, out var span) ? span.TotalSeconds : 0;

    private void Decode(string program, Func<string[]> arguments)
    {
        try
        {
            using var ffmpeg = new ChildProcess(program, arguments(), startsOthers: false, _stop.Token);
            var listening = Task.Factory.StartNew(() => Listen(ffmpeg.Diagnostics), TaskCreationOptions.LongRunning);
            Read(new AviReader(ffmpeg.Output));
            listening.Wait();
            // The exit code says little: it can be 0 for a stream cut short, and an error for a seek past the last picture.
            if (Length > 0 ? Reached < Length - LengthTolerance : !ffmpeg.Succeeds())
                Problem = $"it stops at {Reached:F1} s. {_complaint}";
        }
        catch (Exception problem) when (problem is IOException or OperationCanceledException)
        {
            Problem = problem.Message;
        }
        Sound?.Finish();
        _pictures.CompleteAdding();
    }

    private void Read(AviReader stream)
    {
        while (stream.Next() is var chunk and not AviChunk.End)
        {
            if (chunk == AviChunk.Sound)
            {
                Sound?.Put(stream.Sound.Span);
                Interlocked.Add(ref _soundBytes, stream.Sound.Length);
                continue;
            }
            var picture = PictureToFill(stream.Width, stream.Height);
            stream.ReadPicture(picture);
            _length.Task.Wait(_stop.Token);
            _pictureCount++;
            _pictures.Add(picture, _stop.Token);
        }
    }

    /// <summary>
    /// A shown picture to fill again, or a new one while there are fewer than one being shown, one waiting and one being
    /// filled: a picture shown late would otherwise have the thread make a fourth whole frame that nothing needs.
    /// </summary>
    private Texture PictureToFill(int width, int height)
    {
        while (true)
        {
            if (_spare.TryDequeue(out var spare) && spare.Size == new Vector2(width, height))
                return spare;
            if (_made < MostPictures)
            {
                _made++;
                return Texture.InScreenOrder(width, height);
            }
            _stop.Token.WaitHandle.WaitOne(SpareWait);
            _stop.Token.ThrowIfCancellationRequested();
        }
    }

    /// <summary>Picks the video's length and the last error out of what ffmpeg says about its work.</summary>
    private void Listen(StreamReader diagnostics)
    {
        while (diagnostics.ReadLine() is { } line)
        {
            if (DurationLine().Match(line) is { Success: true } match)
                _length.TrySetResult(SecondsOf(match.Groups[1].Value));
            else if (line.Contains("Output #0", StringComparison.Ordinal))
                _length.TrySetResult(0);
            else if (line.Contains("[error]", StringComparison.Ordinal) || line.Contains("[fatal]", StringComparison.Ordinal))
                _complaint = line;
        }
        _length.TrySetResult(0);
    }
}
