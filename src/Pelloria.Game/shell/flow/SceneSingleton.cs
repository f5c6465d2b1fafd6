using Pelloria.Platform;

namespace Pelloria.Game.Shell.Flow;

/// <summary>A scene component of which one instance per type is wanted.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static T? stored;

    /// <summary>The stored instance, else any active one, else a new object carrying one.</summary>
    public static T Instance
    {
        get
        {
            var engine = GameRun.Engine;
            if (GameRun.IsLive(stored, engine)) return stored;
            stored = engine.FindComponent<T>();
            if (stored != null) return stored;
            engine.Log.Error(typeof(T).Name + "is nothing");
            var o = engine.CreateObject(typeof(T).Name);
            stored = o.AddComponent<T>();
            return stored;
        }
    }

    protected override void Awake() => CheckInstance();

    /// <summary>True when this is the stored instance; otherwise destroys this component.</summary>
    public bool CheckInstance()
    {
        if (!GameRun.IsLive(stored, Engine)) stored = (T)this;
        if (stored == this) return true;
        Destroy(this);
        return false;
    }
}
