namespace ZorodePass.Data;

/// <summary>One setting of ZorodePassMain: its name and a number or text.</summary>
public class ZorodePassMainData
{
    public string Name = "";
    public object? Value;
}
