/*
 * Lays out one column for each rig and one striped row for each of its clips, every row holding a
 * title and nine stills. Each still is a fresh Rig, scaled to its cell and advanced to its own
 * moment, so no pose depends on the one before.
 */
namespace Wordlark.Dev;

/// <summary>Draws rigs side by side, each of their own clips as a strip of frames.</summary>
internal static class RigSheet
{
    private const int Frames = 9, Width = 128, Height = 136, Caption = 76;
    private const float Fill = 0.8f;
    private static readonly Color Ink = Color.Hex(0x3B2A5A);
    private static readonly Color[] Stripes = [Color.Hex(0xDDF1FF), Color.Hex(0xFFF7E8)];

    public static Texture Of(params string[] rigs)
    {
        // Clips that a rig has from another file are left out, so a scene's rig shows only what
        // was written for it.
        var clips = Array.ConvertAll(rigs, rig => new Rig(rig).Clips.Where(clip => clip.File == rig + ".clips").ToArray());
        var strip = new Vector2(Caption + Frames * Width, Height);
        // The rig with the most clips sets the height. At least one row is kept, so the sheet has
        // a size even without clips.
        var sheet = new Box(Color.White) { Size = strip * new Vector2(rigs.Length, Math.Max(clips.Max(own => own.Length), 1)) };
        foreach (var (column, rig) in rigs.Index())
        {
            foreach (var (row, clip) in clips[column].Index())
            {
                sheet.Add(new Box(Stripes[(row + column) % 2])
                {
                    Anchor = Anchor.TopLeft,
                    Pivot = Anchor.TopLeft,
                    Position = strip * new Vector2(column, -row),
                    Size = strip,
                    Children = [Title(clip), .. Enumerable.Range(0, Frames).Select(frame => Still(rig, clip, frame))],
                });
            }
        }
        return Snapshot.Of(sheet, (int)sheet.Size.X, (int)sheet.Size.Y);
    }

    private static Text Title(RigClip clip) => new(FormattableString.Invariant($"{clip.Name}\n{clip.Duration} s"), 16)
    {
        Anchor = Anchor.Left,
        Pivot = Anchor.Left,
        Size = new Vector2(Caption, Height),
        Color = Ink,
    };

    private static Rig Still(string name, RigClip clip, int frame)
    {
        var rig = new Rig(name) { Anchor = Anchor.BottomLeft };
        // The tighter side decides: a rig of 256 by 272 is scaled by 0.8 * 0.5 to about 102 by
        // 109.
        rig.Size *= Fill * Math.Min(Width / rig.Size.X, Height / rig.Size.Y);
        // Worked out after the scaling, since it reads the new Rect. The first still is centred at
        // 76 + 64 = 140, its bottom 2 above the strip's edge.
        rig.Position = new Vector2(Caption + (frame + 0.5f) * Width - rig.Rect.Centre.X, 2 - rig.Rect.Bottom);
        rig.Play(clip.Name);
        // The stills fall at 0.1 to 0.9 of the clip. Its two ends are left out, as they would look
        // alike in a clip that loops.
        rig.Advance(clip.Duration * (frame + 1) / (Frames + 1));
        return rig;
    }
}
