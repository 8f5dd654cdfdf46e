using Wordlark.Study;

namespace Wordlark.Testing;

// Gives the signed-in child a past with the alphabet.
public sealed partial class TestApp
{
    /// <summary>The child has seen the first so many letters, which makes them the ones that a letter round offers.</summary>
    public List<Word> MeetLetters(int count)
    {
        var met = Words.Where(word => word.IsLetter).Take(count).ToList();
        met.ForEach(letter => letter.State = Word.SeenState);
        return met;
    }
}
