namespace Zorodes.Engine.DI;

/// <summary>Fluent step of <c>Decorate&lt;TContract&gt;()</c>: each decorator takes the decorated instance through its constructor.</summary>
public sealed class DecoratorBinder<TContract>
{
    private readonly DecoratorChain _chain;

    internal DecoratorBinder(DecoratorChain chain) => _chain = chain;

    public DecoratorBinder<TContract> With<TDecorator>() where TDecorator : TContract
    {
        _chain.Add(typeof(TDecorator));
        return this;
    }
}
