namespace Quendel.Tests.ResultPopups;

public sealed class GoldBoxVisual : BoxVisual;
