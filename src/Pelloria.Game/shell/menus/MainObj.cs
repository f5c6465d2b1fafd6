using Pelloria.Game.Ads;
using System.Collections;
using System.Numerics;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The main menu: Play, the privacy and rate-us panels, the sound switch and the girl's kisses.</summary>
public sealed class MainObj : Component
{
    public const string FirstLaunchKey = "OOne";
    public const string PrivacyKey = "Privacy_Lock";

    private MainMenuRig? rig;

    /// <summary>The girl's animator, given when she is built (which may be after the rest).</summary>
    public Animator? CharAnim;
    public GameObject? PrivacyPolicy => rig?.PrivacyPolicy;
    public GameObject? MainPanel => rig?.MainPanel;
    public Image? SoundBtn => rig?.SoundBtn;
    public Sprite? SoundOff => rig?.SoundOff;
    public Sprite? SOundOn => rig?.SOundOn;
    public GameObject? RateUSPop => rig?.RateUSPop;

    /// <summary>Takes what the builder made, once, before the scene starts.</summary>
    public void Rig(MainMenuRig made) => rig = made;

    // The sound stays off for the rest of the run, so the button shows it whenever the menu comes back.
    protected override void Awake()
    {
        if (Engine.Audio.MasterVolume == 0f && SoundBtn != null) SoundBtn.Sprite = SoundOff;
    }

    protected override void Start()
    {
        WorkingChar.DestroyIfExists(Engine);
        StartRoutine(Kisses());
        var prefs = Services.Preferences;
        if (prefs.GetInt(FirstLaunchKey) == 0) prefs.SetInt(FirstLaunchKey, 1);
    }

    private IEnumerator Kisses()
    {
        while (true)
        {
            yield return new WaitSeconds(Random.Range(3f, 7f));
            CharAnim?.SetTrigger(GirlMoves.Kiss);
        }
    }

    public void PlayBtn_Click() => Scenes.Load(SceneNames.GifLoading);

    public void PrivacyClick() => Open(PrivacyPolicy);

    public void RAteBtnClick() => Open(RateUSPop);

    public void Accept_Click()
    {
        Services.Preferences.SetInt(PrivacyKey, 1);
        MainPanel?.SetActive(false);
        PrivacyPolicy?.SetActive(false);
    }

    public void VisitSite_Click()
    {
        WebPages.Open(Engine, GameSetting.For(Engine).PrivacyPolicyUrl);
        Services.Preferences.SetInt(PrivacyKey, 1);
    }

    public void SoundControl()
    {
        var off = SoundBtn != null && SoundBtn.Sprite == SoundOff;
        if (SoundBtn != null) SoundBtn.Sprite = off ? SOundOn : SoundOff;
        Engine.Audio.MasterVolume = off ? 1f : 0f;
        Log.Info(off ? "sound on" : "sound off");
    }

    private void Open(GameObject? panel)
    {
        if (MainPanel != null)
        {
            MainPanel.SetActive(true);
            Tweens.Scale(MainPanel.Transform, new Vector3(1.1f, 1.1f, 0f), 0.3f);
        }
        panel?.SetActive(true);
    }
}
