using Wordlark.Games.Gallery;

namespace Wordlark.Testing;

/// <summary>
/// Looks at the shadow in the work frame, finds the belt picture that casts it, and drags that picture into the frame.
/// One who <see cref="Guesses"/> drags every other picture first.
/// </summary>
public sealed class GalleryPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.Gallery;

    public override bool IsAtEnd => App.IsGameOver;

    public bool Guesses { get; init; }

    /// <summary>The picture that the work frame asks for, while it asks.</summary>
    public string? Asked => App.Visible<Image>(image => image.Silhouette && image.Parent?.Parent is WorkImageSlot)
        .Select(image => image.Picture.Name).FirstOrDefault();

    /// <summary>A picture on the belt, whole in view, that is or is not the one asked for.</summary>
    public ObjectOnPicture? Piece(bool right) => Asked is { } asked
        ? App.Touchable<ObjectOnPicture>(piece => App.Stage.Camera.View.Contains(piece.WorldRect.Min)
                && App.Stage.Camera.View.Contains(piece.WorldRect.Max)
                && Shows(piece, asked) == right)
            .FirstOrDefault()
        : null;

    /// <summary>Drags a picture into the work frame, the right one or a wrong one.</summary>
    public void Drop(bool right)
    {
        App.WaitUntil(() => Piece(right) is not null, limit: 60);
        DropIn(Piece(right)!);
    }

    public override void Tour()
    {
        App.WaitUntil(() => Asked is not null, limit: 20);
        App.Wait(1);
        App.Mark("the first wave");
        App.WaitUntil(() => App.Visible<Core.TutorialFinger>().Count > 0, limit: 30);
        App.Wait(0.6);
        App.Mark("the hint");
        App.Wait(1);
        Drop(right: false);
        App.Wait(0.3);
        App.Mark("no, no");
        Drop(right: true);
        App.Wait(2.2);
        App.Mark("the laser");
        PlayUntil(() => App.Scene.Descendants<PictureSlot>().Count(slot => slot.IsShown) == 3);
        App.Wait(0.5);
        App.Mark("half the wall");
        PlayUntil(() => App.Scene.Descendants<PictureSlot>().All(slot => slot.IsShown));
        App.Wait(2.5);
        App.Mark("the wall is full");
        App.WaitUntil(() => App.Heard.Contains("sounds/coin"), limit: 20);
        App.Wait(0.1);
        App.Mark("coins");
        PlayToTheEnd();
        App.Wait(1);
        App.Mark("the end");

        App.Tap(Ui.Icon.Restart);
        App.WaitForScene(Scene);
        for (var i = 0; i < 5; i++)
            Drop(right: false);
        App.Mark("every wrong picture");
        App.WaitUntil(() => Piece(right: true) is not null, limit: 60);
        App.Tap(Piece(right: true)!);
        App.Wait(0.5);
        App.Mark("a tap sends the right one");
    }

    protected override void Act()
    {
        var right = !Guesses || !IsAnyWrongLeft;
        if (Piece(right) is { } piece)
            DropIn(piece);
    }

    private void DropIn(ObjectOnPicture piece)
    {
        App.Drag(piece, App.Visible<WorkImageSlot>()[0], seconds: 0.5);
        App.Wait(0.3);
    }

    /// <summary>Whether the belt still shows a picture that is not the one asked for.</summary>
    private bool IsAnyWrongLeft => Asked is { } asked && App.Visible<ObjectOnPicture>(piece => !Shows(piece, asked)).Count > 0;

    private static bool Shows(ObjectOnPicture piece, string picture) =>
        piece.Descendants<Image>().Exists(image => image.Picture.Name == picture);
}
