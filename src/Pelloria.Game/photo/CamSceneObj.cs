using System.Numerics;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform;

namespace Pelloria.Game.Photo;

/// <summary>The photo studio's controller: shows the finished girl, who ends with this scene.</summary>
public sealed class CamSceneObj : Component
{
    public GameObject[] AllChar = Array.Empty<GameObject>();
    public Transform? AllCharParent;

    /// <summary>The girl shown in the studio.</summary>
    public GameObject? Character { get; private set; }

    protected override void Start()
    {
        var state = GameManager.Instance;
        var working = WorkingChar.Find(Engine);
        if ((state.Makeup_Bool || state.Dress_Bool) && working != null && AllCharParent != null)
        {
            WorkingChar.GlideIn(working, AllCharParent, new Vector3(0, -2247, 0), 37.20584f, -760f);
            Character = working;
            return;
        }
        if (AllChar.Length > 0) Character = GirlCopies.Show(AllChar, SelectionObj.SelectedGirl);
        WorkingChar.DestroyIfExists(Engine);
    }

    public void CloseBtn_Click() => MineSDKManager.Instance.ShowInters();
}
