/*
 * Puts what MessageHandler raises onto one label and shows or hides it. It listens only from
 * set-up to teardown, so a message raised before set-up does not appear.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>Shows the message line.</summary>
public sealed class MessageView : View<MessageHandler>
{
    [Designer]
    internal Label _messageTxt = null!;

    protected override void OnSetup() => Data.OnUpdateMessage += DataOnUpdateMessage;

    protected override void OnTeardown() => Data.OnUpdateMessage -= DataOnUpdateMessage;

    private void DataOnUpdateMessage(string message, bool show)
    {
        _messageTxt.SceneObject.Active = show;
        _messageTxt.Text = message;
    }
}
