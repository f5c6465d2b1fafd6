/*
 * Builds the number gate's canvas and wires its keys to a ParentalGate, which then runs the
 * question itself. ParentalGate.Ask calls Build when no gate is registered and opens the result at
 * once, so the labels start empty and are filled by each opening.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Parents;

/// <summary>Builds the gate over the active scene: a dim, a card with the number in words, the typed digits and a keypad.</summary>
public static class GateContent
{
    public const int SortOrder = 300;
    private const float Key = 190f;
    private const float Step = 220f;

    public static ParentalGate Build(Engine engine)
    {
        // With no active scene the gate goes into the persistent one, so a question can still be
        // asked.
        var scene = engine.Scenes.Active ?? engine.Scenes.Persistent;
        var canvas = SceneKit.Canvas(scene, "ParentalGate", SortOrder);
        var gate = canvas.GameObject.AddComponent<ParentalGate>();
        var ui = canvas.Transform;
        ParentsUi.Dimmer(ui, "GateDim");
        var card = ParentsUi.Card(ui, "GateCard", new Vector2(0, -40), new Vector2(900, 1620)).Transform;
        ParentsUi.Heading(card, "GateTitle", "For grown-ups", new Vector2(0, 670));
        ParentsUi.Text(card, "GateAsk", "Please type this number:", new Vector2(0, 575), new Vector2(760, 70), 44f);
        var question = SceneKit.Label(card, "GateQuestion", "", new Vector2(0, 470), new Vector2(800, 130), 96f, UiColors.Of(Palette.PinkDeep));
        var slot = SceneKit.Panel(card, "GateEntryBox", new Vector2(0, 335), new Vector2(360, 120), Color.FromHex(0xF3E8FF));
        slot.RaycastTarget = false;
        var entry = SceneKit.Label(slot.Transform, "GateEntry", "", Vector2.Zero, new Vector2(340, 110), 80f, ParentsUi.Ink);
        // Rig has to come before the gate opens: Open writes the number and the empty slots
        // through these labels and skips them while they are null.
        gate.Rig(new GateRig(question, entry));
        for (var digit = 0; digit <= 9; digit++) Digit(card, gate, digit);
        SceneKit.PictureButton(card, new ButtonLook("GateCancel", "Cancel", new Vector2(0, -690), new Vector2(380, 120), UiColors.Sky, ArtKit.Shared.Ui.Get(UiPiece.PillButton)), Glyph.Cross, gate.Cancel_Click);
        ParentsUi.Close(card, new Vector2(370, 730), gate.Cancel_Click);
        return gate;
    }

    // 1 2 3 / 4 5 6 / 7 8 9 / 0, like a phone's keypad.
    private static void Digit(Transform card, ParentalGate gate, int digit)
    {
        // Zero takes place 10, so it lands in the middle of the fourth row: 10 % 3 - 1 = 0 gives x
        // 0, and 10 / 3 = 3 in whole numbers gives y 150 - 660 = -510.
        var place = digit == 0 ? 10 : digit - 1;
        var position = new Vector2((place % 3 - 1) * Step, 150 - place / 3 * Step);
        var text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ParentsUi.Round(card, "GateKey" + text, text, position, Key, Color.White, gate.Digit_Click, digit);
    }
}
