namespace Wordlark.Core;

public enum ClothesType { Mask, Shirt, Pants, Slippers }

/// <summary>
/// One garment of Zure's pyjamas, for any rig that extends cast/pajamas. Its design names its attachments and its picture.
/// </summary>
public sealed record ClothesAsset(ClothesType ClothesType, ClothesKind ClothesKind)
{
    private const string BowTieSlot = "butterfly";

    /// <summary>The garment lying flat; a plain one while no design is chosen.</summary>
    public Picture Sprite => Art.Load($"cast/wardrobe/{ClothesType}-{ClothesKind}".ToLowerInvariant());

    private string[] Slots => ClothesType switch
    {
        ClothesType.Mask => ["mask"],
        ClothesType.Shirt => ["shirt", "sleeve-left", "sleeve-right", "cuff-left", "cuff-right"],
        ClothesType.Pants => ["pants", "pants-left", "pants-right"],
        _ => ["slipper-left", "slipper-right"],
    };

    /// <summary>A shirt takes the place of the bow tie. Without a design, Zure keeps what he has on.</summary>
    public void PutOn(Rig zure)
    {
        if (ClothesKind == ClothesKind.NotSet || !Enum.IsDefined(ClothesKind))
            return;
        foreach (var slot in Slots)
            zure.Attach(slot, ClothesKind.ToString().ToLowerInvariant());
        if (ClothesType == ClothesType.Shirt)
            zure.Attach(BowTieSlot, null);
    }
}
