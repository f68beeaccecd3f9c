namespace Thimbles_MiniGame.Views;

/// <summary>Which way the currency carousel moves.</summary>
public enum SwapDirection
{
    Left = 0,
    Right = 1,
}
