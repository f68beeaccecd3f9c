namespace Quendel.Tests.PlayerData;

public enum SampleKind
{
    None = 0,
    Kiosk = 1,
    Business = 2,
}
