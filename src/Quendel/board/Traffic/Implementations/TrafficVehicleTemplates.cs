/*
 * Builds the traffic vehicles out of coloured cubes and registers them in the asset catalogue
 * under fixed ids. Register pairs an id with a factory, and that factory asks the catalogue for a
 * new root object, then hangs cubes on it with Part and empty coupling points with Node. Cars and
 * the pickup start from Painted, which adds a palette to choose a body colour from, while the bus,
 * tram, truck cab and trailer have fixed colours. No state is kept here apart from the constant
 * ids and colours.
 */
namespace Traffic.Implementations;

/// <summary>The low-poly vehicles of the board's traffic, registered as catalogue templates; each faces +z.</summary>
public static class TrafficVehicleTemplates
{
    /// <summary>
    /// These ids are the catalogue keys, so they must stay distinct: Add would silently skip a
    /// second vehicle that reused one.
    /// </summary>
    public const string Sedan = "traffic/car_sedan";
    public const string Hatch = "traffic/car_hatch";
    public const string Pickup = "traffic/car_pickup";
    public const string Bus = "traffic/bus";
    public const string TramHead = "traffic/tram_head";
    public const string TramWagon = "traffic/tram_wagon";
    public const string TramTail = "traffic/tram_tail";
    public const string TruckCab = "traffic/truck_cab";
    public const string Trailer = "traffic/trailer";

    /// <summary>
    /// Entry 0 doubles as the body colour a car or pickup template is built with, so the list must
    /// not become empty.
    /// </summary>
    private static readonly Color[] Paints =
    [
        Color.FromHex("#3B82F6"), Color.FromHex("#E5484D"), Color.FromHex("#F5C542"),
        Color.FromHex("#35C46A"), Color.FromHex("#F2F4F8"), Color.FromHex("#8B5CF6"),
    ];
    private static readonly Color Glass = Color.FromHex("#1B2030");
    private static readonly Color BusPaint = Color.FromHex("#F59E0B");
    private static readonly Color TramPaint = Color.FromHex("#DC2626");

    /// <summary>
    /// The factories capture the catalogue because they need it again when they run, to create the
    /// root of their vehicle.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        Add(catalog, Sedan, () => Car(catalog, "Sedan", 1.1f, 0.45f));
        Add(catalog, Hatch, () => Car(catalog, "Hatch", 0.9f, 0.55f));
        Add(catalog, Pickup, () => Pickups(catalog));
        Add(catalog, Bus, () => Buses(catalog));
        Add(catalog, TramHead, () => Wagon(catalog, "TramHead", true));
        Add(catalog, TramWagon, () => Wagon(catalog, "TramWagon", false));
        Add(catalog, TramTail, () => Wagon(catalog, "TramTail", false));
        Add(catalog, TruckCab, () => Cab(catalog));
        Add(catalog, Trailer, () => Trailers(catalog));
    }

    private static void Add(AssetCatalog catalog, string id, Func<GameObject> factory)
    {
        // An id that is already present keeps its factory, so Register can run again on the same
        // catalogue without registering anything twice.
        if (!catalog.Templates.Contains(id)) catalog.Templates.Register(id, factory);
    }

    // Templates start asleep under the catalogue's holder; the traffic that places a copy paints it.
    private static GameObject Painted(AssetCatalog catalog, string name)
    {
        var go = catalog.Templates.NewRoot(name);
        go.AddComponent<TrafficPaint>().colors = Paints;
        return go;
    }

    private static GameObject Car(AssetCatalog catalog, string name, float length, float cabin)
    {
        var car = Painted(catalog, name);
        // The body alone carries the paint part name; the glass keeps the default name, so the two
        // can be told apart when a colour is applied.
        Part(car, new Vector3(0f, 0.22f, 0f), new Vector3(0.55f, 0.3f, length), Paints[0], TrafficPaint.PartName);
        // The cabin rests exactly on the body: the body's top is 0.22 + 0.15 = 0.37 and the
        // cabin's bottom is 0.5 - 0.13 = 0.37. Changing one height means moving the other.
        Part(car, new Vector3(0f, 0.5f, -0.05f), new Vector3(0.48f, 0.26f, cabin), Glass);
        return car;
    }

    private static GameObject Pickups(AssetCatalog catalog)
    {
        var car = Painted(catalog, "Pickup");
        Part(car, new Vector3(0f, 0.24f, 0f), new Vector3(0.58f, 0.32f, 1.25f), Paints[0], TrafficPaint.PartName);
        // The cab covers z 0.025 to 0.475 of a body that reaches from -0.625 to 0.625, which
        // leaves the rear half open as the load bed.
        Part(car, new Vector3(0f, 0.55f, 0.25f), new Vector3(0.5f, 0.3f, 0.45f), Glass);
        return car;
    }

    private static GameObject Buses(AssetCatalog catalog)
    {
        var bus = catalog.Templates.NewRoot("Bus");
        Part(bus, new Vector3(0f, 0.45f, 0f), new Vector3(0.7f, 0.75f, 2.2f), BusPaint);
        // The glass is 0.02 wider than the body, so it shows as a window band 0.01 proud of both
        // sides; being 0.2 shorter, it stays hidden inside the front and back.
        Part(bus, new Vector3(0f, 0.6f, 0f), new Vector3(0.72f, 0.22f, 2.0f), Glass);
        return bus;
    }

    /// <summary>A tram car; "link" at its front and "hook" at its back couple it to its neighbours.</summary>
    private static GameObject Wagon(AssetCatalog catalog, string name, bool head)
    {
        var wagon = catalog.Templates.NewRoot(name);
        wagon.AddComponent<TrafficWagon>();
        Part(wagon, new Vector3(0f, 0.4f, 0f), new Vector3(0.6f, 0.6f, 1.1f), TramPaint);
        // The head's glass spans z -0.3 to 0.5 and the other cars' glass -0.45 to 0.45, both
        // inside the body's 0.55 half length.
        Part(wagon, new Vector3(0f, 0.52f, head ? 0.1f : 0f), new Vector3(0.62f, 0.2f, head ? 0.8f : 0.9f), Glass);
        Node(wagon, "link", new Vector3(0f, 0f, -0.6f));
        Node(wagon, "hook", new Vector3(0f, 0f, 0.6f));
        return wagon;
    }

    private static GameObject Cab(AssetCatalog catalog)
    {
        var cab = catalog.Templates.NewRoot("TruckCab");
        Part(cab, new Vector3(0f, 0.4f, 0f), new Vector3(0.62f, 0.6f, 0.8f), Color.FromHex("#2563EB"));
        Part(cab, new Vector3(0f, 0.55f, 0.2f), new Vector3(0.64f, 0.22f, 0.3f), Glass);
        // Sits 0.05 behind the cab's rear face at z -0.4; a longer cab needs this point moved
        // along.
        Node(cab, "hook", new Vector3(0f, 0f, -0.45f));
        return cab;
    }

    private static GameObject Trailers(AssetCatalog catalog)
    {
        var trailer = catalog.Templates.NewRoot("Trailer");
        Part(trailer, new Vector3(0f, 0.45f, 0f), new Vector3(0.64f, 0.7f, 1.4f), Color.FromHex("#CBD5E1"));
        // Both coupling points lie 0.05 outside the body, whose half length is 0.7. With this
        // point placed on the cab's hook, the two bodies stand 0.1 apart.
        Node(trailer, "link", new Vector3(0f, 0f, 0.75f));
        Node(trailer, "hook", new Vector3(0f, 0f, -0.75f));
        return trailer;
    }

    /// <summary>
    /// Adds one cube centred at the given point in the owner's space. The size is set on the cube
    /// and not on the owner, so sibling parts and coupling points are not stretched by it.
    /// </summary>
    private static void Part(GameObject owner, Vector3 at, Vector3 size, Color color, string name = "Part")
    {
        var go = new GameObject(name);
        go.transform.SetParent(owner.transform, false);
        go.transform.localPosition = at;
        go.transform.localScale = size;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.shape = PrimitiveShape.Cube;
        mesh.color = color;
    }

    /// <summary>
    /// Adds an empty child that has a name and a position but no mesh; it moves with the vehicle.
    /// </summary>
    private static void Node(GameObject owner, string name, Vector3 at)
    {
        var node = new GameObject(name);
        node.transform.SetParent(owner.transform, false);
        node.transform.localPosition = at;
    }
}
