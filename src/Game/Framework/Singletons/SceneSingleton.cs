namespace Sugarsail.Game;

/// <summary>A component of which the loaded scenes hold one. Any further one removes itself when it is created.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>Null, with an error in the log, while no active node holds one.</summary>
    public static T? Instance
    {
        get
        {
            var instance = Slot<T>.Value ??= Scenes.Find<T>();
            if (instance is null)
                Logger.Error(typeof(T).Name + "is nothing");
            return instance;
        }
    }

    /// <summary>Whether its node outlives scene changes.</summary>
    public bool isDontDestroy { get; set; }

    public bool CheckInstance()
    {
        if (Instance == this)
            return true;

        Destroy();
        return false;
    }

    protected override void OnCreated()
    {
        if (CheckInstance() && isDontDestroy)
            Node.MakePersistent();
    }
}
