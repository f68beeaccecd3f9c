namespace Zorodes.Engine.Tests.Tasks;

/// <summary>A behaviour that writes its Update and LateUpdate into a journal and runs test code from them.</summary>
public sealed class FrameProbe : MonoBehaviour
{
    public List<string> Journal { get; set; } = new();
    public Action? OnUpdate { get; set; }
    public int InvokeCount { get; private set; }

    public void Note(string what) => Journal.Add($"{what}@{Time.frameCount}");

    protected override void Update()
    {
        Note("U");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Note("L");

    private void Tick() => InvokeCount++;
}
