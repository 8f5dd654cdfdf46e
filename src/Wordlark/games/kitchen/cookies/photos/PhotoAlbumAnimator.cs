namespace Wordlark.Games.Cookies;

/// <summary>The album book: it lies open, and turns a leaf forward or back, rustling as the leaf passes the spine.</summary>
public class PhotoAlbumAnimator : Rig
{
    private const string Still = "still", NextPage = "next", PrevPage = "prev";
    private const string NextPageEvent = "turn-next", PrevPageEvent = "turn-prev";

    public PhotoAlbumAnimator(float height) : base("games/cookies/photos/album", height)
    {
        Play(Still, loop: true);
        Event.Listen(this, AnimationEventHandler);
    }

    public bool IsTurning => Track.IsPlaying(NextPage) || Track.IsPlaying(PrevPage);

    /// <summary>The turning leaf stands upright over the spine.</summary>
    public Signal PassesSpine { get; } = new();

    public void NextPageAnimation(Action onComplete) => Turn(NextPage, onComplete);

    public void PrevPageAnimation(Action onComplete) => Turn(PrevPage, onComplete);

    protected virtual void AnimationEventHandler(string name)
    {
        if (name is not (NextPageEvent or PrevPageEvent))
            return;
        PhotoSounds.Table.Play(PhotoSound.TurnPage);
        PassesSpine.Emit();
    }

    private void Turn(string clip, Action onComplete)
    {
        Play(clip).OnComplete(onComplete);
        Queue(Still, loop: true);
    }
}
