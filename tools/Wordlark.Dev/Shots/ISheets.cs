namespace Wordlark.Dev;

/// <summary>Pictures to look over that belong to no scene. "./dev shots" finds every class of this kind by itself.</summary>
internal interface ISheets
{
    /// <summary>The name to ask for, and of the file. Several sheets are numbered.</summary>
    string Name { get; }

    /// <summary>Draws them, in a running app with a child signed in.</summary>
    IEnumerable<Texture> Draw(TestApp app);
}
