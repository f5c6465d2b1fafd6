namespace Pelloria.Game.Photo;

/// <summary>
/// The picture Save keeps: the studio as its camera sees it (backdrop and girl, no buttons or
/// panels), eyes open, with the framed photo's frame over it, at the design size.
/// </summary>
public static class Keepsake
{
    public static readonly RectF Whole = new(0, 0, Camera.DesignWidth, Camera.DesignHeight);

    /// <summary>Null when the scene has no camera to see it through.</summary>
    public static DrawList? Picture(Engine engine)
    {
        var camera = engine.MainCamera;
        if (camera == null) return null;
        var picture = WithEyesOpen(engine, () => engine.DrawWorld(camera));
        if (Frame(engine) is { } frame) picture.AddSprite(frame, Whole, Color.White);
        return picture;
    }

    // The frame the photo pop-up puts over the girl: the chosen one once a photo was taken, else the first.
    private static Sprite? Frame(Engine engine)
    {
        var studio = engine.Instances.Get<CamSceneObj>();
        if (studio == null || studio.IsDestroyed) return null;
        return studio.PhotoFrame?.Sprite ?? (studio.FramesSp.Length > 0 ? studio.FramesSp[studio.Frame] : null);
    }

    // A blink (or a cheer's closed eyes) must not be kept: the lids are left out of this one drawing only.
    private static DrawList WithEyesOpen(Engine engine, Func<DrawList> draw)
    {
        var lids = OpenEyes.Lids(engine).Select(l => (Lid: l, Shown: l.Enabled)).ToList();
        foreach (var (lid, _) in lids) lid.Enabled = false;
        try { return draw(); }
        finally
        {
            foreach (var (lid, shown) in lids) lid.Enabled = shown;
        }
    }
}
