namespace Wordlark.Ui;

/// <summary>Lets a node be placed in the expression that makes it.</summary>
public static class Placing
{
    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.Position = new(x, y);
        return node;
    }
}
