/// <summary>Stat icons of the shared sprite atlas, named after the members.</summary>
public enum IconType
{
    None = 0,
    Power = 1,
    Health = 2,
    Authority = 3,
}
