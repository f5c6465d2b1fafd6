using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Activity;

/// <summary>The pieces of screen every activity shares: step buttons, the progress bar and the hint hand.</summary>
public static class ActivityUi
{
    public static readonly Vector2 StepSize = new(260, 260);

    private static UiKit Kit => ArtKit.Shared.Ui;

    /// <summary>A round step button with its picture, greyed out until its step is reached; its
    /// attention animation runs while "BtnAnim" is set.</summary>
    public static Button StepButton(Transform parent, ButtonLook look, Sprite icon, Action handler)
    {
        var button = SceneKit.Button(parent, Round(look), handler);
        button.Interactable = false;
        return Animated(button, look.Size, icon, Activity.StepButton.Attention);
    }

    /// <summary>The look with the kit's round button when it names no sprite of its own.</summary>
    public static ButtonLook Round(ButtonLook look) => look with { Sprite = look.Sprite ?? Kit.Get(UiPiece.RoundButton) };

    /// <summary>Puts the picture on the button inside its first child, which glows, swells and
    /// wiggles while the animator bool is set and sits still otherwise.</summary>
    public static Button Animated(Button button, Vector2 size, Sprite icon, string flag)
    {
        var holder = SceneKit.Rect(button.Transform, button.Name + "Anim", Vector2.Zero, size);
        var glow = SceneKit.Panel(holder.Transform, "Glow", Vector2.Zero, size * 1.22f, UiColors.Sun.WithAlpha(0.55f), PlainSprites.Disc());
        glow.RaycastTarget = false;
        glow.GameObject.SetActive(false);
        var picture = SceneKit.Panel(holder.Transform, "Icon", new Vector2(0, 6), size * 0.72f, Color.White, icon);
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        Attention(holder.GameObject.AddComponent<Animator>(), flag, CalmMotion.On(button.Engine));
        return button;
    }

    // At rest the picture sits still; called for, it wiggles and swells with a glow behind it
    // (calm: the glow alone, still).
    private static void Attention(Animator animator, string flag, bool calm)
    {
        animator.AddState("Rest", new AnimationClip("Rest", loop: true));
        animator.DefaultState = "Rest";
        var call = new AnimationClip("Call", loop: true).Track("Glow", AnimationProperty.Active, (0f, 1f), (0.9f, 1f));
        if (!calm)
            call.Track("Glow", AnimationProperty.Scale, (0f, 0.9f), (0.45f, 1.08f), (0.9f, 0.9f))
                .Track("Icon", AnimationProperty.Scale, (0f, 1f), (0.45f, 1.12f), (0.9f, 1f))
                .Track("Icon", AnimationProperty.Angle, (0f, 0f), (0.22f, 7f), (0.45f, 0f), (0.67f, -7f), (0.9f, 0f));
        animator.AddState("Call", call);
        animator.AddBoolTransition(flag, true, "Call");
        animator.AddBoolTransition(flag, false, "Rest", "Call");
    }

    /// <summary>A progress bar (hidden): its object and its fill image, empty.</summary>
    public static (GameObject Bar, Image Fill) ProgressBar(Transform ui, Vector2 position, float width = 560f)
    {
        var size = new Vector2(width, 76);
        var bar = SceneKit.Panel(ui, "Bar", position, size, Color.White, Kit.Get(UiPiece.ProgressBack));
        bar.RaycastTarget = false;
        var fill = SceneKit.Panel(bar.Transform, "FillImage", Vector2.Zero, size - new Vector2(24, 24), Color.White, Kit.Get(UiPiece.ProgressFill));
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        bar.GameObject.SetActive(false);
        return (bar.GameObject, fill);
    }

    /// <summary>A hint hand pointing at a spot; it hides itself 1.5 s after it is shown.</summary>
    public static GameObject HandHint(Transform ui, string name, Vector2 position, float angle = 25f)
    {
        var hand = SceneKit.Panel(ui, name, position, new Vector2(150, 176), Color.White, Kit.Get(UiPiece.HandHint));
        hand.RaycastTarget = false;
        hand.Transform.LocalAngle = angle;
        hand.AddComponent<HandIndi>();
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }
}
