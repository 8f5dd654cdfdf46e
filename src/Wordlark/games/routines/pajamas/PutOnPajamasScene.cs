/*
 * Lays out the dressing corner for a tablet or a phone and hands its parts to GameManager, which
 * runs the game. Zure and the rug share one point, so they stay together at either shape. The
 * garments are built inside the toolbar, one shelf panel for each type.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.PutOnPajamas;

/// <summary>The dressing corner: each drawer of the chest offers four designs of one garment, to be dragged onto Zure.</summary>
public sealed class PutOnPajamasScene : Scene
{
    public PutOnPajamasScene()
    {
        var isTablet = Stage.Current.IsTablet;
        var feet = new Vector2(-268, isTablet ? 64 : 42);
        var rug = new Image("games/pajamas/rug") { Anchor = Anchor.Bottom, Position = feet };
        var zure = new DressingZure(height: isTablet ? 460 : 440) { Anchor = Anchor.Bottom, Position = feet };
        var toolbar = new UIToolbar { Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, Position = new(350, isTablet ? 50 : 16) };
        // Starts hidden; GameManager pops it in once each tab has a worn garment. It sits 40 above
        // Zure's feet: 104 on a tablet, 82 on a phone.
        var done = new RoundButton(Icon.Tick, Tone.Green, diameter: 112)
        {
            Active = false,
            BlockedAfterPress = true,
            Anchor = Anchor.Bottom,
            Position = new(-28, feet.Y + 40),
            Children = [new IdleHint { Seconds = 6 }],
        };
        var ending = Hud.EndButtons(counts: false);

        Canvas.Add(new Backdrop("games/pajamas/room"), new TapGround(() => Sounds.Table.Play(SoundType.RoomTap)), rug, zure, toolbar, done, Hud.Back(), ending);
        Add(new GameManager(zure, toolbar, done, ending));
    }
}
