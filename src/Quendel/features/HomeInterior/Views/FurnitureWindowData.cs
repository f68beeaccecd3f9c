/*
 * Carries the furniture item that FurnitureWindowView draws when it is shown.
 */
namespace HomeInterior.Views;

public class FurnitureWindowData : WindowData
{
    public Furniture? furniture;
}
