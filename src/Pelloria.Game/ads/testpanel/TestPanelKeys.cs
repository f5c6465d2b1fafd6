namespace Pelloria.Game.Ads;

/// <summary>
/// Opens the developer's advert test panel when the keys F12, D, E, V are pressed one after
/// another, each within 2 s of the one before; any other key starts the sequence again. A tap
/// never opens it. Lives on the persistent advert object, so it works on every screen.
/// </summary>
public sealed class TestPanelKeys : Component
{
    public static readonly string[] Sequence = { "F12", "D", "E", "V" };
    public const float KeyGap = 2f;

    private int matched;
    private double lastKeyAt;

    /// <summary>The panel, once it has been opened.</summary>
    public GameObject? Panel { get; private set; }

    protected override void Update()
    {
        var keys = Engine.Keyboard.Pressed;
        for (var i = 0; i < keys.Count; i++) Feed(keys[i]);
    }

    /// <summary>Shows the panel (building it the first time) above every scene.</summary>
    public void OpenPanel()
    {
        Panel ??= TestPanelContent.Build(Engine, this);
        Panel.SetActive(true);
        Log.Info("test panel: open");
    }

    public void ClosePanel()
    {
        Panel?.SetActive(false);
        Log.Info("test panel: closed");
    }

    private void Feed(string key)
    {
        if (matched > 0 && Time.RealElapsed - lastKeyAt > KeyGap) matched = 0;
        lastKeyAt = Time.RealElapsed;
        if (key == Sequence[matched]) matched++;
        else matched = key == Sequence[0] ? 1 : 0;
        if (matched < Sequence.Length) return;
        matched = 0;
        OpenPanel();
    }
}
