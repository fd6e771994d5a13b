namespace ScreenFrameWork;

/// <summary>A component of which a scene has one, reached from anywhere through <see cref="Instance"/>.</summary>
public abstract class SingletonComponent<T> : EditorHandler
    where T : SingletonComponent<T>
{
    private static T? instance;

    /// <summary>The live instance, looked up when there is none yet. Where a scene may lack it, test the result for null.</summary>
    public static T Instance
    {
        get
        {
            if (!Exists())
                instance = Stage.Find<T>();
            if (instance == null)
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return instance!;
        }
    }

    public static bool Exists() => instance is { IsDestroyed: false };

    public bool SetInstance()
    {
        if (Exists() && instance != this)
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).Name}");
            return false;
        }

        instance = (T)this;
        return true;
    }

    protected override void Awake() => SetInstance();
}
