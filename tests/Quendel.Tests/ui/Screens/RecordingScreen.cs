namespace Quendel.Tests.Screens;

/// <summary>A screen that writes down its hooks and events in one list, from its creation on.</summary>
public class RecordingScreen : UIScreen
{
    public readonly List<string> Calls = new();

    public RecordingScreen() => OnEvent += e => Calls.Add(e.type.ToString());

    public override void Init()
    {
        Calls.Add("Init()");
        base.Init();
    }

    public override void OnShow()
    {
        Calls.Add("OnShow()");
        base.OnShow();
    }

    public override void OnHide()
    {
        Calls.Add("OnHide()");
        base.OnHide();
    }
}
