namespace Nimbra;

/// <summary>How urgent a help text looks.</summary>
public enum HelpBoxMsgType
{
    None,
    Info,
    Warning,
    Error,
}
