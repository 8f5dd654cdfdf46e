using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>
/// Zure wakes up, and the child helps him brush his teeth. Each stage is a place of its own, laid out in the units of its
/// picture and scaled into the world for the camera to travel over.
/// </summary>
public sealed partial class BrushYourTeethScene : Scene
{
    private const float RoomHeight = 720;

    private readonly HelperHand _hand = new();

    public BrushYourTeethScene()
    {
        var (intro, preparation, pick, brushing, rinsing) = (Intro(), Preparation(), Pick(), Brushing(), Rinsing());
        var back = Hud.Back();
        var ending = Hud.EndButtons(counts: false, bedtimeBack: back);

        World.Add(intro, preparation, pick, brushing, rinsing);
        Canvas.Add(new MouthShade(Camera), _hand, back, ending);
        Add(new GameManager
        {
            Intro = intro,
            Preparation = preparation,
            Pick = pick,
            Brushing = brushing,
            Rinsing = rinsing,
            Ending = ending,
        });
    }

    private static StartedAnimationController Intro()
    {
        var zure = new Cast.Zure(height: 560, "games/teeth/zure-in-bed").At(0, -290);
        var footboard = new Image("games/teeth/footboard").At(0, -272);
        var bedroom = new Canvas { Height = RoomHeight, Children = [new Backdrop("games/teeth/bedroom"), new TapGround(() => Sounds.Table.Play(SoundType.WallTap)), zure, footboard] };
        return new(zure) { Active = false, Children = [bedroom] };
    }

    /// <summary>A place whose picture is as high as the view of a camera of that half-height.</summary>
    private static Image Room(string art, float halfHeight, params Node[] things) =>
        new(art) { Scale = new(2 * halfHeight / RoomHeight), Children = [new TapGround(() => Sounds.Table.Play(SoundType.WallTap)), .. things] };
}
