namespace Zorodes.Engine.DI;

/// <summary>The fluent steps every binding shares: scope, id, arguments, conditions and the non-typed sources.</summary>
public abstract class BinderBase<TSelf> where TSelf : BinderBase<TSelf>
{
    private protected BinderBase(BindingInfo info) => Info = info;

    private protected BindingInfo Info { get; }

    private TSelf Self => (TSelf)this;

    public TSelf WithId(object id)
    {
        Info.Id = id;
        return Self;
    }

    public TSelf AsSingle() => Scoped(BindingScope.Single);

    public TSelf AsCached() => Scoped(BindingScope.Cached);

    public TSelf AsTransient() => Scoped(BindingScope.Transient);

    /// <summary>Built when the context resolves its roots, in binding order.</summary>
    public TSelf NonLazy()
    {
        Info.IsNonLazy = true;
        return Self;
    }

    /// <summary>Values used for matching constructor parameters and [Inject] members before the container is asked.</summary>
    public TSelf WithArguments(params object[] arguments)
    {
        Info.Arguments = arguments;
        return Self;
    }

    public TSelf When(Func<InjectContext, bool> condition)
    {
        Info.Condition = condition;
        return Self;
    }

    public TSelf WhenInjectedInto<T>() => When(static c => c.ObjectType is not null && typeof(T).IsAssignableFrom(c.ObjectType));

    public TSelf FromNew()
    {
        Info.Source = BindingSource.New;
        return Self;
    }

    /// <summary>Hands out whatever the container resolves for the concrete type (with <paramref name="id"/>).</summary>
    public TSelf FromResolve(object? id = null)
    {
        Info.Source = BindingSource.Resolve;
        Info.ResolveId = id;
        return Self;
    }

    /// <summary>Clones <paramref name="template"/> under the object named <paramref name="parentName"/> and takes the bound component from it.</summary>
    public TSelf FromTemplate(GameObject template, string? parentName = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        Info.Source = BindingSource.Template;
        Info.Template = template;
        Info.ParentName = parentName;
        return Self;
    }

    /// <summary>As <see cref="FromTemplate(GameObject, string?)"/>, asking for the template only when an instance is needed.</summary>
    public TSelf FromTemplate(Func<GameObject> templateGetter, string? parentName = null)
    {
        ArgumentNullException.ThrowIfNull(templateGetter);
        Info.Source = BindingSource.Template;
        Info.TemplateGetter = templateGetter;
        Info.ParentName = parentName;
        return Self;
    }

    private protected TSelf SetConcrete(Type concrete)
    {
        Info.ConcreteType = concrete;
        return Self;
    }

    private protected TSelf SetInstance(object? instance)
    {
        Info.Instance = instance ?? throw new DiException($"FromInstance of '{TypeNames.Of(Info.ContextType)}' was given null");
        Info.Source = BindingSource.Instance;
        return Self;
    }

    private protected TSelf SetMethod(Func<InjectContext, object?> method)
    {
        ArgumentNullException.ThrowIfNull(method);
        Info.Method = method;
        Info.Source = BindingSource.Method;
        return Self;
    }

    private TSelf Scoped(BindingScope scope)
    {
        Info.Scope = scope;
        return Self;
    }
}
