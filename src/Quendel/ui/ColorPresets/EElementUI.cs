/*
 * Names the roles that a scheme assigns colours to.
 */
namespace ColorPresets;

public enum EElementUI
{
    Label = 0,
    Button = 1,
    Main = 2,
    Layer1 = 3,
    Layer2 = 4,
    Layer3 = 5,
    Layer4 = 6,
    CenterTitle = 7,
}
