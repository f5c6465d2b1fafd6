namespace Pelloria.Game.Shell.Flow;

/// <summary>A scene component of which one instance per type is wanted.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    /// <summary>A view of <see cref="Of"/> for the running engine, for code outside its scenes.</summary>
    public static T Instance => Of(Published.Running);

    /// <summary>The engine's stored instance, else any active one, else a new object carrying one.</summary>
    public static T Of(Engine engine)
    {
        var stored = engine.Instances.Get<T>() ?? engine.FindComponent<T>();
        if (stored == null)
        {
            engine.Log.Error(typeof(T).Name + "is nothing");
            stored = engine.CreateObject(typeof(T).Name).AddComponent<T>();
        }
        engine.Instances.Set(stored);
        return stored;
    }

    protected override void Awake() => CheckInstance();

    /// <summary>True when this is the stored instance; otherwise destroys this component.</summary>
    public bool CheckInstance()
    {
        var stored = Engine.Instances.Get<T>();
        if (stored == null) Engine.Instances.Set(stored = (T)this);
        if (stored == this) return true;
        Destroy(this);
        return false;
    }
}
