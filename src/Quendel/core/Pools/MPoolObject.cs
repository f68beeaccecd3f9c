/// <summary>A pooled object that needs nothing beyond showing and hiding.</summary>
public class MPoolObject : PoolObject
{
}
