/*
 * Turns a template into an injected copy and, for component bindings, returns the wanted component
 * of that copy. CreateComponent chooses the template and the optional named parent, calls
 * Instantiate, then searches the clone. Instantiate clones, injects and reparents in that order,
 * using a temporary holder.
 */
namespace Zorodes.Engine.DI;

/// <summary>Clones game object templates and injects the copies before they wake.</summary>
internal static class TemplateInstantiator
{
    public static GameObject Instantiate(DiContainer container, GameObject template, Transform? parent)
    {
        // Cloned under an inactive holder so [Inject] runs before Awake/OnEnable, then moved to its real parent.
        var holder = new GameObject("[DI] instantiate");
        holder.SetActive(false);
        try
        {
            var clone = EngineObject.Instantiate(template, holder.transform);
            container.InjectGameObject(clone);
            clone.transform.SetParent(parent, false);
            return clone;
        }
        finally
        {
            // On success the clone has already moved out from under the holder; after an exception
            // it may still be a child.
            EngineObject.DestroyImmediate(holder);
        }
    }

    public static object CreateComponent(DiContainer container, BindingInfo binding, Type componentType)
    {
        // A fixed template wins over the getter, which otherwise runs on each call and must be
        // set.
        var template = binding.Template ?? binding.TemplateGetter!()
            ?? throw new DiException($"Template getter for '{TypeNames.Of(componentType)}' returned null");
        var parent = binding.ParentName is null ? null : FindParent(binding.ParentName, template.name);
        var go = Instantiate(container, template, parent);
        var component = FindComponent(go, componentType);
        if (component is not null) return component;
        // The copy was made before the lookup, so it has to be removed here or it would outlive
        // the failed call.
        EngineObject.DestroyImmediate(go);
        throw new DiException($"Template '{template.name}' has no component '{TypeNames.Of(componentType)}'");
    }

    private static Transform? FindParent(string name, string templateName)
    {
        var roots = new List<GameObject>(SceneManager.AllRootObjects());
        foreach (var r in roots)
            if (r.name == name) return r.transform;
        // Roots are compared by name first, so a root called "UI" wins over a nested "UI" under an
        // earlier root.
        foreach (var r in roots)
        {
            var found = r.transform.FindDeep(name);
            if (found is not null) return found;
        }
        Log.Warning($"[DiContainer] Parent '{name}' for template '{templateName}' not found; placing it at the scene root");
        return null;
    }

    private static object? FindComponent(GameObject go, Type type)
    {
        var own = go.GetComponent(type);
        if (own is not null) return own;
        foreach (var c in go.GetComponentsInChildren<Component>(true))
            if (type.IsInstanceOfType(c)) return c;
        return null;
    }
}
