/*
 * Plays phrases and clips in a seeded app and reads each character's face from the attachments in
 * its "mouth" and "eyes" slots. A mouth at rest shows "smile", so any other attachment counts as
 * talking.
 */
using Wordlark.Core;

namespace Wordlark.Tests.Core;

public sealed class CharacterTests
{
    [Fact]
    public void Only_the_one_whose_line_is_heard_moves_a_mouth_and_only_until_it_is_cut_off()
    {
        using var app = TestApp.WithNewChild(seed: 1);
        Character[] cast = [new Cast.Zure(300), new Cast.ZiZeva(300), new Cast.Zuvu(300)];
        app.Scene.Canvas.Add(cast);

        SoundController.Instance.PlayOnePhrase(AudioClip.Load("voices/zuvu/hello"));
        Assert.Equal([cast[2]], Talking());
        app.Wait(3);
        cast[0].Say(AudioClip.Load("audio/ball"));
        Assert.Equal([cast[0]], Talking());
        SoundController.Instance.PlayPriorityPhrase(AudioClip.Load("voices/zizeva/hello"));
        Assert.Equal([cast[1]], Talking());
        SoundController.Instance.StopActivePhrase();
        Assert.Empty(Talking());

        IEnumerable<Character> Talking()
        {
            // The mouths follow the sound only as time passes, so a little is let go by before
            // they are read.
            app.Wait(0.1);
            return cast.Where(character => character.AttachmentIn("mouth") != "smile");
        }
    }

    [Fact]
    public void After_a_clip_a_character_is_at_ease_and_blinks()
    {
        using var app = TestApp.WithNewChild(seed: 1);
        var zuvu = app.Scene.Canvas.Add(new Cast.Zuvu(300));

        // The extra tenth of a second takes the character past the end of the clip.
        app.Wait(zuvu.Play("fly").Duration + 0.1);

        Assert.Equal("smile", zuvu.AttachmentIn("mouth"));
        // A blink must start within 6 seconds and be over 0.3 seconds later.
        app.WaitUntil(() => zuvu.AttachmentIn("eyes") == "closed", limit: 6);
        app.WaitUntil(() => zuvu.AttachmentIn("eyes") == "open", limit: 0.3);
    }
}
