/*
 * Checks that clips decode to their stated length and that a source plays for that long at the
 * level of its mixer group. The expected times are counted from the decoded samples, and what was
 * played is read from the speaker of the test device.
 */
namespace Wordlark.Tests;

public sealed class AudioTests
{
    [Fact]
    public void A_clip_plays_as_long_as_its_samples_last_at_its_group_s_level()
    {
        using var app = TestApp.Bare();
        var clip = AudioClip.Load("audio/ball");
        using var reader = clip.Open();
        // Samples of all channels are interleaved, hence both divisions. The buffer must be large
        // enough for the whole clip.
        var seconds = (float)reader.Read(new float[500_000]) / reader.Channels / reader.SampleRate;
        var source = app.Scene.Add(new AudioSource(app.Stage.Mixer.Effects));

        source.Play(clip);
        app.Stage.Mixer.Effects.Decibels = -20;
        app.Frame();

        // -20 decibels is a gain of 10^(-20/20) = 0.1, set here after Play.
        Assert.Equal(0.1, Assert.Single(app.Device.Speaker.Audible).Gain, 1e-4);
        app.WaitUntil(() => !source.IsPlaying);
        Assert.Equal(seconds, app.Now - app.Device.Speaker.Played[0].At, 0.04);
    }

    [Fact]
    public void A_tune_decodes_to_its_length_without_padding_that_would_click_in_a_loop()
    {
        using var app = TestApp.Bare();
        var tune = AudioClip.Load("music/menu");
        using var reader = tune.Open();
        var buffer = new float[4096];

        // Reads into the same buffer over and over until a read returns 0, adding up the counts.
        var samples = Enumerable.Repeat(buffer, int.MaxValue).Select(reader.Read).TakeWhile(count => count > 0).Sum();

        Assert.Equal(tune.Length * reader.SampleRate, samples / reader.Channels, tolerance: 1f);
    }

    [Fact]
    public void A_missing_clip_is_logged_by_name_and_lasts_no_time()
    {
        using var app = TestApp.Bare();
        app.ExpectsFaults = true;

        Assert.Equal(0, AudioClip.Load("audio/no-such-word").Length);
        Assert.Contains("audio/no-such-word", Assert.Single(app.Device.Log.Faults));
    }
}
