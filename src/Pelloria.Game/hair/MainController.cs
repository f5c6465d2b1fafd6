using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Ads;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>The hair salon's controller.</summary>
public sealed class MainController : Component
{
    public const string GoldTrophy = "GoldTrophy";

    /// <summary>A close-up of the head, with room for the hair to fall.</summary>
    public static readonly ActivityStage Stage = new("AllCharsNode", Vector2.Zero, 1f, StageFraming.Face(new Vector2(0f, 1.2f), 1.6f));

    public GameObject[] AllChars = Array.Empty<GameObject>();

    protected override void Awake()
    {
        Stage.ShowOwnCopy(Engine, AllChars);
        AssignAdIds_CB.instance?.ShowBanner();
    }

    public void NextBtn_Click() => ActivityExit.Next(Engine, GoldTrophy);
}
