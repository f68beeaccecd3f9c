namespace Quendel.Tests.Initializable;

/// <summary>The calls the recording services received, in order.</summary>
public sealed class InitRecorder
{
    public List<string> Calls { get; } = new();

    public string? ThrowOn { get; set; }

    public void Record(string call)
    {
        Calls.Add(call);
        if (call == ThrowOn) throw new InvalidOperationException(call + " failed");
    }
}
