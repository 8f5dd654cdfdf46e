/*
 * Plays clips through the real sound output while SDL's disk driver writes the samples to a file
 * instead of a device. The tests never look inside the output: they read the end of that file
 * until it holds sound, or only zeros. The driver and its file are chosen by hints, which must be
 * set before the output opens its device.
 */
using System.Runtime.InteropServices;
using Wordlark.Desktop;
using static SDL.SDL3;

namespace Wordlark.Tests.Desktop;

/// <summary>The real sound output, on a device that writes what it plays to a file.</summary>
public sealed class SoundOutputTests : IDisposable
{
    /// <summary>
    /// 44,100 frames of two 16-bit samples make 176,400 bytes a second.
    /// </summary>
    private const int BytesPerSecond = 44100 * 2 * sizeof(short);

    private readonly TempFolder _folder = new();
    private readonly TestApp _app = TestApp.Bare();
    private readonly SoundOutput _output;

    public SoundOutputTests()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk"u8);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Heard);
        _output = new SoundOutput(_app.Device.Log);
    }

    private string Heard => _folder["sound"];

    public void Dispose()
    {
        // The output goes first, as it still uses the app's log and the file in the folder.
        _output.Dispose();
        _app.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_loop_outlasts_its_clip_and_is_silent_while_paused_or_turned_down_and_once_cut_off()
    {
        var clip = AudioClip.Load("sounds/coin");
        var loop = _output.Play(clip, gain: 1, pitch: 1, loop: true);
        WaitToHear(sound: true, clip.Length);

        (Action Silence, Action Restore)[] changes =
        [
            (() => _output.SetPaused(true), () => _output.SetPaused(false)),
            (() => loop.SetGain(0), () => loop.SetGain(1)),
            (loop.Dispose, () => _output.Play(clip, gain: 1, pitch: 2, loop: false)),
        ];
        foreach (var (silence, restore) in changes)
        {
            silence();
            WaitToHear(sound: false, clip.Length);
            restore();
            WaitToHear(sound: true, clip.Length);
        }

        // The last restore played the clip once and not as a loop, so silence must return by
        // itself.
        WaitToHear(sound: false, clip.Length);
    }

    /// <summary>Waits until the last stretch of that length has some sound in it, or none.</summary>
    private void WaitToHear(bool sound, float seconds)
    {
        // Rounds down to whole frames of four bytes, so 176,401 becomes 176,400 and the samples
        // stay aligned.
        var stretch = (int)(seconds * BytesPerSecond) / 4 * 4;
        Assert.True(SpinWait.SpinUntil(() => HasSound() == sound, TimeSpan.FromSeconds(30)), sound ? "No sound" : "No silence");

        // Null, for a file that is missing or still too short, equals neither true nor false, so
        // the wait goes on.
        bool? HasSound() => File.Exists(Heard) && File.ReadAllBytes(Heard) is var all && all.Length >= stretch
            ? MemoryMarshal.Cast<byte, short>(all.AsSpan(^stretch)).ContainsAnyExcept((short)0)
            : null;
    }
}
