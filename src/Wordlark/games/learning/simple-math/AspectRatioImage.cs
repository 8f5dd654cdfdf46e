namespace Wordlark.Games.SimpleMath;

/// <summary>A backdrop that is drawn three times, so that its trees frame a wide phone, a tablet and all in between.</summary>
public static class AspectRatioImage
{
    private const float Inaccuracy = 0.06f, Wide = 13 / 6f, Tablet = 4 / 3f;

    public static Backdrop Of(string art) => new(
        IsNear(Wide) ? $"{art}-wide"
        : IsNear(Tablet) ? $"{art}-tablet"
        : art);

    private static bool IsNear(float aspect) => Math.Abs(Stage.Current.Aspect - aspect) < Inaccuracy;
}
