using Districts.Interfaces;

namespace Quendel.Tests.Goods;

internal sealed class FakeDistricts : IDistrictsStorage
{
    public int DistrictIndex { get; set; }
}
