/*
 * Plays a greeting clip when it starts, then meets each tap with the next clip and voice line of a
 * fixed round, or with a laugh alone while the character is still speaking.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>One of the cast at an end of the menu, who waves the child in and answers a tap.</summary>
public sealed class MenuHost : MenuButtonPress
{
    private static readonly (string Clip, string Line)[] Answers =
        [("joy", "lets-play"), ("hello", "hello"), ("point", "your-turn")];
    private readonly Character _character;
    private readonly string _voice;
    private int _taps;

    public MenuHost(Character character, string voice, float width)
    {
        (_character, _voice) = (character, voice);
        Size = new(width, MenuCreator.Height);
        ScalePower = 1;
        character.Anchor = Anchor.Bottom;
        Add(character);
        AddListener(Answer);
    }

    protected override void OnStart() => _character.Play("hello");

    private void Answer()
    {
        if (_character.IsSpeaking)
        {
            _character.Play("laugh");
            return;
        }

        // The count is read before it goes up, so answered taps take entries 0, 1, 2, then 0
        // again. A tap during speech has already returned and uses up no turn.
        var (clip, line) = Answers[_taps++ % Answers.Length];
        _character.Play(clip);
        _character.Say(AudioClip.Load($"voices/{_voice}/{line}"));
    }
}
