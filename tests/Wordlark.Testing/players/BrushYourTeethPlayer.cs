using Wordlark.Core;
using Wordlark.Games.BrushYourTeeth;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Puts each thing where its outline or Zure asks for it, and scrubs whatever is left in his mouth.</summary>
public sealed class BrushYourTeethPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.BrushYourTeeth;

    /// <summary>At bedtime there are no end buttons, and the back button calls instead.</summary>
    public override bool IsAtEnd => App.IsGameOver
        || App.Visible<BackRestartNext>().Exists(button => button.Descendants<IdleHint>().Count > 0);

    /// <summary>How long a drag takes; 0 is a single leap of the mouse.</summary>
    public double DragSeconds { get; init; } = 0.5;

    /// <summary>Which brush and which paste it likes, from the top of the tray.</summary>
    public int Choice { get; init; } = 1;

    /// <summary>Plays from wherever it is until that stage begins.</summary>
    public void PlayTo<TStage>() where TStage : Node => PlayUntil(() => App.Scene.Descendants<TStage>()[0].Active, limit: 200);

    /// <summary>One stroke of the brush across a point.</summary>
    public void Scrub(Vector2 point) => App.Drag(point - Vector2.One, point + Vector2.One, DragSeconds);

    public override void Tour()
    {
        Watch((1.1, "asleep"), (3, "a stretch"), (3.3, "a smell"), (3.6, "time to brush"), (4.4, "the brushes"));
        PlayUntil(() => App.Visible<ToothPasteItem>().Count > 0);
        App.Wait(2.8);
        App.Mark("the pastes");
        PlayUntil(() => App.Heard.Contains("games/teeth/ExtrudeToothPaste"));
        Watch((0.8, "the squeeze"), (4.5, "into the mouth"));
        PlayUntil(() => App.Visible<ZureMouthSlot>().Count == 0);
        Watch((0.6, "the dive"), (4.2, "dirty teeth"));
        App.Press(new Vector2(-4, 2));
        App.Slide(new(3, 2), seconds: 1.5);
        App.Mark("brushing");
        App.Release();
        PlayTo<RinsingGameController>();
        Watch((5.4, "the cup"));
        PlayUntil(() => App.Heard.Contains("sounds/water"));
        Watch((0.9, "water"));
        PlayUntil(() => App.Heard.Contains("games/teeth/Sipping"));
        Watch((0.8, "a sip"), (2.6, "rinsing"), (2, "spitting"), (4.6, "clean teeth"));
        PlayToTheEnd();
    }

    protected override void Act()
    {
        var slot = App.Visible<DropSlot>().FirstOrDefault() ?? (Node?)App.Visible<ZureMouthSlot>().FirstOrDefault();
        if (slot is not null && Offered() is { } thing && App.SpotOn(thing) is { } grip)
            App.Drag(grip, slot.WorldRect.Centre, DragSeconds);
        else if (App.Touchable<PasteTube>() is [var tube])
            App.Tap(tube);
        else if (App.Stage.Camera.HalfHeight == CameraMoves.PlayHalfHeight && App.Visible<Dirt>() is [var dirt, ..])
            Scrub(dirt.WorldPosition);
    }

    /// <summary>What there is to pick up, once its tray and the camera stand still.</summary>
    private Node? Offered()
    {
        if (App.Stage.Camera.IsTweening || App.Visible<ItemPanel>().Exists(panel => panel.IsTweening))
            return null;
        var items = App.Touchable<DraggablePanelItem>();
        return items.Count > 0 ? items[Math.Min(Choice, items.Count - 1)] : App.Touchable<Pickable>().FirstOrDefault();
    }

    private void Watch(params (double Seconds, string Caption)[] moments)
    {
        foreach (var (seconds, caption) in moments)
        {
            App.Wait(seconds);
            App.Mark(caption);
        }
    }
}
