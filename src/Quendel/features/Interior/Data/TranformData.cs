namespace Interior.Data;

/// <summary>Where a furniture sprite sits and how large it is at one level.</summary>
public class TranformData
{
    public Vector3 offset;
    public Vector3 scale = Vector3.One;
}
