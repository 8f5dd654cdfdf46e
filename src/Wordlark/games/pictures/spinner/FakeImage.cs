namespace Wordlark.Games.Spinner;

/// <summary>A built animal as a still picture over its wheels, which fades once the wheels are gone.</summary>
public sealed class FakeImage : Node
{
    private readonly Image[] _images;

    public FakeImage(float size)
    {
        _images = [.. Enumerable.Range(0, 3).Select(i => new Image { Size = new(size), KeepAspect = false, X = (i - 1) * size })];
        Add(_images);
        Active = false;
    }

    public void SetFakeImage(SpinnerAnimal animal)
    {
        this.KillTweens();
        Alpha = 1;
        foreach (var (image, part) in _images.Zip([BodyPart.Head, BodyPart.Body, BodyPart.Tail]))
            image.Picture = animal.Part(part);
        Active = true;
    }

    public void FadeThis() => this.FadeTo(0, 0.8f).OnComplete(() => Active = false);
}
