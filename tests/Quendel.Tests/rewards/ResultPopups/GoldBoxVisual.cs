/*
 * Adds a visual type below BoxVisual, for testing how the router treats derived types.
 */
namespace Quendel.Tests.ResultPopups;

public sealed record GoldBoxVisual : BoxVisual;
