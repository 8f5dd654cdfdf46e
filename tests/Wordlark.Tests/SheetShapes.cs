namespace Wordlark.Tests;

/// <summary>The shapes of the contact sheets, which every scene must suit, as a theory's width and height.</summary>
public static class SheetShapes
{
    public static TheoryData<int, int> All
    {
        get
        {
            var shapes = new TheoryData<int, int>();
            foreach (var shape in ViewShapes.All)
                shapes.Add(shape.Width, shape.Height);
            return shapes;
        }
    }
}
