/// <summary>Base of every object <see cref="Pool"/> hands out; the subtype tells templates of one class apart.</summary>
public abstract class PoolObject : MonoBehaviour
{
    /// <summary>Authored; empty for a class with one template.</summary>
    public string poolObjectSubtype = "";

    /// <summary>Authored; copies made up front by <see cref="Pool.Init"/> so play never creates them.</summary>
    public int initialSpawnCount;

    public int InitialSpawnCount => initialSpawnCount;

    /// <summary>Leaving the pool: shows the object again.</summary>
    public virtual void OnPop()
    {
        if (this.IsAlive()) gameObject.SetActive(true);
    }

    /// <summary>Back in the pool: hides the object.</summary>
    public virtual void OnPush()
    {
        if (this.IsAlive()) gameObject.SetActive(false);
    }

    public Type GetPoolObjectType() => GetType();

    public string GetPoolObjectSubtype() => poolObjectSubtype ?? "";

    /// <summary>Returns this object to the pool; owners call it when their show ends.</summary>
    public void Push()
    {
        if (Pool.Instance is null)
        {
            Log.Error($"[PoolObject] '{name}' can't go back: the pool is not set up.");
            return;
        }
        Pool.Instance.Push(this);
    }
}
