namespace Zorodes.Engine.DI;

/// <summary>Fluent binder of <c>Bind(params Type[])</c>, when the contracts are only known at run time.</summary>
public sealed class TypeBinder : BinderBase<TypeBinder>
{
    internal TypeBinder(BindingInfo info) : base(info) { }

    public TypeBinder To<TConcrete>() => SetConcrete(typeof(TConcrete));

    public TypeBinder To(Type concrete) => SetConcrete(concrete);

    public TypeBinder FromInstance(object instance) => SetInstance(instance);

    public TypeBinder FromMethod(Func<InjectContext, object> method) => SetMethod(method);
}
