/*
 * Switches between the topic menu and the word slides, deactivating one controller as it activates
 * the other. The constructor only wires signals: loaded topics are spawned with a click callback,
 * which leads to the words until the back signal returns to the menu.
 */
using Wordlark.Study;

namespace Wordlark.Games.SlideShow;

/// <summary>Goes from the topic menu to a topic's words, and back.</summary>
public sealed class GameManager : Component
{
    private readonly TopicSlidesController _topicSlidesController;
    private readonly WordSlidesController _wordSlidesController;
    private Tween? _praise;

    public GameManager(
        WordsController words, TopicSlidesController topicSlides, WordSlidesController wordSlides,
        Signal backToTopics, Signal speak)
    {
        (_topicSlidesController, _wordSlidesController) = (topicSlides, wordSlides);
        words.OnTopicsLoaded.Listen(this, () => topicSlides.SpawnTopics(words.Topics, OnClickTopic));
        backToTopics.Listen(this, BackToTopicsMenu);
        speak.Listen(this, wordSlides.PlayCurrentWordAudio);
    }

    protected override void OnStart() => InviteToChoose();

    private static void InviteToChoose()
    {
        AudioController.PlayBackgroundMusic();
        AudioController.PlayChooseATopicThatYouWantToLearn();
    }

    private void OnClickTopic(Topic topic)
    {
        Log.Info($"TOPIC TAG: {topic.Tag}");
        AudioController.StopBackgroundMusic();
        // The praise waits out the topic's spoken name, or 0 seconds if that has no recording, and
        // is kept so that going back can cancel it.
        _praise = this.After(AudioController.PlayTopic(topic), AudioController.PlayGreatChoice).Unscaled();
        _topicSlidesController.Deactivate();
        _wordSlidesController.Activate();
        _wordSlidesController.SpawnWords(WordsController.GetWords(topic));
    }

    private void BackToTopicsMenu()
    {
        // A praise still pending would cut off the invitation that starts next.
        _praise?.Kill();
        InviteToChoose();
        _wordSlidesController.Deactivate();
        _topicSlidesController.Activate();
    }
}
