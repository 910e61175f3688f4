namespace Nimbra;

/// <summary>Shows a help text above the field.</summary>
public sealed class HelpBoxAttribute(string text, HelpBoxMsgType msgType = HelpBoxMsgType.Info) : InspectorAttribute
{
    public string text = text;
    public HelpBoxMsgType msgType = msgType;
}
