/// <summary>Raised after a registration takes effect.</summary>
public delegate void OnRegisteredEvent(string id, IRegistryObject obj);
