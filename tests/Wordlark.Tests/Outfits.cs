namespace Wordlark.Tests;

internal static class Outfits
{
    private static readonly string[] Slots = ["mask", "shirt", "pants", "slipper-left", "butterfly"];

    extension(Rig zure)
    {
        /// <summary>What shows as his mask, shirt, pants, slippers and bow tie; a dash for nothing.</summary>
        public string Outfit => string.Join(' ', Slots.Select(slot => zure.AttachmentIn(slot) ?? "-"));
    }
}
