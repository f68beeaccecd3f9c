/*
 * Hands each typed choice to the BinderBase helpers, so the generic forms let the compiler check
 * that the target fits TContract.
 */
namespace Zorodes.Engine.DI;

/// <summary>Fluent binder of <c>Bind&lt;TContract&gt;()</c> and the interface binders.</summary>
public sealed class ConcreteBinder<TContract> : BinderBase<ConcreteBinder<TContract>>
{
    internal ConcreteBinder(BindingInfo info) : base(info) { }

    public ConcreteBinder<TContract> To<TConcrete>() where TConcrete : TContract => SetConcrete(typeof(TConcrete));

    /// <summary>
    /// Takes a runtime type, so the compiler can't check it against TContract here.
    /// </summary>
    public ConcreteBinder<TContract> To(Type concrete) => SetConcrete(concrete);

    public ConcreteBinder<TContract> ToSelf() => SetConcrete(typeof(TContract));

    public ConcreteBinder<TContract> FromInstance(TContract instance) => SetInstance(instance);

    public ConcreteBinder<TContract> FromMethod(Func<InjectContext, TContract> method)
    {
        ArgumentNullException.ThrowIfNull(method);
        // The lambda boxes a value-type result, which delegate variance can't do.
        return SetMethod(c => method(c));
    }

    public ConcreteBinder<TContract> FromMethod(Func<TContract> method)
    {
        ArgumentNullException.ThrowIfNull(method);
        return SetMethod(_ => method());
    }
}
