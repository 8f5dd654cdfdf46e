namespace Wordlark.Games.Cookies;

/// <summary>
/// The album book: it lies open, and turns a leaf forward or back, rustling as the leaf passes the spine. The turning leaf
/// is a drawing of its own, <see cref="Leaf"/>, which its holder lays over the photos, so that the leaf covers the pages
/// that it passes over rather than sliding under their photos.
/// </summary>
public class PhotoAlbumAnimator : Rig
{
    private const string Still = "still", NextPage = "next", PrevPage = "prev";
    private const string NextPageEvent = "turn-next", PrevPageEvent = "turn-prev";

    public PhotoAlbumAnimator(float height) : base("games/cookies/photos/album", height)
    {
        Attach("leaf-side", null);
        Leaf = new Rig("games/cookies/photos/album-leaf", height) { IgnoresPointer = true };
        Play(Still, loop: true);
        Event.Listen(this, AnimationEventHandler);
    }

    /// <summary>The turning leaf, drawn where the book's holder puts it and turned in step with the book.</summary>
    public Rig Leaf { get; }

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
        Leaf.Play(clip);
        Play(clip).OnComplete(onComplete);
        Queue(Still, loop: true);
    }
}
