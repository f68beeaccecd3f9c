namespace Containers;

/// <summary>A scene object of the current app, made on first access from the template "Singletons/{full type name}".</summary>
public abstract class Singleton<T> : MonoBehaviour where T : Singleton<T>
{
    private static readonly ServiceForward<T> _instance = new(typeof(T).Name);

    public static T inst
    {
        get
        {
            if (_instance.ValueOrNull is { } bound) return bound;

            var typeName = typeof(T).FullName ?? typeof(T).Name;
            var path = string.Format(SingletonTemplates.PathFormat, typeName);
            var instance = FromTemplate(path);
            if (instance is null)
            {
                Log.Error($"[Singleton] Template '{path}' was not found, creating {typeName} from code");
                instance = new GameObject("temp_name").AddComponent<T>();
            }

            // Made on first use, it is the current app's: bound in its project context, it goes with the app.
            ProjectContext.Instance.Container.Rebind<T>().FromInstance(instance);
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
