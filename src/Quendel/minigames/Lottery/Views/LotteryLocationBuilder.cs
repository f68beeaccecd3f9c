namespace Lottery.Views;

/// <summary>
/// Builds the lottery location far from the board: a backdrop, the wheel socket, a table with the erase socket, and
/// the camera rig with its two animations (down to the erase socket, and the lose pull-back).
/// </summary>
public static class LotteryLocationBuilder
{
    /// <summary>Where the location stands in the world: well away from the board, so its camera sees only the lottery.</summary>
    public static readonly Vector3 Origin = new(0f, -400f, 0f);

    public static readonly Vector3 WheelSocket = Vector3.Zero;
    public static readonly Vector3 WheelCameraSocket = new(0f, 1.1f, -10f);
    public static readonly Vector3 EraseSocket = new(0f, -3f, -7f);
    public static readonly Vector3 ErasingCameraSocket = new(0f, 3f, -7f);
    public static readonly Vector3 WheelCameraEuler = new(6f, 0f, 0f);
    public static readonly Vector3 EraseCameraEuler = new(90f, 0f, 0f);
    public const float WheelCameraSize = 3.2f;
    public const float EraseCameraSize = 1.7f;
    public const float SelectingSeconds = 1.2f;
    public const float LoseSeconds = 1f;

    public static LotteryLocationView Create(Transform parent)
    {
        var root = new GameObject("LotteryLocation");
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        root.transform.position = Origin;
        var view = root.AddComponent<LotteryLocationView>();

        view._wheelSocket = Socket(root.transform, "WheelSocket", WheelSocket);
        view._eraseSocket = Socket(root.transform, "EraseSocket", EraseSocket);
        view._wheelCameraSocket = Socket(root.transform, "WheelCameraSocket", WheelCameraSocket);
        view._erasingCameraSocket = Socket(root.transform, "ErasingCameraSocket", ErasingCameraSocket);

        // The room: a dark wall behind the wheel and a felt table under the erase socket.
        LotteryArt.Quad(root.transform, "Backdrop", LotteryArt.White, new Vector2(40f, 24f), Color.FromHex("#1E2436"), new Vector3(0f, 0f, 6f));
        var table = LotteryArt.Quad(root.transform, "Table", LotteryArt.White, new Vector2(14f, 9f), Color.FromHex("#1F5E46"), EraseSocket + new Vector3(0f, -0.06f, 0f));
        table.transform.localRotation = MathUtil.FromEuler(new Vector3(90f, 0f, 0f));
        var rim = LotteryArt.Quad(root.transform, "TableRim", LotteryArt.White, new Vector2(15f, 10f), Color.FromHex("#5B3A24"), EraseSocket + new Vector3(0f, -0.08f, 0f));
        rim.transform.localRotation = MathUtil.FromEuler(new Vector3(90f, 0f, 0f));

        var rig = new GameObject("LotteryCameraRig");
        rig.transform.SetParent(root.transform, false);
        var cameraObject = new GameObject("Camera");
        cameraObject.transform.SetParent(rig.transform, false);
        cameraObject.transform.localRotation = MathUtil.FromEuler(WheelCameraEuler);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = WheelCameraSize;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 60f;
        // Drawn after the board's camera, and clears over it, while the lottery is open.
        camera.depth = 20f;
        camera.backgroundColor = Color.FromHex("#151A28");
        view._camera = camera;

        var animator = rig.AddComponent<Animator>();
        animator.runtimeAnimatorController = CameraController();
        view._cameraAnimator = animator;
        // Taken now, while inactive: the game resets the rig before the location has ever been shown.
        view.Create();
        return view;
    }

    private static Transform Socket(Transform root, string name, Vector3 local)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        go.transform.localPosition = local;
        return go.transform;
    }

    private static AnimatorController CameraController()
    {
        var controller = new AnimatorController("LotteryCamera");
        var toErase = ErasingCameraSocket - WheelCameraSocket;
        var idle = AnimationClip.Create(LotteryLocationView.IdleState, 0.05f)
            .PositionTrack("Camera", _ => Vector3.Zero)
            .RotationTrack("Camera", _ => WheelCameraEuler)
            .FloatTrack(LotteryLocationView.CameraSizeBinding, _ => WheelCameraSize);
        controller.AddState(LotteryLocationView.IdleState, idle);
        var selecting = AnimationClip.Create(LotteryLocationView.SelectingState, SelectingSeconds)
            .PositionTrack("Camera", t => toErase * Smooth(t / SelectingSeconds))
            .RotationTrack("Camera", t => Vector3.Lerp(WheelCameraEuler, EraseCameraEuler, Smooth(t / SelectingSeconds)))
            .FloatTrack(LotteryLocationView.CameraSizeBinding, t => float.Lerp(WheelCameraSize, EraseCameraSize, Smooth(t / SelectingSeconds)));
        controller.AddState(LotteryLocationView.SelectingState, selecting);
        // The lose look: the camera backs off and tilts, as if the player leaned back from the table.
        var lose = AnimationClip.Create(LotteryLocationView.LoseState, LoseSeconds)
            .PositionTrack("Camera", t => toErase + new Vector3(0f, 0.6f, -0.9f) * Smooth(t / LoseSeconds))
            .RotationTrack("Camera", t => Vector3.Lerp(EraseCameraEuler, new Vector3(72f, 0f, -4f), Smooth(t / LoseSeconds)))
            .FloatTrack(LotteryLocationView.CameraSizeBinding, t => float.Lerp(EraseCameraSize, EraseCameraSize * 1.25f, Smooth(t / LoseSeconds)));
        controller.AddState(LotteryLocationView.LoseState, lose);
        return controller;
    }

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
