using Zorodes.Engine;

namespace Containers;

/// <summary>A process-wide scene object made on first access from the template "Singletons/{full type name}".</summary>
public abstract class Singleton<T> : MonoBehaviour where T : Singleton<T>
{
    private static T? m_Inst;

    static Singleton()
    {
        // An engine reset destroys every scene object, so the cached instance must go with them.
        PlayerLoop.Resetting += static () => m_Inst = null;
    }

    public static T inst
    {
        get
        {
            if (m_Inst is not null && !m_Inst.IsDestroyed) return m_Inst;

            var typeName = typeof(T).FullName ?? typeof(T).Name;
            var path = string.Format(SingletonTemplates.PathFormat, typeName);
            var instance = FromTemplate(path);
            if (instance is null)
            {
                Log.Error($"[Singleton] Template '{path}' was not found, creating {typeName} from code");
                instance = new GameObject("temp_name").AddComponent<T>();
            }

            m_Inst = instance;
            instance.gameObject.name = $"[Singleton] {typeName}";
            instance.Init();
            return instance;
        }
    }

    protected virtual void Init() { }

    private static T? FromTemplate(string path)
    {
        var template = SingletonTemplates.Resolver?.Invoke(path);
        if (template is null || template.GetComponent<T>() is null) return null;
        return EngineObject.Instantiate(template).GetComponent<T>();
    }
}
