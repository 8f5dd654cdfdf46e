namespace Wordlark.Games.CleanRoom;

/// <summary>
/// What a thing in the room is: the course word it is called by, and whether it is rubbish for the can. A thing drawn for
/// this room rather than shown by its word's picture names its own picture.
/// </summary>
public sealed record ItemAsset(string Word, bool IsTrash = false, string? Art = null)
{
    public static ItemAsset Trash(string word) => new(word, IsTrash: true);
}

/// <summary>A thing of a room set, and the place in the room where it belongs.</summary>
public sealed record Belonging(ItemAsset Thing, Vector2 Place);

/// <summary>
/// One way the room can be messy: six things, each with its place, the rubbish on the floor, and the thing that Zuvu
/// knocks off its place if she comes.
/// </summary>
public sealed record RoomSet
{
    public RoomSet(Belonging[] belongings, ItemAsset[] trash, ItemAsset knockedDown)
    {
        // A filled outline would take a second thing of its kind, so a set holds each thing once.
        var things = belongings.Select(belonging => belonging.Thing).ToArray();
        if (things.Concat(trash).DistinctBy(thing => thing.Word).Count() != things.Length + trash.Length)
            throw new ArgumentException("A room set holds each thing once.", nameof(belongings));
        if (!things.Contains(knockedDown))
            throw new ArgumentException("Zuvu knocks down a thing of the set.", nameof(knockedDown));
        (Belongings, Things, Rubbish, KnockedDown) = (belongings, things, trash, knockedDown);
    }

    public Belonging[] Belongings { get; }

    public ItemAsset[] Things { get; }

    public ItemAsset[] Rubbish { get; }

    public ItemAsset KnockedDown { get; }
}

/// <summary>Which set the room shows: the one after the last that was tidied on this device.</summary>
public static class SaveController
{
    public const string Key = "KEY_CLEANROOM_SET_INDEX";

    private static IPreferences Preferences => Stage.Current.Device.Preferences;

    /// <summary>The last tidied set, or −1 when none has been.</summary>
    public static int LoadSetIndex() => Preferences.GetInt(Key, -1);

    public static void SaveSetIndex(int index) => Preferences.SetInt(Key, index);

    /// <summary>The set to show next, of so many.</summary>
    public static int NextSetIndex(int sets) => ((LoadSetIndex() + 1) % sets + sets) % sets;
}
