/*
 * Gives the goods tests a district source whose behaviour comes wholly from DistrictsAt.
 */
using Quendel.Tests.Districts;

namespace Quendel.Tests.Goods;

internal sealed class FakeDistricts : DistrictsAt;
