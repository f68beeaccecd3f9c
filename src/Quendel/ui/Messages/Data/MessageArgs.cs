/*
 * Holds what MessageScreen.Open puts on screen; null texts show as empty.
 */
namespace Messages.Data;

public class MessageArgs
{
    public string title = "";
    public string message = "";
    public List<MessageButton> buttons = new();
}
