using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// Base of the components that exist once and are reached through <see cref="instance"/>: the slot is filled
/// on demand by finding the component in the loaded scenes or making an object for it.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static T? m_Instance;

    static MonoSingleton() => StaticState.Register(static () => m_Instance = null);

    /// <summary>The registered component, found or created first when the slot is empty.</summary>
    public static T instance
    {
        get
        {
            if (IsLive(m_Instance))
            {
                return m_Instance!;
            }

            var runtime = Runtime.Current;
            m_Instance = runtime.FindObjectOfType<T>();
            if (m_Instance is null)
            {
                var created = new SceneObject(runtime, typeof(T).FullName ?? typeof(T).Name);
                m_Instance = created.AddComponent<T>();
            }

            if (m_Instance is null)
            {
                runtime.Log.Error("Problem during the creation of " + typeof(T).FullName);
                return null!;
            }

            m_Instance.Init();
            return m_Instance;
        }
    }

    /// <summary>True when the slot holds a live component, without finding or creating one.</summary>
    public static bool HasInstance => IsLive(m_Instance);

    /// <summary>One-time set-up hook, run each time the slot is filled.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Registers this object when the slot is empty; a second object is left alone.</summary>
    protected override void Awake()
    {
        if (!IsLive(m_Instance))
        {
            m_Instance = (T)this;
            m_Instance.Init();
        }
    }

    /// <summary>Empties the slot when the app quits.</summary>
    protected override void OnApplicationQuit() => m_Instance = null;

    private static bool IsLive(T? component) =>
        component is not null && !component.IsRemoved && !component.Owner.IsDestroyed;
}
