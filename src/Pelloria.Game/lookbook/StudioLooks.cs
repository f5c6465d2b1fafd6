using Pelloria.Game.Photo;
using Pelloria.Platform.Services;

namespace Pelloria.Game.LookBook;

/// <summary>Keeps the whole look of a framed photo in the look book, with a small copy of the photo.</summary>
public static class StudioLooks
{
    /// <summary>Called when the studio's framed photo has been taken (picture none when no frame was drawn).</summary>
    public static void Keep(Engine engine, CapturedImage? picture)
    {
        var studio = engine.Instances.Get<CamSceneObj>();
        if (studio?.Chaar is not { } girl || studio.IsDestroyed) return;
        var look = LookCapture.Of(engine, girl, studio.Background, studio.Frame);
        var png = picture == null ? null : engine.Services.Codec.EncodePng(LookThumbnail.Shrink(picture));
        var store = new LookBookStore(engine.Services.Folders.PersistentData);
        var id = store.Keep(look, png, engine.Time.Now);
        if (id != null) engine.Log.Info($"look book: the look was kept as {id}");
        else engine.Log.Error("look book: the look could not be kept (the disk may be full)");
    }
}
