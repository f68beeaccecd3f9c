namespace GlobalMap.Data;

/// <summary>The authored world map: the city picture, the road graph, the district vertices and every timing.</summary>
public sealed class GlobalMapSceneData
{
    public const string FileName = "GlobalMapScene.json";

    public GlobalMapPictureData Picture = new();
    public List<GlobalMapVertexData> Vertices = new();
    /// <summary>Vertex name of each district, by district index.</summary>
    public List<string> _areas = new();
    public GlobalMapManagerSettings Manager = new();
    public GlobalMapTravellerSettings Traveller = new();
    public GlobalMapCloudsSettings Clouds = new();
    public GlobalMapZoomData _areaZoomArgs = new();
}

public sealed class GlobalMapPictureData
{
    public float Width = 40f;
    public float Height = 40f;
    public int PixelsPerUnit = 16;
    public string Ground = "#222A3D";
    public string Road = "#8A93A8";
    public float RoadWidth = 0.7f;
    public List<GlobalMapBlockData> Blocks = new();
}

/// <summary>One district's block of houses, in its colour.</summary>
public sealed class GlobalMapBlockData
{
    public float X, Y, Width = 8f, Height = 6f;
    public string Color = "accent";
}

public sealed class GlobalMapVertexData
{
    public string Name = "";
    public float X, Y;
    /// <summary>Vertices this one has a road to; a road taken both ways is listed on both ends.</summary>
    public List<string> Neighbors = new();
}

public sealed class GlobalMapManagerSettings
{
    public float GameCameraMinZoom = 2f;
    public float MapCameraMinZoom = 1f;
    public float MapCameraMaxZoom;
    public float GameCameraZoomOutTime = 5f;
    public float GameCameraZoomInTime = 5f;
    public float MapCameraZoomTime = 3f;
    public float CloudsAppearOffset = 4.5f;
    public GlobalMapCurveData CameraZoomCurve = new();
    public float MinOrthoSize = 4f;
    public float MaxOrthoSize = 20f;
}

public sealed class GlobalMapTravellerSettings
{
    public float RouteAnimationDuration = 5f;
    public float MinCameraZoom = 0.8f;
    public float CameraZoomTime = 1.5f;
    public float CameraFollowSpeed = 2f;
    public GlobalMapCurveData CameraZoomCurve = new();
}

public sealed class GlobalMapCloudsSettings
{
    public float FadeOutDuration = 1f;
    public float ShowLength = 1f;
    public float HideLength = 1f;
}

public sealed class GlobalMapZoomData
{
    public float Amount = 0.4f;
    public float Time = 1f;
    public GlobalMapCurveData Curve = new();
}

/// <summary>An easing from one value to another over time 0..1: "Linear" or "EaseInOut".</summary>
public sealed class GlobalMapCurveData
{
    public float From;
    public float To = 1f;
    public string Shape = "EaseInOut";

    public AnimationCurve ToCurve() =>
        Shape == "Linear" ? AnimationCurve.Linear(0f, From, 1f, To) : AnimationCurve.EaseInOut(0f, From, 1f, To);
}
