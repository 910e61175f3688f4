namespace Nimbra;

/// <summary>Writes a set text to the log when a signal calls <see cref="Log"/>.</summary>
public class MonoLogger : Behaviour
{
    public enum LogType
    {
        Normal,
        Warning,
        Error,
    }

    [Designer]
    public string text = "";

    [Designer]
    public LogType type;

    public void Log()
    {
        switch (type)
        {
            case LogType.Normal:
                Engine.Log.Info(text, this);
                break;
            case LogType.Warning:
                Engine.Log.Warning(text, this);
                break;
            case LogType.Error:
                Engine.Log.Error(text, this);
                break;
        }
    }
}
