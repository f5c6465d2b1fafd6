using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform;

namespace Pelloria.Game.MakeUp;

/// <summary>The make-up table's controller: takes over a carried girl, hands her on at Next.</summary>
public sealed class FemaleMakeObj : Component
{
    public const string GoldStar = "GoldStar";

    /// <summary>A close-up of the face; a carried girl is taken over at the same pose.</summary>
    public static readonly ActivityStage Stage = new("ParentChar", new Vector2(15, -1812), 128f, StageFraming.Face(new Vector2(0f, 1.3f), 1.5f));

    public GameObject[] AllChars = Array.Empty<GameObject>();
    public Transform? ParentChar;
    public int selectedChar;

    /// <summary>The girl being made up in this scene.</summary>
    public GameObject? Character { get; private set; }

    protected override void Awake()
    {
        selectedChar = SelectionObj.SelectedGirl;
        var working = WorkingChar.Find(Engine);
        if (working != null && ParentChar != null)
        {
            Character = Stage.Receive(working, ParentChar);
            GirlPose.RestAndFreeze(working);
        }
        else if (AllChars.Length > 0)
        {
            Character = GirlCopies.Show(AllChars, selectedChar);
        }
        Invoke(Startq, 0.05f);
    }

    /// <summary>The scene's set-up, 0.05 s after the controller is created.</summary>
    public void Startq() => GameManager.Instance.Makeup_Bool = false;

    public void NextBtn_Click()
    {
        GameManager.Instance.Makeup_Bool = true;
        if (Character != null)
        {
            WorkingChar.Keep(Engine, Character);
            GirlPose.Animate(Character);
        }
        ActivityExit.Next(Engine, GoldStar);
    }
}
