/*
 * Writes the caller's text into the box and closes it through PageMotion.
 */
namespace Rollcrest.Game;

/// <summary>A plain message box.</summary>
public sealed class MessageManage : Component
{
    public void SetMessage(string message) => Node["MessageText"].Label().Text = message;

    public void OnClose() => Node.CloseAtOnce();
}
