using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.FaceSpa;

/// <summary>
/// The face spa's dragged tools. The soap and the brush only follow the finger (their contact
/// areas do the work); a moving shower fills the drops and washes a layer away; the towel, moving
/// inside its box, dries the drops. Holding a tool still does nothing.
/// </summary>
public sealed class SPADrag : ToolDrag
{
    public const string Shower1 = "Shower1";
    public const string Shower2 = "Shower2";
    public const string Towel = "Towel";

    /// <summary>Local position at the latest movement check.</summary>
    public Vector3 Cpos;

    /// <summary>The tool moved since the previous drag frame.</summary>
    public bool moving;

    /// <summary>The clamped target of a shower.</summary>
    public float x;
    public float y;

    private SPAObj Spa => Engine.Instances.Get<SPAObj>() ?? throw new InvalidOperationException("the face spa is not running");

    private bool IsShower => Name is Shower1 or Shower2;

    protected override float PulseAmount => 0.07f;

    protected override void Start()
    {
        base.Start();
        Cpos = Pos;
        moving = true;
    }

    protected override void Pressed()
    {
        GameSounds.Click(Engine);
        Transform.LocalScale = Scal;
        if (IsShower)
        {
            Water()?.Play();
            Spa.ShowerSound?.Play();
        }
        else Spa.HadnIndi?.SetActive(true);
    }

    protected override void Dragged(Vector3 target)
    {
        moving = false;
        if (Cpos != Transform.LocalPosition)
        {
            Cpos = Transform.LocalPosition;
            moving = true;
        }
        switch (Name)
        {
            case Shower2:
                Rinse(target, Spa.FaceMask, FinishSecondRinse);
                break;
            case Shower1:
                Rinse(target, Spa.FaceSoap, FinishFirstRinse);
                break;
            default:
                Rub(target);
                break;
        }
    }

    protected override void Released()
    {
        var spa = Spa;
        spa.ShowerSound?.Stop();
        spa.TowelSound?.Stop();
        spa.ShampooSound?.Stop();
        // Both showers stop their water when let go: a shower resting at home never sprays.
        if (IsShower) Water()?.Stop();
        Tweens.LocalMove(Transform, Pos, 0.4f);
    }

    // A shower heads for a point inside its box above the face, lagging behind a fast finger.
    private void Rinse(Vector3 target, GameObject? layer, Action finish)
    {
        x = Math.Clamp(target.X, -1.7f, 1.7f);
        y = Math.Clamp(target.Y, 2.44f, 3.32f);
        Follow(new Vector3(x, y, target.Z), 5f);
        if (!moving) return;
        var drops = Spa.Drops;
        if (drops[0].Color.A >= 1f)
        {
            finish();
            return;
        }
        var step = 0.5f * Time.DeltaTime;
        foreach (var drop in drops) drop.Color = Color.White.WithAlpha(drop.Color.A + step);
        var look = layer?.GetComponent<SpriteRenderer>();
        if (look != null) look.Color = Color.White.WithAlpha(look.Color.A - step);
    }

    // The soap, the brush and the towel follow the finger closely; the towel dries only in its box.
    private void Rub(Vector3 target)
    {
        Follow(new Vector3(target.X, target.Y, -0.07f), 15f);
        var p = Transform.LocalPosition;
        var inBox = p.X > -1.74f && p.X < 1.69f && p.Y > -0.52f && p.Y < 3.46f;
        if (!inBox || !moving || Name != Towel) return;
        var spa = Spa;
        if (spa.TowelSound is { IsPlaying: false } sound) sound.Play();
        var drops = spa.Drops;
        if (drops[0].Color.A <= 0f)
        {
            FinishTowel();
            return;
        }
        var step = 0.7f * Time.DeltaTime;
        foreach (var drop in drops) drop.Color = Color.White.WithAlpha(drop.Color.A - step);
    }

    // The first rinse washes the foam off and opens the towel's step.
    private void FinishFirstRinse() => Rinsed(Spa.FaceSoap, nextStep: 1, stripX: null);

    // The second rinse washes the mask off, brings the steamer along the strip and opens its step.
    private void FinishSecondRinse() => Rinsed(Spa.FaceMask, nextStep: 4, stripX: -1377f);

    // A rinse is done: the shower goes for good, and its layer with it.
    private void Rinsed(GameObject? layer, int nextStep, float? stripX)
    {
        var spa = Spa;
        RemoveDrag();
        ProgressBar.Restart(spa.FillImage, spa.Bar, shown: false);
        GameSounds.Completion(Engine);
        if (stripX is { } x && spa.Container != null) Tweens.AnchoredPositionX(spa.Container, x, 0.3f);
        spa.EnableButton(nextStep);
        spa.ShowerSound?.Stop();
        GameObject.SetActive(false);
        ClearFace(spa, layer);
    }

    // The towel keeps its drag behaviour: it is simply put away.
    private void FinishTowel()
    {
        var spa = Spa;
        spa.TowelSound?.Stop();
        ProgressBar.Restart(spa.FillImage, spa.Bar, shown: false);
        if (spa.Container != null) Tweens.AnchoredPositionX(spa.Container, -692f, 0.3f);
        spa.AllMask?.SetActive(true);
        spa.FaceMask?.SetActive(true);
        spa.EnableButton(2);
        GameObject.SetActive(false);
        GameSounds.Completion(Engine);
    }

    // The rinsed layer goes, and the face targets are all there again for the next tool.
    private static void ClearFace(SPAObj spa, GameObject? layer)
    {
        spa.AllMask?.SetActive(false);
        layer?.SetActive(false);
        if (spa.AllMask == null) return;
        foreach (var target in spa.AllMask.Transform.Children) target.GameObject.SetActive(true);
    }

    private ParticleEmitter? Water() =>
        Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<ParticleEmitter>() : null;
}
