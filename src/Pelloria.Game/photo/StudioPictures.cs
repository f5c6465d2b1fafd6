namespace Pelloria.Game.Photo;

/// <summary>
/// What the studio's buttons call. Each finds the scene's <see cref="GeneralScript"/> or
/// <see cref="TakeImg"/>, adding one on a "Pictures" object when the scene has none, so a
/// handler can be one line: <c>button.OnClick = () => StudioPictures.CaptureToPopup(Engine);</c>
/// </summary>
public static class StudioPictures
{
    /// <summary>Captures now and shows the picture in <see cref="CamSceneObj"/>'s photo pop-up.</summary>
    public static void CaptureToPopup(Engine engine) => Script(engine).TakeAutoScreenShot(null, null);

    /// <summary>Captures now and opens the share sheet with every picture shared in this visit.</summary>
    public static void Share(Engine engine) => Script(engine).TakeScreenShot(null, null);

    /// <summary>Captures now and saves to the gallery; a notice tells whether it worked.</summary>
    public static void SaveToGallery(Engine engine) => Gallery(engine).OnSaveBtn();

    public static GeneralScript Script(Engine engine)
    {
        var found = engine.Instances.Get<GeneralScript>();
        if (found != null) return found;
        return engine.FindComponent<GeneralScript>() ?? Holder(engine).AddComponent<GeneralScript>();
    }

    public static TakeImg Gallery(Engine engine) =>
        engine.FindComponent<TakeImg>() ?? Holder(engine).AddComponent<TakeImg>();

    private static GameObject Holder(Engine engine) => engine.Find("Pictures") ?? engine.CreateObject("Pictures");
}
