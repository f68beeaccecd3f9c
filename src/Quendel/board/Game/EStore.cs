/// <summary>The store flavour a build targets.</summary>
public enum EStore
{
    GooglePlay = 0,
    RuStore = 1,
    IosAppStore = 2,
    Tovrane = 3,
}
