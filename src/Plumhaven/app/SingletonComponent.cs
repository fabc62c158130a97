using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>A component of which the scene holds one; later copies remove themselves at creation.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    protected static T? instance;

    /// <summary>The registered instance; when none is, the running scene is searched and what is found is registered.</summary>
    public static T? Instance
    {
        get
        {
            if (instance != null && !instance.IsDestroyed && instance.Scene == Scene.Current) return instance;
            instance = Scene.Current?.FindComponent<T>();
            return instance;
        }
    }

    /// <summary>Forgets the registered instance (a new scene is starting).</summary>
    public static void ResetInstance() => instance = null;

    protected override void OnCreated() => CheckInstance();

    /// <summary>Registers this component when none is; destroys it when another one is registered.</summary>
    protected bool CheckInstance()
    {
        if (instance == null || instance.IsDestroyed || instance.Scene != Scene)
        {
            instance = (T)this;
            return true;
        }
        if (instance == this) return true;
        DestroySelf();
        return false;
    }
}
