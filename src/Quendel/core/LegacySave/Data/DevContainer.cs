/// <summary>The developer record kept beside the legacy container; nothing reads or writes it any more.</summary>
[Serializable]
public class DevContainer
{
    public string? balanceConfigURL;
}
