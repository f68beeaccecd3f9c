namespace Quendel.Tests.PlayerData;

public sealed class SampleKioskRecord : SampleRecord
{
    public int Goods;
}
