namespace Wordlark.Core;

// The three looped musics: of a game, of the menus, and the help music of the welcome screen and the parents' area.
// They outlast scenes, and play until they are killed.
public sealed partial class SoundController
{
    private readonly AudioSource _gameMusic = new(Mixer.Background);
    private readonly AudioSource _menuMusic = new(Mixer.Background);
    private readonly AudioSource _helpMusic = new(Mixer.Background);

    /// <summary>Loops the clip from its start. The menu music is not stopped.</summary>
    public void PlayGameBackground(AudioClip? audioClip) => Loop(_gameMusic, audioClip);

    public void MuteGameBackground(bool isMute) => Mute(_gameMusic, isMute);

    public void KillGameBackground() => Kill(_gameMusic);

    /// <summary>Replaces the game music. Menu music that already plays goes on, whichever clip is asked for.</summary>
    public void PlayMenuBackground(AudioClip? audioClip)
    {
        if (_menuMusic.IsPlaying)
            return;
        Kill(_gameMusic);
        Loop(_menuMusic, audioClip);
    }

    /// <summary>Ends the menu music, and the game music with it. Without menu music nothing happens.</summary>
    public void KillMenuBackground()
    {
        if (!_menuMusic.IsPlaying)
            return;
        Kill(_gameMusic);
        Kill(_menuMusic);
    }

    /// <summary>Muting also takes the music back to its start, from where it runs on unheard.</summary>
    public void MuteMenuBackgroundAudioSource(bool isMute)
    {
        if (Mute(_menuMusic, isMute) && isMute)
            Loop(_menuMusic, _menuMusic.Clip);
    }

    /// <summary>Loops the clip, muting the other two musics meanwhile.</summary>
    public void PlayHelpBackground(AudioClip? audioClip)
    {
        MuteOthers(true);
        Loop(_helpMusic, audioClip);
    }

    public void KillHelpBackground()
    {
        if (!_helpMusic.IsPlaying)
            return;
        Kill(_helpMusic);
        MuteOthers(false);
    }

    /// <summary>Changes over between the help music and the other two. False when there is no help music.</summary>
    public bool MuteHelpBackground(bool isMute)
    {
        if (!Mute(_helpMusic, isMute))
            return false;
        MuteOthers(!isMute);
        return true;
    }

    private static void Loop(AudioSource music, AudioClip? clip)
    {
        if (clip != null)
            music.Play(clip, loop: true);
        else
            Kill(music);
    }

    private static bool Mute(AudioSource music, bool isMute)
    {
        music.Mute = isMute && music.IsPlaying;
        return music.IsPlaying;
    }

    private static void Kill(AudioSource music)
    {
        music.Stop();
        music.Mute = false;
    }

    private void MuteOthers(bool isMute)
    {
        MuteMenuBackgroundAudioSource(isMute);
        MuteGameBackground(isMute);
    }
}
