using Zorodes.Engine;

/// <summary>The board camera; its rig is the single instance scripted camera moves drive.</summary>
public class GameCamera : MCamera
{
    private static GameCamera? _inst;

    static GameCamera() => PlayerLoop.Resetting += () => _inst = null;

    public static MCamera? Inst => _inst;

    protected override void Awake()
    {
        base.Awake();
        _inst = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_inst, this)) _inst = null;
        base.OnDestroy();
    }
}
