namespace UniversalConditions.Implementations;

/// <summary>A condition read from one service; while the service is not bound the condition does not hold.</summary>
public abstract class ServiceCondition<TService>(Lazy<TService> service) : UniversalConditionAbstract where TService : class
{
    public sealed override bool IsSatisfied(UniversalConditionsData row) =>
        ConditionServices.Get(service, GetType().Name) is { } bound && IsSatisfied(row, bound);

    protected abstract bool IsSatisfied(UniversalConditionsData row, TService service);
}
