namespace Wordlark.Desktop;

/// <summary>The part of the window that shows the app: it keeps its shape, centred between bars.</summary>
public static class View
{
    private const float Narrowest = 4 / 3f;
    private const float Widest = 13 / 6f;

    /// <summary>The largest view in a window of that size whose shape the scenes are made for.</summary>
    public static Vector2 Within(Vector2 window) =>
        Vector2.Round(Vector2.Min(window, new(window.Y * Widest, window.X / Narrowest)));

    /// <summary>A point of the window in the view's pixels; a point on a bar lies outside the view.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 window, Vector2 view)
    {
        var scale = Math.Min(window.X / view.X, window.Y / view.Y);
        return (point - window / 2) / scale + view / 2;
    }
}
